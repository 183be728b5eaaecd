/*
 * Adds to the shared health handling what belongs to the player: the damage overlay, the red bar
 * and pulsing glow, a spell of invincibility, upgrades and the potion. The maximum changes along
 * two paths. A bought level arrives through OnUpgradeLevelUp and adds its increase to both maximum
 * and health, while Rescale reads the whole value anew from the model and keeps the share. The
 * potion and the healing effect are routines that run over several frames.
 */
namespace Spinneret.Game.Players;

/// <summary>The player's health: it warns on the screen, takes the upgrades and drinks the potion.</summary>
public sealed class PlayerHealth(PlayerTuning tuning) : HealthHandler
{
    private const float GlowSeconds = 0.3f;
    private const float PotionDelay = 0.5f;
    private const int DeveloperDamage = 5;

    private bool _isGlowEnabled;

    public required Image Background { get; init; }

    public required Image Glow { get; init; }

    public required Sprite GreenBackgroundSprite { get; init; }

    public required Sprite RedBackgroundSprite { get; init; }

    public required Node StreamHealFX { get; init; }

    public required Node RadialHealFX { get; init; }

    public bool IsInvincible { get; private set; }

    public override void ChangeHealth(float delta)
    {
        base.ChangeHealth(delta);
        // Tested after the base call, so the health left by the hit decides; healing never shows
        // the overlay, however low the health is.
        if (delta < 0 && ExactHealth <= MaxHealth * 0.5f)
            Game.GameScreen.ShowDamageOverlay();
    }

    public override void ToggleHealFX(bool on) => StreamHealFX.Active = on;

    public void SetInvincible()
    {
        IsInvincible = true;
        // Only this callback clears the flag, and it counts unscaled time, so slowing the game
        // does not lengthen the protection.
        Tween.After(this, tuning.InvincibleDuration, () => IsInvincible = false).Unscaled();
    }

    /// <summary>Takes the model's new maximum and keeps the share of health. The dead stay dead, the living alive.</summary>
    public void Rescale()
    {
        // Must be read before SetMaxHealth replaces the maximum. For example, 30 of 120 gives
        // 0.25, which becomes 50 of 200. The floor of 1 below keeps the cut to a whole number from
        // killing a spider with a tiny share.
        var share = (float)Health / MaxHealth;
        SetMaxHealth(Game.PlayerModel.GetParameterValue(PlayerUpgrade.Parameter.Health));
        Heal = Game.PlayerModel.GetParameterValue(PlayerUpgrade.Parameter.Regeneration);
        if (!IsDead)
            SetHealth(Math.Max((int)(share * MaxHealth), 1));
    }

    /// <summary>Fills the health of a living spider.</summary>
    public void Refill() => ChangeHealth(MathF.Max(MaxHealth - ExactHealth, 0));

    /// <summary>Drinks a potion, which also heals the army nearby.</summary>
    public void MassiveHeal() => Run(Drink());

    protected override void OnCreate()
    {
        base.OnCreate();
        Game.PlayerUpgrades.OnUpgradeLevelUp += HealthLevelUp;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Stage.Current.Keyboard.WentDown(Key.Keypad0))
            ChangeHealth(-DeveloperDamage);
    }

    protected override IEnumerator<Wait> FXRoutine()
    {
        RadialHealFX.Active = true;
        yield return Wait.For(base.FXRoutine());
        RadialHealFX.Active = false;
    }

    protected override void RefreshBar()
    {
        base.RefreshBar();
        Background.Sprite = IsLow ? RedBackgroundSprite : GreenBackgroundSprite;
        var wantsGlow = ExactHealth <= MaxHealth / 3;
        // Acts only when the threshold is crossed; otherwise each refresh of the bar would start
        // the pulse again from zero.
        if (wantsGlow == _isGlowEnabled)
            return;

        _isGlowEnabled = wantsGlow;
        // The pulse loops forever, so it must be stopped before the fade-out, and a fade-out still
        // running would switch the node off under a new pulse.
        Glow.KillTweens();
        if (wantsGlow)
        {
            (Glow.Node.Active, Glow.Alpha) = (true, 0);
            Glow.FadeTo(1, GlowSeconds).Ease(Ease.InOutSine).Loops(Tween.Forever, yoyo: true);
        }
        else
        {
            Glow.FadeTo(0, GlowSeconds).Ease(Ease.OutSine).Then(() => Glow.Node.Active = false);
        }
    }

    private void HealthLevelUp(PlayerUpgrade.Parameter parameter, int increase)
    {
        if (parameter == PlayerUpgrade.Parameter.Regeneration)
            UpgradeHeal(increase);

        if (parameter != PlayerUpgrade.Parameter.Health)
            return;

        // The maximum goes up first, to make room for the health added next: 40 of 100 with an
        // increase of 20 becomes 60 of 120.
        IncreaseMaxHealth(increase);
        ChangeHealth(increase);
    }

    private IEnumerator<Wait> Drink()
    {
        Game.ChangeHealPotionsCount(-1);
        var spiders = Game.UnitsManager.FindAllSpidersInRadius(tuning.HealRadius);
        ShowFXOneTime();
        PlaySound(SoundFxType.PotionDrink);
        yield return Wait.Seconds(PotionDelay);

        Refill();
        // The dead are sifted out after the delay, so a spider that died during it is not healed.
        foreach (var health in spiders.Select(spider => spider.HealthHandler).Where(health => !health.IsDead))
        {
            health.ChangeHealth(health.MaxHealth);
            health.ShowFXOneTime();
        }
    }
}
