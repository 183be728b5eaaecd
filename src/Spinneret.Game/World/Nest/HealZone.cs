namespace Spinneret.Game.World.Nest;

/// <summary>So much health every so many seconds.</summary>
public sealed record HealZoneTuning(int HealStrength, int HealInterval);

/// <summary>Heals the player while it stands inside and is hurt, however often it is hurt there.</summary>
public sealed class HealZone(HealZoneTuning tuning, Collider trigger) : GameComponent
{
    private bool _isInside;
    private bool _isActive;

    private static PlayerHealth Health => Game.Player.Health;

    private static bool CanHeal => Health is { IsFull: false, IsDead: false };

    protected override void OnCreate()
    {
        trigger.Entered += other => _isInside |= other.Node.Tag == Tags.Player;
        trigger.Exited += other =>
        {
            if (other.Node.Tag != Tags.Player)
                return;

            _isInside = false;
            if (_isActive)
                Switch(false);
        };
    }

    protected override void OnFrame()
    {
        if (!_isInside)
            return;

        if (CanHeal != _isActive)
            Switch(CanHeal);

        if (_isActive)
            Health.ChangeHealth(GameTime.Delta * tuning.HealStrength / tuning.HealInterval);
    }

    private void Switch(bool on) => Health.ToggleHealFX(_isActive = on);
}
