namespace Spinneret.Platform.Diagnostics;

/// <summary>Calls the game back from a service: an exception is logged, and the other listeners and the frame go on.</summary>
internal static class Listeners
{
    public static void Tell(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    public static void Tell<T>(Action<T>? listeners, T news)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Tell(() => listener(news));
    }
}
