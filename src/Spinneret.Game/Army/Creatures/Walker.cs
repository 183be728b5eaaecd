namespace Spinneret.Game.Army.Creatures;

/// <summary>A pooled unit of either side that walks, bleeds and dies.</summary>
public abstract class Walker(WalkerParts parts) : PoolableObject, IHealth
{
    private readonly List<Collider> _colliders = [];

    public Agent Agent { get; } = parts.Agent;

    public Animator Animator { get; } = parts.Animator;

    public Node Body => parts.Body;

    public HealthHandler HealthHandler { get; } = parts.Health;

    public abstract float DamageRadiusModifier { get; }

    public bool IsDead => HealthHandler.IsDead;

    /// <summary>More than one unit from where it is going.</summary>
    public bool IsUnderWay => Node.GetSqrDistance(Agent.Destination) > 1;

    public void GetDamage(int damage)
    {
        if (IsDead)
            return;

        HealthHandler.ChangeHealth(-damage);
        if (!IsDead)
            parts.Blood.Show();
    }

    public abstract void Death();

    /// <summary>Tells the animator whether it walks, and passes the answer on.</summary>
    public bool ShowMoving(bool isMoving)
    {
        Animator.SetFlag(AnimatorParameters.IsMove, isMoving);
        return isMoving;
    }

    protected override void OnCreate()
    {
        Animator.Expect(AnimatorParameters.IsMove, AnimatorParameters.Death);
        HealthHandler.OnDeath += Death;
        foreach (var component in Node.Components)
        {
            if (component is not Collider collider)
                continue;

            collider.Owner = this;
            _colliders.Add(collider);
        }

        HealthHandler.LifeChanged += Mark;
        Mark();
    }

    // A shot passes over its own side and the fallen by their marks, so the mark must turn with IsDead, either way.
    private void Mark()
    {
        var mark = IsDead ? SideMarks.Fallen : SideMarks.Of(this);
        foreach (var collider in _colliders)
            collider.Mark = mark;
    }
}
