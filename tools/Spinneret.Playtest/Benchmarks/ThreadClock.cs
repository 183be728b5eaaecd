using Microsoft.Win32.SafeHandles;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>
/// The processor time that the thread which made it has had, where the system tells it (Linux). On a machine that others
/// share, a frame's time on the wall also counts the time it waited for a processor; this does not.
/// </summary>
public sealed class ThreadClock : IDisposable
{
    private readonly SafeFileHandle? _schedule;
    private readonly byte[] _text = new byte[128];

    public ThreadClock()
    {
        try
        {
            _schedule = File.OpenHandle("/proc/thread-self/schedstat");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _schedule = null;
        }
    }

    public bool IsAvailable => _schedule is not null;

    /// <summary>Nanoseconds on a processor so far; 0 where unknown.</summary>
    public long Nanoseconds
    {
        get
        {
            if (_schedule is null)
                return 0;

            // The first of three numbers, read without making a string.
            var length = RandomAccess.Read(_schedule, _text, 0);
            var value = 0L;
            for (var i = 0; i < length && _text[i] is >= (byte)'0' and <= (byte)'9'; i++)
                value = value * 10 + (_text[i] - '0');

            return value;
        }
    }

    public void Dispose() => _schedule?.Dispose();
}
