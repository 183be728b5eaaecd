namespace Spinneret.Game.Army.Spiders;

/// <summary>One of the army. It books its places while it lives, unless it was freed from a cage.</summary>
public abstract class Spider(SpiderParts parts) : Creature(parts), IBurnable, ISpider
{
    private const float BurnSeconds = 3;

    /// <summary>The radius of the ground that one army place needs.</summary>
    private const float RoomPerSlot = 1.35f;

    /// <summary>Raised at every spider's death.</summary>
    public static event Action<Spider>? OnDeath;

    public abstract SpiderType Type { get; }

    public Node FireParticle => parts.Fire;

    protected Collider Hitbox => parts.Hitbox;

    public SpiderModel Model { get; private set; } = null!;

    public bool IsFromCage { get; private set; }

    public bool IsBurning { get; private set; }

    /// <summary>The army places that it holds now.</summary>
    public int BookedSlots { get; private set; }

    public override float DamageRadiusModifier => Model.Tuning.Width;

    /// <summary>How far from the player it roams. A large army spreads out, or it would be one heap.</summary>
    public float WalkingRadius =>
        MathF.Max(Model.Tuning.WalkingRadius, RoomPerSlot * MathF.Sqrt(Game.ArmyController.BookedCapacity));

    protected SpiderStateMachine SpiderMachine => (SpiderStateMachine)Machine;

    public void Burning()
    {
        IsBurning = true;
        if (!IsDead)
            Run(TimerCoroutine.Waiter(StopBurning, BurnSeconds));
    }

    public void StopBurning() => IsBurning = false;

    public void SetCageSpider()
    {
        IsFromCage = true;
        Book(0);
        UpdateLevel();
    }

    /// <summary>Leaves the colony's side now, and the world after the delay.</summary>
    public void ReturnToPool(float delay) => Game.UnitsManager.RemoveSpider(this, delay);

    public override void Death()
    {
        Book(0);
        OnDeath?.Invoke(this);
        SpiderMachine.ToDeathState(IsBurning);
        PlaySound(SoundFxType.SpiderDead);
        Game.Statistics.AddSpidersDeaths(1);
    }

    public override void OnSpawn()
    {
        (IsBurning, IsFromCage) = (false, false);
        UpdateLevel();
        base.OnSpawn();
        Book(Model.RequiredSlots);
    }

    /// <summary>Holds this many places from now on, in place of those held before.</summary>
    protected void Book(int slots)
    {
        var change = slots - BookedSlots;
        BookedSlots = slots;
        if (change != 0)
            Game.ArmyController.ChangeSlots(change);
    }

    protected override void OnCreate()
    {
        // A kind left out of the groups has been reported; it lives on with the hatchling's numbers rather than break a pool.
        var army = Game.ArmyController;
        Model = Type == SpiderType.Child ? army.ChildModel : army.GetModelByType(Type) ?? army.ChildModel;
        Model.OnLevelUp += UpdateLevel;
        Agent.Priority = Rng.Range(50, 100);
        base.OnCreate();
    }

    // A bought level raises the maximum at once, but not the health.
    private void UpdateLevel()
    {
        HealthHandler.SetMaxHealth(Model.GetHealth());
        (HealthHandler as SpiderHealth)?.UpdateLevel(Model.Level, IsFromCage);
    }
}
