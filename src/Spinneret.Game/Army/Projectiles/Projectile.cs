namespace Spinneret.Game.Army.Projectiles;

/// <summary>Flies to one unit past its aim in a fixed time, and hurts the first living enemy on its way.</summary>
public abstract class Projectile : PoolableObject
{
    private const float ArcHeight = 1.5f;
    private const float ArrivalSqrDistance = 0.1f;

    private Sweeper _sweeper = null!;
    private float _time;
    private int _attackPower;
    private bool _isMove;

    public required Collider Trigger { get; init; }

    /// <summary>Whole flights a second, however long they are.</summary>
    public float Speed { get; init; } = 10;

    protected Vector3 StartPoint { get; private set; }

    protected Vector3 TargetPoint { get; private set; }

    protected virtual float LaunchHeight => 0.5f;

    public virtual void Launch(Vector3 target, Vector3 startPoint, int attackPower)
    {
        (StartPoint, TargetPoint) = (startPoint, target + (target - startPoint).Normalized());
        (_time, _attackPower, _isMove) = (0, attackPower, true);
        Node.Position = startPoint + Vectors.Up * LaunchHeight;
        Node.LookAt(TargetPoint);
        _sweeper.Restart();
    }

    protected override void OnCreate()
    {
        _sweeper = new(Trigger);
        Trigger.Entered += Touch;

        // In a battle most of what a shot passes is its own side or the fallen; their marks keep them out of its search.
        Trigger.PassesOver = (1 << SideMarks.Fallen) | (SideMarks.AllSides & ~Enemies);
    }

    protected override void OnFrame()
    {
        if (!_isMove)
            return;

        _time += GameTime.Delta * Speed;
        Node.Position = Evaluate(Scalar.Clamp01(_time));
        Node.LookAt(Evaluate(Scalar.Clamp01(_time + 0.001f)));
        _sweeper.Sweep();
        if (_isMove && Node.GetSqrDistance(TargetPoint) <= ArrivalSqrDistance)
            Stop();
    }

    protected override void OnDisable() => _isMove = false;

    protected virtual Vector3 Evaluate(float t)
    {
        var middle = (StartPoint + TargetPoint) / 2 + Vectors.Up * ArcHeight;
        return Vector3.Lerp(Vector3.Lerp(StartPoint, middle, t), Vector3.Lerp(middle, TargetPoint, t), t);
    }

    /// <summary>The sides it hurts, bit n for <see cref="SideMarks"/> n.</summary>
    protected virtual int Enemies => (1 << SideMarks.Humans) | (1 << SideMarks.Monsters);

    protected virtual void OnHit(IHealth unit)
    {
    }

    /// <summary>A miss ends the same way as a hit.</summary>
    protected abstract void Finish();

    private bool IsEnemy(IHealth unit) => (Enemies & (1 << SideMarks.Of(unit))) != 0;

    private void Touch(Collider other)
    {
        if (other.Node.GetAbove<IHealth>() is not { HealthHandler.IsDead: false } unit || !IsEnemy(unit))
            return;

        unit.GetDamage(_attackPower);
        OnHit(unit);
        Stop();
    }

    private void Stop()
    {
        _sweeper.Restart();
        _isMove = false;
        Finish();
    }
}
