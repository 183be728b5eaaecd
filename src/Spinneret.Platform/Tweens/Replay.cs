namespace Spinneret.Platform.Tweens;

/// <summary>
/// One change that its owner makes over and over, such as a pick-up's every jump, played by one tween that is made on
/// the first play and started over on each next one. A play ends the last one as killing it would, and each play is
/// set anew, callbacks and all. The owner alone keeps it, and keeps it out of sequences.
/// </summary>
public sealed class Replay<TGoal>
{
    private readonly Func<TGoal, float, Tween> _make;
    private readonly Func<Tween, Tween>? _shape;
    private Tween? _tween;

    internal Replay(Func<TGoal, float, Tween> make, Func<Tween, Tween>? shape)
    {
        (_make, _shape) = (make, shape);
    }

    public Tween Play(TGoal goal, float seconds)
    {
        if (_tween is IReplayable<TGoal> again)
            again.Replay(goal, seconds);
        else
            _tween = _make(goal, seconds);

        return _shape is null ? _tween : _shape(_tween);
    }
}
