/*
 * Runs a tower through its cycle of standing, crashing and being repaired. A purchase ends in
 * StandGuard either way: through Enable with the pop animations, or by setting the two state nodes
 * directly. While the tower is active, each frame counts down the cooldown, looks for a target and
 * hands it to the spider, which does the shooting. When the health handler reports death, Disable
 * takes the tower out of the units manager and shows the ruin, until Enable stands it up again.
 */
namespace Spinneret.Game.World.Defences;

/// <summary>Spits poison at the nearest enemy until it is knocked down, then lies crashed until the player repairs it.</summary>
public sealed class Tower : PurchaseableObject, IHealth, IBurnable, ISpider
{
    /// <summary>
    /// The share of AttackRadius within which camp structures are shot at: with a radius of 10, a
    /// structure 7 away is left alone and one 4 away is a target.
    /// </summary>
    private const float ReachForStructures = 0.5f;

    private float _attackCooldown;

    public required TowerTuning Tuning { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public required Blaze Blaze { get; init; }

    public required TowerSpider Spider { get; init; }

    public required Node ActiveState { get; init; }

    public required Node CrashedState { get; init; }

    public float DamageRadiusModifier { get; init; } = 1;

    public float RepairTime => Tuning.RepairTime;

    public Node FireParticle => Blaze.Flames;

    public bool IsBurning => Blaze.IsBurning;

    public override void Purchase(PurchasingArea area, bool withAnimation)
    {
        base.Purchase(area, withAnimation);
        Game.AnalyticsWrapper.PurchaseArea(nameof(Tower));
        if (withAnimation)
        {
            Enable();
        }
        else
        {
            (ActiveState.Active, CrashedState.Active) = (true, false);
            StandGuard();
        }

        Game.NestMediator.TowersController.UnlockNextArea(area);
    }

    /// <summary>Builds it, or repairs it.</summary>
    public void Enable()
    {
        ShowWithAnimation(ActiveState, withSound: true);
        CrashedState.PopOut(PopSeconds);
        StandGuard();
    }

    public override void Disable()
    {
        IsActive = false;
        // A ruin that comes from a save must not stop bullets either.
        HealthHandler.SetHealth(0);
        Game.UnitsManager.RemoveNestStructure(this);
        ActiveState.PopOut(PopSeconds);
        ShowWithAnimation(CrashedState, withSound: false);
    }

    public void GetDamage(int damage) => HealthHandler.ChangeHealth(-damage);

    public void Death() => Disable();

    public void Burning() => Blaze.Light(this);

    public void StopBurning() => Blaze.PutOut();

    protected override void OnCreate()
    {
        Spider.Init(Tuning.AttackPower, Tuning.DamageDelay);
        HealthHandler.OnDeath += Death;
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        _attackCooldown -= GameTime.Delta;
        // The search runs only once the cooldown is over. With nobody in reach it is repeated
        // every frame, so the first enemy to come near is attacked at once.
        if (_attackCooldown > 0 || FindTarget() is not { } target)
            return;

        // Set rather than added to, so time spent waiting for a target does not turn into a burst
        // of shots.
        _attackCooldown = Tuning.AttackDelay;
        Spider.Attack(target.Node);
    }

    /// <summary>
    /// The shared last step of building, repairing and loading: full health, then active, then
    /// known to the units manager.
    /// </summary>
    private void StandGuard()
    {
        HealthHandler.ResetHealth();
        IsActive = true;
        Game.UnitsManager.AddNestStructure(this);
    }

    private IHealth? FindTarget()
    {
        var target = Game.UnitsManager.GetNearestTarget(Position, Fraction.Human, Tuning.AttackRadius, true);
        return target is CampStructure && !target.IsWithin(Position, Tuning.AttackRadius * ReachForStructures) ? null : target;
    }
}
