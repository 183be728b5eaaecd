namespace Spinneret.Game.Core.Utils;

public static class TimerUtils
{
    /// <summary>Minutes and seconds, with the hours in front when there are any. Whole days are not shown.</summary>
    public static string GetFormattedTimer(TimeSpan span) => span.Hours <= 0 ? MinutesSeconds(span) : HoursMinutesSeconds(span);

    public static string MinutesSeconds(TimeSpan span) => $"{span.Minutes:00}:{span.Seconds:00}";

    public static string HoursMinutesSeconds(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
}
