/*
 * Adds the player's health to the potion's rules: use is refused with a shake while the player is
 * down, the stock is empty or the cooldown lasts, and changes in health start or stop the pulse.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>Heals the player and the army around; it pulses while it would help.</summary>
public sealed class HealPotion() : Potion(PotionType.Heal)
{
    public override bool IsAvailable => base.IsAvailable && !Game.Player.IsDown;

    public override void OnPotionUsed()
    {
        if (!IsAvailable)
        {
            Shake();
            return;
        }

        Game.Player.Health.MassiveHeal();
        base.OnPotionUsed();
    }

    protected override void OnStart()
    {
        var health = Game.Player.Health;
        health.OnHealthChanged += OnHealthChanged;
        health.OnDeath += StopPulse;
        WhenDestroyed(() =>
        {
            health.OnHealthChanged -= OnHealthChanged;
            health.OnDeath -= StopPulse;
        });
    }

    private void OnHealthChanged()
    {
        var player = Game.Player;
        // With stock, a player who is up and a maximum of 100, health of 50 pulses and 51 does
        // not.
        if (player.Health.Health > player.Health.MaxHealth / 2 || Count <= 0 || player.IsDown)
            StopPulse();
        else
            Pulse();
    }
}
