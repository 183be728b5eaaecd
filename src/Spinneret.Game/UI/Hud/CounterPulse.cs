namespace Spinneret.Game.UI.Hud;

/// <summary>
/// A quick swell of one node, which is told where it peaks. A new one replaces the one that runs, whose step is dropped if
/// it had not peaked. Each counter changes often, so it swells and shrinks with its own two tweens.
/// </summary>
internal sealed class CounterPulse
{
    public const float HalfSeconds = 0.07f;

    private const float PeakScale = 1.15f;

    private readonly Action _peaked;
    private Replay<Vector3>? _swells;
    private Replay<Vector3>? _shrinks;
    private Tween? _running;
    private Action? _atPeak;

    public CounterPulse() => _peaked = Peak;

    // The pulse is its own target, so that it outlives a pop that kills the node's tweens.
    public void Play(Node target, Action atPeak)
    {
        _running?.Kill();
        _atPeak = atPeak;
        _running = (_swells ??= target.Scalings()).Play(new(PeakScale), HalfSeconds).Target(this).Unscaled().Then(_peaked);
        _shrinks ??= target.Scalings();
    }

    private void Peak()
    {
        _atPeak?.Invoke();
        _running = _shrinks!.Play(Vector3.One, HalfSeconds).Target(this).Unscaled();
    }
}
