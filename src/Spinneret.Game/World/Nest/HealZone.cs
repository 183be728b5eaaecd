namespace Spinneret.Game.World.Nest;

/// <summary>So much health every so many seconds.</summary>
public sealed record HealZoneTuning(int HealStrength, int HealInterval);

/// <summary>Heals a player who steps in wounded, until it is well or steps out.</summary>
public sealed class HealZone(HealZoneTuning tuning, Collider trigger) : GameComponent
{
    private bool _isActive;

    private static PlayerHealth Health => Game.Player.Health;

    private static bool CanHeal => Health is { IsFull: false, IsDead: false };

    protected override void OnCreate()
    {
        trigger.Entered += other =>
        {
            if (other.Node.Tag == Tags.Player && CanHeal)
                Switch(true);
        };
        trigger.Exited += other =>
        {
            if (other.Node.Tag == Tags.Player && _isActive)
                Switch(false);
        };
    }

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        if (CanHeal)
            Health.ChangeHealth(GameTime.Delta * tuning.HealStrength / tuning.HealInterval);
        else
            Switch(false);
    }

    private void Switch(bool on) => Health.ToggleHealFX(_isActive = on);
}
