/*
 * Runs a human enemy that is either placed in the scene, and then configures itself in OnCreate,
 * or is configured from outside through SetConfig and SetStartPoint, again at each reuse. Each
 * living frame OnFrame calls Act, which picks an egg, lets Unit time and start the blow, and shows
 * the walk. Death pays the rewards, stops the agent, hands the body to Corpse and takes the human
 * off the units manager.
 */
namespace Spinneret.Game.Army.Humans;

public interface IExperienceProvider
{
    int ExperienceReward { get; }
}

/// <summary>A human enemy, from its configuring to its death; then its <see cref="Corpse"/> takes over.</summary>
public abstract class Human(HumanParts parts) : Unit(parts), IExperienceProvider, IPoisonable, IHuman
{
    private const float RoamerHealth = 1.3f;
    private const float RoamerPower = 0.85f;
    private const float TintSeconds = 0.3f;

    private Vector3 _startPoint;
    private Color _baseColor = Color.White;
    private bool _isKilled;
    private Replay<Color>? _tints;

    public HumanTuning Tuning => parts.Tuning;

    public Material Material => parts.Material;

    public Corpse Corpse => parts.Corpse;

    /// <summary>Set on a human that the designer put into the scene.</summary>
    public HumanConfig? PlacedAs { get; init; }

    public HumanConfig Config { get; private set; } = null!;

    public HumanType Type => Config.Type;

    public int ExperienceReward => Config.ExperienceReward;

    /// <summary>It guards the place where it was put, instead of marching on the nest.</summary>
    public bool PresetUnit { get; protected set; }

    public bool IsPoisoned => parts.Poison.IsActive;

    protected override float CenterRadius => Tuning.CenterRadius;

    /// <summary>
    /// A roamer counts as moving while its agent has speed, which MoveToPoint sets to 0 within
    /// attack reach. A preset unit is judged by its path, or by its reach once it has a target.
    /// </summary>
    protected override bool IsMove =>
        !PresetUnit ? Agent.Speed > 0 : Target is null ? IsUnderWay : !ReachedAttackRadius();

    /// <summary>One that is not preset gets more health and less power than its kind has.</summary>
    public void SetConfig(HumanConfig config, bool isPreset)
    {
        (Config, PresetUnit, Fight, Speed) = (config, isPreset, config.FightSettings, config.MovementSettings.Speed);
        Node.Turn(Vectors.Up, Rng.Angle);
        // A tint still running from an earlier use would paint over the colour that SetSkin gives
        // the material.
        Tween.Kill(Material);
        parts.SkinController.SetSkin(Type);
        // Must be read after SetSkin, which repaints the material; Tint goes back to this colour
        // when the poison ends.
        _baseColor = Material.BaseColor;
        parts.StrengthIndicator.Text = $"{config.StrengthIndicator}";
        (Agent.Speed, Agent.AngularSpeed) = (Speed, config.MovementSettings.RotationSpeed);

        var health = config.HealthSettings.Health;
        // A roamer of a kind with 100 health gets 130, and 20 attack power becomes 17 below.
        HealthHandler.SetMaxHealth(isPreset ? health : Scalar.Round(health * RoamerHealth));
        HealthHandler.ResetHealth();
        HealthHandler.BlinkInit();
        AttackPower = isPreset ? Fight.AttackPower : Scalar.Round(Fight.AttackPower * RoamerPower);
        (Animator.Controller, DamageDelay) = parts.AnimationOf(Type);
        // With a delay of 2 the first blow comes due after 0 to 2 seconds, so a group does not
        // strike in step.
        if (Fight.RandomizeDelay)
            AttackCooldown = Rng.Range(0, Fight.AttackDelay);
    }

    public void SetStartPoint(Vector3 point) => Node.Position = _startPoint = point;

    /// <summary>A death without rewards.</summary>
    public void Kill()
    {
        // Set before the health is taken, so that a Death brought on by that call already skips
        // the rewards.
        _isKilled = true;
        HealthHandler.Kill();
    }

    public void ReturnToPool() => Game.UnitsManager.RemoveDeadHuman(this);

    public void Poisoning() => parts.Poison.Begin();

    public void StopPoisoning() => parts.Poison.End();

    public override void Death()
    {
        if (!_isKilled)
        {
            parts.SkullProvider.AddItem(ExperienceReward);
            parts.BoneProvider.AddItem(Config.BonesCount);
            Game.EventsManager.RaiseActionWithParam(this);
            PlaySound(SoundFxType.HumanDead);
        }

        Animator.Fire(AnimatorParameters.Death);
        Agent.Enabled = false;
        Corpse.Begin(this);
        Game.UnitsManager.RemoveHuman(this);
    }

    public override void OnSpawn()
    {
        base.OnSpawn();
        (_isKilled, Animator.Enabled) = (false, true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Animator.Expect(AnimatorParameters.Attack, AnimatorParameters.Liedown, AnimatorParameters.IsRun);
        parts.Poison.Changed += Tint;
        if (PlacedAs is null)
            return;

        SetConfig(PlacedAs, isPreset: true);
        // Leaves the node where it is and records the spot to which a preset unit returns when it
        // has no target.
        SetStartPoint(Position);
        Game.UnitsManager.AddPresetHuman(this);
    }

    protected sealed override void OnFrame()
    {
        // Nothing is decided while game time stands still. Kinds vary Act, so this guard holds for
        // them too.
        if (!IsDead && GameTime.Delta > 0)
            Act();
    }

    protected virtual void Act()
    {
        // The target comes first because the timer may stand still without one and Attack needs
        // it; the walk is shown last, once the agent's speed is settled.
        FindTarget();
        AttackTimer();
        Attack();
        if (!PresetUnit)
            ReachTimer();

        ShowMoving(IsMove);
    }

    protected override void FindTarget()
    {
        Target = Game.UnitsManager.GetNearestEgg(Position, Fight.DetectionRadius, PresetUnit);
        if (Target is not null)
            MoveToPoint(Target.Position);
        else if (PresetUnit)
            MoveToPoint(_startPoint);
        else
            MoveToRandomPoint(ignoreDistance: false);
    }

    /// <summary>Forgets a target that has got beyond the detection reach.</summary>
    protected void DropFarTarget() => base.FindTarget();

    private void Tint(bool isPoisoned)
    {
        // The running colour change is stopped first, or two would write to the same material.
        Tween.Kill(Material);
        (_tints ??= Material.Colorings(this)).Play(isPoisoned ? Tuning.PoisonedColor : _baseColor, TintSeconds);
    }
}
