namespace Spinneret.Platform.Tweens;

/// <summary>
/// Tweens on one timeline. They run on the sequence's clock and end with it; killing a step's own target leaves the
/// step alone. Place the steps first, then set loops, id and callbacks.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly TweenOwner _owner;
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private int _lap;

    internal Sequence(TweenOwner owner) : base(owner, 0)
    {
        _owner = owner;
        Ease(Tweens.Ease.Linear);
    }

    /// <summary>Places a step after everything placed so far.</summary>
    public Sequence Append(Tween step) => Insert(LapSeconds, step);

    public Sequence Insert(float atSeconds, Tween step)
    {
        var place = _steps.Count;
        while (place > 0 && _steps[place - 1].Start > atSeconds)
            place--;

        step.IsStep = true;
        _steps.Insert(place, (atSeconds, step));
        LapSeconds = MathF.Max(LapSeconds, atSeconds + step.TotalSeconds);
        return this;
    }

    public Sequence Interval(float seconds)
    {
        LapSeconds += seconds;
        return this;
    }

    /// <summary>Calls an action after everything placed so far, on every forward lap.</summary>
    public Sequence Call(Action action) => Append(After(_owner, 0, action));

    internal override void Rewind()
    {
        base.Rewind();
        _lap = 0;
        RewindSteps();
    }

    private protected override void ShowLap(int lap, float amount)
    {
        for (; _lap < lap && IsRunning; _lap++)
        {
            PlayLap(_lap, RunsBackwards(_lap) ? 0 : 1);
            RewindSteps();
        }

        PlayLap(lap, amount);
    }

    // Where two steps drive one property the later of those that have started must win, so they are shown last.
    private protected override void Show(float amount)
    {
        var time = amount * LapSeconds;
        var started = _steps.Count;
        while (started > 0 && _steps[started - 1].Start > time)
            _steps[--started].Tween.Revisit(0);

        for (var i = 0; i < started; i++)
            _steps[i].Tween.Revisit(time - _steps[i].Start);
    }

    private protected override void OnEnded()
    {
        foreach (var (_, step) in _steps)
            step.Kill();
    }

    private void PlayLap(int lap, float amount)
    {
        if (RunsBackwards(lap))
        {
            Show(amount);
            return;
        }

        foreach (var (start, step) in _steps)
            step.PlayTo(amount * LapSeconds - start);
    }

    private void RewindSteps()
    {
        foreach (var (_, step) in _steps)
            step.Rewind();
    }
}
