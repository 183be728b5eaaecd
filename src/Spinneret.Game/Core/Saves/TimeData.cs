using System.Globalization;

namespace Spinneret.Game.Core.Saves;

public sealed class TimeData
{
    public string InstallDate { get; set; } = "";

    /// <summary>When the game was last saved.</summary>
    public string Offline { get; set; } = "";

    /// <summary>Seconds left on the mutagen generator.</summary>
    public float Generator { get; set; }

    /// <summary>Always 0; part of the stored form.</summary>
    public float Laboratory { get; set; }

    /// <summary>The present moment, in UTC, as dates are stored.</summary>
    public static string Now() => GameTime.UtcNow.ToString(CultureInfo.InvariantCulture);

    /// <summary>A moment that lies the given time ahead, as dates are stored.</summary>
    public static string In(TimeSpan ahead) => (GameTime.UtcNow + ahead).ToString(CultureInfo.InvariantCulture);

    /// <summary>The time left until a stored date: zero once it has passed, or if it is none.</summary>
    public static TimeSpan Until(string date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, out var then)
            ? TimeSpan.FromTicks(Math.Max(0, (then - GameTime.UtcNow).Ticks))
            : TimeSpan.Zero;

    /// <summary>The time since a stored date, or null if it is none. Never negative, even if the clock was set back.</summary>
    public static TimeSpan? Since(string date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, out var then)
            ? TimeSpan.FromTicks(Math.Max(0, (GameTime.UtcNow - then).Ticks))
            : null;
}
