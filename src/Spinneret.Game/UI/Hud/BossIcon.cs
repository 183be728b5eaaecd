/*
 * Shows the next boss's icon with a timer that can be switched on and off, and passes presses on
 * through OnClick. The timer is hidden from creation until SetTimerActive turns it on.
 */
namespace Spinneret.Game.UI.Hud;

/// <summary>Shows which boss is next, and how long until it comes.</summary>
public sealed class BossIcon : HUDIconWithTimer
{
    public event Action? OnClick;

    public required Box TimerObjects { get; init; }

    public required Image Icon { get; init; }

    public required IReadOnlyDictionary<CampType, Sprite> Icons { get; init; }

    public bool IsTimerActive => TimerObjects.Active;

    public void SetTimerActive(bool active) => TimerObjects.Active = active;

    public void SetIcon(CampType type)
    {
        // A type without an entry keeps the present sprite.
        Icon.Sprite = Icons.GetValueOrDefault(type, Icon.Sprite!);
        Icon.UseNativeSize();
    }

    protected override void Click() => OnClick?.Invoke();

    protected override void OnCreate() => SetTimerActive(false);
}
