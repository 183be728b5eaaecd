/*
 * Calls the listeners at once, in the order they were added; one that throws keeps the later ones
 * from being called.
 */
namespace Spinneret.Game.Core.Events;

public sealed class EventSender : ListenerList<Action>
{
    public void Dispatch()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

public sealed class EventSender<T> : ListenerList<Action<T>>
{
    public void Dispatch(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}
