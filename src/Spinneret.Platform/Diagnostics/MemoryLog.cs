namespace Spinneret.Platform.Diagnostics;

/// <summary>Keeps every error and the latest lines, for hosts that judge a run afterwards.</summary>
public sealed class MemoryLog : ILogSink
{
    private const int KeptLines = 2000;

    public List<string> Errors { get; } = [];

    public Queue<string> Lines { get; } = new();

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);

        Lines.Enqueue(message);
        if (Lines.Count > KeptLines)
            Lines.Dequeue();
    }
}
