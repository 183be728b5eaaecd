using System.Collections.Concurrent;

namespace Spinneret.Platform.Scenes;

/// <summary>Takes work from other threads and runs it on the main one, at the head of a frame.</summary>
public sealed class Inbox
{
    private readonly ConcurrentQueue<Action> _posted = new();

    public void Post(Action action) => _posted.Enqueue(action);

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--)
            Listeners.Tell(action);
    }
}
