namespace Spinneret.Game.World.Eggs;

/// <summary>The one egg of a haven, used again and again. It holds its kind's army places until it hatches or breaks.</summary>
public sealed class Egg : GameComponent, IHealth, IBurnable, ISpider
{
    private const float CrouchScale = 0.5f;
    private const float CrouchSeconds = 0.2f;
    private const float LingerSeconds = 5;
    private const float SinkSeconds = 0.3f;
    private const float SunkenHeight = -1.5f;

    private Vector3 _startPosition;
    private Routine? _hatching;
    private Routine? _deathRoutine;
    private int _bookedSlots;
    private bool _isTutorial;

    /// <summary>Its health is gone, which is also how it ends when it hatches.</summary>
    public event Action? OnDeath;

    /// <summary>The shell has been cleared away.</summary>
    public event Action? OnDisabled;

    /// <summary>Only for an egg of the tutorial.</summary>
    public event Action<Spider>? OnSpiderBorn;

    public required EggTuning Tuning { get; init; }

    public required HealthHandler HealthHandler { get; init; }

    public required Blaze Blaze { get; init; }

    public required EggShell Shell { get; init; }

    public float DamageRadiusModifier => 1;

    public Node FireParticle => Blaze.Flames;

    public bool IsBurning => Blaze.IsBurning;

    /// <summary>Laid, and neither hatched, broken nor moved to another haven.</summary>
    public bool IsGrowing { get; private set; }

    /// <summary>Seconds until it hatches.</summary>
    public float Cooldown { get; private set; }

    /// <summary>Setting it books the kind's places in place of any booked before, so null gives them back.</summary>
    public SpiderModel? TargetSpider
    {
        get;
        set
        {
            field = value;
            Book(value?.RequiredSlots ?? 0);
            if (value is null)
                return;

            Shell.Dress(value.Look);
            HealthHandler.BlinkInit();
        }
    }

    private static bool IsFirstBlock => Game.QuestManager.IDPair < QuestGates.AfterTutorial;

    /// <param name="occupyPlaceInArmy">False when the build queue has booked the places already; the egg takes them over.</param>
    public void Enable(bool occupyPlaceInArmy)
    {
        (IsGrowing, _isTutorial) = (true, IsFirstBlock);
        Cooldown = TargetSpider?.HatchingTime ?? 0;
        HealthHandler.ResetHealth();
        Shell.Grow(TargetSpider?.Tuning.EggScale ?? 1);
        Game.UnitsManager.AddEgg(this);
        if (!occupyPlaceInArmy)
            Game.ArmyController.ChangeSlots(-_bookedSlots);
    }

    /// <summary>Takes over another egg's progress. The source is disabled by then, and will not hatch.</summary>
    public void Clone(Egg source)
    {
        _deathRoutine?.Stop();
        Cooldown = source.Cooldown;
        HealthHandler.SetHealth(source.HealthHandler.ExactHealth);
        Blaze.TakeOver(this, source.Blaze);
    }

    public void Disable()
    {
        IsGrowing = false;
        _hatching?.Stop();
        _hatching = null;
        Node.ResetScale(Vector3.One);
        Shell.ShowSeconds(null);
        Game.UnitsManager.RemoveEgg(this);
        Book(0);
    }

    public void Death()
    {
        OnDeath?.Invoke();
        if (_deathRoutine is not { IsRunning: true })
            _deathRoutine = Run(ClearAway());

        Shell.Break(Tuning.BrokenColor);
        Disable();
    }

    public void Load(EggData entry)
    {
        if (entry.Time > 0)
            TargetSpider = Game.ArmyController.GetModelByType(entry.Type);
    }

    public void SetCooldown(float seconds) => Cooldown = seconds;

    public void GetDamage(int damage) => HealthHandler.ChangeHealth(-damage);

    public void Burning() => Blaze.Light(this);

    public void StopBurning() => Blaze.PutOut();

    protected override void OnCreate()
    {
        _startPosition = Node.LocalPosition;
        HealthHandler.OnDeath += Death;
    }

    protected override void OnFrame()
    {
        if (!IsGrowing)
            return;

        // The tutorial hatches one egg only; any other that is still waiting when it ends grows like the rest.
        _isTutorial &= IsFirstBlock;
        if (!_isTutorial)
            Cooldown = Math.Max(0, Cooldown - GameTime.Delta);

        Shell.ShowSeconds(Cooldown <= 0 || _isTutorial ? null : (int)Cooldown);
        if (Cooldown <= 2 * Tuning.ShakeDuration)
            _hatching ??= Run(Hatch());
    }

    private void Book(int slots)
    {
        if (slots != _bookedSlots)
            Game.ArmyController.ChangeSlots(slots - _bookedSlots);

        _bookedSlots = slots;
    }

    private IEnumerator<Wait> Hatch()
    {
        Node.ShakeScale(Vectors.Up * Tuning.ShakeStrength, Tuning.ShakeDuration, Tuning.ShakeVibrato).Loops(2, yoyo: true);
        yield return Wait.Seconds(2 * Tuning.ShakeDuration);

        Node.KillTweens();
        Node.ScaleTo(CrouchScale, CrouchSeconds);
        yield return Wait.Seconds(CrouchSeconds);

        PlaySound(SoundFxType.SpiderSpawn);
        SpawnHatchling();
        HealthHandler.Kill();
        Shell.ClearTint();
        StopBurning();

        // Dying has put it back to its full size; the opened shell springs up from the crouch.
        Node.LocalScale = new(CrouchScale);
        Node.ScaleTo(1, CrouchSeconds).Ease(Ease.OutBounce);
    }

    private void SpawnHatchling()
    {
        if (TargetSpider is null || Game.UnitsManager.GetChild(TargetSpider.Type) is not { } hatchling)
            return;

        hatchling.Node.Position = Position;
        Game.Statistics.AddSpidersBirths(1);
        if (_isTutorial)
            OnSpiderBorn?.Invoke(hatchling);
    }

    private IEnumerator<Wait> ClearAway()
    {
        yield return Wait.Seconds(LingerSeconds);
        Node.MoveTo(Axis.Y, SunkenHeight, SinkSeconds);
        yield return Wait.Seconds(SinkSeconds);

        Node.KillTweens();
        Node.LocalPosition = _startPosition;
        Node.Active = false;
        OnDisabled?.Invoke();
    }
}
