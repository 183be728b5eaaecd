namespace Spinneret.Game.UI.Widgets;

/// <summary>Minutes and seconds on a label; it can be told the time every frame.</summary>
public sealed class ClockLabel(Label label)
{
    private int _shown = int.MinValue;

    public void Show(float seconds)
    {
        if ((int)seconds == _shown)
            return;

        _shown = (int)seconds;
        label.Text = TimerUtils.MinutesSeconds(TimeSpan.FromSeconds(Math.Max(_shown, 0)));
    }
}
