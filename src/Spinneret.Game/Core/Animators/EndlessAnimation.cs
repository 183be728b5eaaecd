namespace Spinneret.Game.Core.Animators;

/// <summary>Moves its node for ever, as decoration.</summary>
public abstract class EndlessAnimation : Component
{
    public bool IgnoreTimescale { get; init; }

    protected float Delta => IgnoreTimescale ? GameTime.RealDelta : GameTime.Delta;

    /// <summary>Keeps neighbours out of step.</summary>
    protected static float RandomPhase() => Rng.Range(0f, 1000f);

    protected static Vector3 Along(Axis axis) => Vector3.Zero.WithElement((int)axis, 1);
}
