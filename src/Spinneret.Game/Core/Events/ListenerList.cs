namespace Spinneret.Game.Core.Events;

/// <summary>Listeners that are each listed once. A change during a dispatch counts from the next one.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    // Replaced, never changed, so a running dispatch keeps the list it began with.
    protected TListener[] Listeners { get; private set; } = [];

    public bool IsHasListener(TListener listener) => Listeners.Contains(listener);

    public void AddListener(TListener listener)
    {
        if (!IsHasListener(listener))
            Listeners = [.. Listeners, listener];
    }

    public void RemoveListener(TListener listener) => Listeners = [.. Listeners.Where(other => !other.Equals(listener))];

    public void RemoveAllListeners() => Listeners = [];
}
