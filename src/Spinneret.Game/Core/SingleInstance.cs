namespace Spinneret.Game.Core;

/// <summary>A component of which one lives at a time; a second copy destroys its own node.</summary>
public abstract class SingleInstance<T> : Component where T : SingleInstance<T>
{
    /// <summary>Null while there is none; code that can outlive it asks <see cref="Exists"/> first.</summary>
    public static T Instance { get; private set; } = null!;

    public static bool Exists => Instance is not null;

    protected sealed override void OnCreate()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        WhenDestroyed(() => Instance = null!);
        OnBecomeInstance();
    }

    protected virtual void OnBecomeInstance()
    {
    }
}
