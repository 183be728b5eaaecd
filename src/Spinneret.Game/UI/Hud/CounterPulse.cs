namespace Spinneret.Game.UI.Hud;

/// <summary>A quick swell. A new one replaces the one that runs, whose step is dropped if it had not peaked.</summary>
internal sealed class CounterPulse
{
    public const float HalfSeconds = 0.07f;

    private const float PeakScale = 1.15f;

    private Tween? _running;

    // The pulse is its own target, so that it outlives a pop that kills the node's tweens.
    public void Play(Node target, Action atPeak)
    {
        _running?.Kill();
        _running = Tween.Sequence(target)
            .Append(target.ScaleTo(PeakScale, HalfSeconds))
            .Call(atPeak)
            .Append(target.ScaleTo(1, HalfSeconds))
            .Target(this)
            .Unscaled();
    }
}
