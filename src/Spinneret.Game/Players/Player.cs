using Spinneret.Game.Players.Legs;
using Spinneret.Game.Players.Skins;
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Players;

/// <summary>The player's spider: it holds the pieces that its states drive, and turns progress into scenes.</summary>
public sealed class Player : GameComponent, IHealth, ISpider
{
    private const float UpgradeEffectDelay = 0.3f;
    private const float UpgradeEffectEnd = 1.3f;

    // Pure red is as dark as the number's outline.
    private static readonly Color s_damageColor = new(1, 0.36f, 0.33f);

    public required Body RigidBody { get; init; }

    /// <summary>The model, which turns; the root never does.</summary>
    public required Node Body { get; init; }

    public required Animator Animator { get; init; }

    public required PlayerHealth Health { get; init; }

    public required PlayerStack Stack { get; init; }

    public required SkinController SkinController { get; init; }

    public required IKLegsAnimator Legs { get; init; }

    public required BloodSplash Blood { get; init; }

    public required RadialSlider ActionProgress { get; init; }

    /// <summary>Where a body is held while it is wrapped.</summary>
    public required Node CocoonPoint { get; init; }

    public required Node LevelUpFX { get; init; }

    public required Node DeathFX { get; init; }

    public required Node ResurrectFX { get; init; }

    public bool DebugLog { get; init; }

    public PlayerStateMachine Machine { get; private set; } = null!;

    public PlayerModel Model => Game.PlayerModel;

    public IState CurrentState => Machine.State;

    /// <summary>Dead, or on its way back out of the door.</summary>
    public bool IsDown => CurrentState is DeathState or ResurrectState;

    public bool IsOnPurchasingArea { get; set; }

    public HealthHandler HealthHandler => Health;

    public float DamageRadiusModifier => 1;

    /// <summary>Nothing hurts the spider while a scene holds it: it could not fight back, and it would die too late.</summary>
    public void GetDamage(int damage)
    {
        if (Health.IsDead || Health.IsInvincible || CurrentState is IScene)
            return;

        Health.ChangeHealth(-damage);
        if (Health.IsDead)
            return;

        DamageText.ShowOver(Position, damage, s_damageColor);
        VibrationController.Vibrate();
        Blood.Show();
    }

    public void Death() => Machine.ToDeathState();

    public bool CouldBeBuilt(PurchasingArea area) =>
        Game.Meat >= area.MeatRemainder && Game.Mutagen >= area.MutagenRemainder
        && Model.Level >= area.UnlockLevel && area.IsUnlocked;

    // The model and its parts end with the scene, as the player does, so nothing needs unsubscribing.
    protected override void OnCreate()
    {
        Machine = new(this) { Debug = DebugLog };
        Animator.Expect(
            AnimatorParameters.Attack, AnimatorParameters.Spikes, AnimatorParameters.Death, AnimatorParameters.Resurrect,
            AnimatorParameters.DeathExit, AnimatorParameters.Weaving, AnimatorParameters.Planting);
        Health.OnDeath += Death;
        SkinController.SkinChanged += Health.BlinkInit;
        Model.OnPreLevelUp += Machine.ToLevelUpState;
        Model.Mutations.OnChangeBranch += Machine.ToMutationState;
        Model.Mutations.OnBranchLevelUp += Machine.ToMutationState;
        Model.Upgrades.OnUpgradeLevelUp += UpgradeLevelUp;
    }

    protected override void OnStart() => Run(Live());

    private IEnumerator<Wait> Live()
    {
        Run(Machine.Execute());
        yield return Wait.Until(() => CurrentState is not InitState);
        Machine.InitAttackState(Model.Mutations.CurrentBranch.Id);
    }

    // On game time, so that the effect of a purchase plays once the paused page has closed.
    private void UpgradeLevelUp(PlayerUpgrade.Parameter parameter, int increase)
    {
        Tween.After(this, UpgradeEffectDelay, () => LevelUpFX.Active = true);
        Tween.After(this, UpgradeEffectEnd, () => LevelUpFX.Active = false);
    }
}
