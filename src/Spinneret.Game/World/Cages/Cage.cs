namespace Spinneret.Game.World.Cages;

/// <summary>Something that stands in the world for a while, to be opened for a video.</summary>
public abstract class Cage : PoolableObject
{
    /// <summary>The cage, and whether it gave its reward.</summary>
    public static event Action<Cage, bool>? OnDestroyCage;

    public Timer Timer { get; } = new(0) { IsRunning = false };

    public void SetTimer(float seconds) => Timer.Reset(seconds);

    public void Destroy()
    {
        Timer.Stop();
        OnDestroyCage?.Invoke(this, false);
    }

    public virtual void GetReward() => OnDestroyCage?.Invoke(this, true);

    protected override void OnCreate() => Timer.OnElapsed += Destroy;

    protected override void OnFrame() => Timer.Update(withReset: false);
}
