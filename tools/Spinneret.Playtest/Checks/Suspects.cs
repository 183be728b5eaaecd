namespace Spinneret.Playtest.Checks;

/// <summary>Keeps the time on what may be so in passing, but not for long.</summary>
public sealed class Suspects
{
    private Dictionary<(string, object), double> _lastRound = [];
    private Dictionary<(string, object), double> _thisRound = [];

    /// <summary>Forgets whoever was not named in the round before.</summary>
    public void BeginRound()
    {
        (_lastRound, _thisRound) = (_thisRound, _lastRound);
        _thisRound.Clear();
    }

    /// <summary>Seconds on the given clock for which it has been named in every round.</summary>
    public double Name(string problem, object subject, double clock) =>
        clock - (_thisRound[(problem, subject)] = _lastRound.GetValueOrDefault((problem, subject), clock));
}
