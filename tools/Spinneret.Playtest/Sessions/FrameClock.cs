namespace Spinneret.Playtest.Sessions;

/// <summary>A wall clock that moves only when it is told to, from the same morning in every run.</summary>
public sealed class FrameClock : TimeProvider
{
    private DateTimeOffset _now = new(2030, 1, 7, 9, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => _now;

    public override long GetTimestamp() => _now.UtcTicks;

    public void Advance(TimeSpan span) => _now += span;
}
