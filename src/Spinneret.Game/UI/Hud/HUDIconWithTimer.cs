namespace Spinneret.Game.UI.Hud;

public abstract class HUDIconWithTimer : HUDIcon
{
    private int _lastUpdate = -1;

    public required Label Timer { get; init; }

    /// <summary>Cheap enough for every frame: the text is written only when the whole seconds change.</summary>
    public void UpdateTimer(double seconds)
    {
        if ((int)seconds == _lastUpdate)
            return;

        CachePreviousUpdate(seconds);
        TimerUpdate(seconds);
    }

    public void CachePreviousUpdate(double seconds) => _lastUpdate = (int)seconds;

    protected virtual void TimerUpdate(double seconds) =>
        Timer.Text = TimerUtils.HoursMinutesSeconds(TimeSpan.FromSeconds(Math.Max(seconds, 0)));
}
