namespace Spinneret.Platform.Tweens;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value once its delay is over, goes on while
/// its owner is inactive and dies with it. Tweens are not reused, so one that has ended is safe to keep and to kill;
/// only a <see cref="Replay{TGoal}"/>, kept by its owner alone, plays its one tween again.
/// </summary>
public abstract class Tween
{
    /// <summary>For <see cref="Loops"/>.</summary>
    public const int Forever = -1;

    // Frame times are rounded; without this a one-second tween could take 61 frames.
    private const double Tolerance = 1e-4;

    private readonly TweenOwner _owner;
    private object _target;
    private object? _id;
    private Ease _ease = Tweens.Ease.OutQuad;
    private float _overshoot;
    private float _delay;
    private int _loops = 1;
    private double _elapsed;
    private bool _yoyo, _unscaled, _begun, _arrived, _isEnding;
    private Action? _onBegin, _then, _onKill;

    private protected Tween(TweenOwner owner, float seconds)
    {
        (_owner, _target, LapSeconds) = (owner, owner.Subject, MathF.Max(seconds, 0));
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Until it completes or is killed; also during its delay.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Played by a sequence and not by the stage.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Where the stage's runner keeps it; -1 while it is not there.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>With the delay and the loops; an endless tween counts as one lap.</summary>
    internal float TotalSeconds => _delay + LapSeconds * Math.Max(_loops, 1);

    private protected float LapSeconds { get; set; }

    /// <summary>Calls an action later, on game time unless made <see cref="Unscaled"/>.</summary>
    public static Tween After(TweenOwner owner, float seconds, Action action) => new Pause(owner, seconds).Then(action);

    public static Sequence Sequence(TweenOwner owner) => new(owner);

    /// <summary>Stops every tween with this target or id where it is.</summary>
    public static void Kill(object targetOrId) => Stage.Current.Tweens.End(targetOrId, complete: false);

    /// <summary>Takes every tween with this target or id to its end now.</summary>
    public static void Complete(object targetOrId) => Stage.Current.Tweens.End(targetOrId, complete: true);

    public static void KillAll() => Stage.Current.Tweens.End(null, complete: false);

    /// <summary>OutQuad unless set; only the Back eases overshoot.</summary>
    public Tween Ease(Ease ease, float overshoot = Easing.DefaultOvershoot) => With((_ease, _overshoot) = (ease, overshoot));

    public Tween Delay(float seconds) => With(_delay = seconds);

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled(bool unscaled = true) => With(_unscaled = unscaled);

    /// <summary>Plays this many laps in all, or <see cref="Forever"/>; with yoyo every second lap runs backwards.</summary>
    public Tween Loops(int count, bool yoyo = false) => With((_loops, _yoyo) = (count == 0 ? 1 : count, yoyo));

    /// <summary>A second handle for killing; ids are compared by value.</summary>
    public Tween Id(object id) => With(_id = id);

    /// <summary>What the tween is killed by, in place of its owner.</summary>
    public Tween Target(object target) => With(_target = target);

    /// <summary>After the delay, before the start value is read.</summary>
    public Tween OnBegin(Action action) => With(_onBegin += action);

    /// <summary>On completion; never for a tween that was killed.</summary>
    public Tween Then(Action action) => With(_then += action);

    /// <summary>However the tween ends: killed, with its owner, or after <see cref="Then"/>.</summary>
    public Tween OnKill(Action action) => With(_onKill += action);

    public void Kill()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Release();
    }

    /// <summary>Jumps to the end and runs the callbacks. An endless tween has no end, and is only killed.</summary>
    public void Complete()
    {
        if (_loops > 0)
            PlayTo(TotalSeconds);

        Kill();
    }

    internal bool Answers(object key) => IsRunning && !IsStep && (ReferenceEquals(_target, key) || key.Equals(_id));

    internal void Advance()
    {
        var delta = _unscaled ? GameTime.RealDelta : GameTime.Delta;
        if (delta > 0 || _owner.IsDestroyed)
            PlayTo(_elapsed += delta);
    }

    internal void PlayTo(double time)
    {
        if (_owner.IsDestroyed)
            Kill();

        if (!IsRunning || _arrived || time + Tolerance < _delay)
            return;

        try
        {
            Play(time);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            Kill();
        }
    }

    /// <summary>Shows a moment again, without callbacks.</summary>
    internal void Revisit(double time)
    {
        if (!IsRunning || !_begun)
            return;

        var (lap, progress, _) = Locate(time);
        Show(Eased(lap, progress));
    }

    /// <summary>Readies a step for its sequence's next lap; it keeps the start value of the first.</summary>
    internal virtual void Rewind() => _arrived = false;

    private protected virtual void Begin() { }

    /// <summary>
    /// Starts over as a tween made now would, with nothing set on it: a play still running is killed first, with its
    /// callbacks, and the stage plays this one after those made before.
    /// </summary>
    private protected void Restart(float seconds)
    {
        // Played again from its own completion, it first ends as it would have.
        if (_isEnding)
            Release();

        Kill();
        _onBegin = _then = _onKill = null;
        (_target, _id, _ease, _overshoot, _delay, _loops, _elapsed) = (_owner.Subject, null, Tweens.Ease.OutQuad, 0, 0, 1, 0);
        (_yoyo, _unscaled, _begun, _arrived) = (false, false, false, false);
        (IsRunning, IsStep, LapSeconds) = (true, false, MathF.Max(seconds, 0));
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Shows the change from 0 to 1; an ease may go beyond either.</summary>
    private protected abstract void Show(float amount);

    private protected virtual void ShowLap(int lap, float amount) => Show(amount);

    private protected virtual void OnEnded() { }

    private protected bool RunsBackwards(int lap) => _yoyo && lap % 2 == 1;

    // Any callback may kill this tween, hence the test after each.
    private void Play(double time)
    {
        if (!_begun)
        {
            _begun = true;
            Listeners.Tell(_onBegin);
            if (!IsRunning)
                return;

            Begin();
        }

        var (lap, progress, done) = Locate(time);
        _arrived = done;
        ShowLap(lap, Eased(lap, progress));
        if (!done || !IsRunning)
            return;

        IsRunning = IsStep;
        _isEnding = !IsStep;
        Listeners.Tell(_then);
        if (_isEnding)
            Release();
    }

    private (int Lap, float Progress, bool Done) Locate(double time)
    {
        if (_loops > 0 && time + Tolerance >= TotalSeconds)
            return (_loops - 1, 1, true);

        var laps = LapSeconds > 0 ? Math.Max(time - _delay, 0) / LapSeconds : 0;
        return ((int)laps, (float)(laps % 1), false);
    }

    private float Eased(int lap, float progress) => _ease.At(RunsBackwards(lap) ? 1 - progress : progress, _overshoot);

    private void Release()
    {
        _isEnding = false;
        OnEnded();
        Listeners.Tell(_onKill);
        _onBegin = _then = _onKill = null;
    }

    private Tween With<T>(T _) => this;

    private sealed class Pause(TweenOwner owner, float seconds) : Tween(owner, seconds)
    {
        private protected override void Show(float amount) { }
    }
}
