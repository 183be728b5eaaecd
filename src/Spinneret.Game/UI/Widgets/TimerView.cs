namespace Spinneret.Game.UI.Widgets;

/// <summary>A countdown's text, written at most once a second.</summary>
public class TimerView(Label timerText) : Component
{
    private int _lastUpdate = -1;

    public virtual void UpdateTimer(TimeSpan span)
    {
        var second = (int)GameTime.RealNow;
        if (second > _lastUpdate)
            (_lastUpdate, timerText.Text) = (second, TimerUtils.GetFormattedTimer(span));
    }

    public void SetEnabled(bool enabled) => Enabled = enabled;
}
