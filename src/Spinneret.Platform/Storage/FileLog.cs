using System.Text;

namespace Spinneret.Platform.Storage;

/// <summary>log.txt in the data folder; errors also go to stderr, and to the disk at once.</summary>
public sealed class FileLog(string folder, TextWriter? errors = null, long limitBytes = 1 << 20) : ILogSink, IDisposable
{
    // A fight logs hundreds of lines a second, so ordinary lines are written in batches.
    private const int BatchLength = 4096;
    private static readonly TimeSpan s_longestWait = TimeSpan.FromSeconds(1);

    private readonly RollingFile _file = new(Path.Combine(folder, "log.txt"), limitBytes);
    private readonly StringBuilder _batch = new();
    private DateTime _writtenAt;

    public void Write(LogLevel level, string message)
    {
        var now = DateTime.UtcNow;
        var isError = level == LogLevel.Error;
        lock (_batch)
        {
            _batch.Append($"{now:yyyy-MM-dd HH:mm:ss.fff} {(isError ? "ERROR" : "info ")} {message}\n");
            if (isError)
                (errors ?? Console.Error).WriteLine(message);

            if (isError || _batch.Length >= BatchLength || now - _writtenAt > s_longestWait)
                Flush();
        }
    }

    public void Flush()
    {
        lock (_batch)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
            _file.TryAppend(_batch.ToString());
            _batch.Clear();
            _writtenAt = DateTime.UtcNow;
        }
    }

    public void Dispose() => Flush();
}
