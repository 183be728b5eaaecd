/*
 * Runs a potion button's stock, cooldown and motion. A click reaches OnPotionUsed, which empties
 * the ring and, if there is stock, resets the timer; OnFrame advances a running timer and fills
 * the ring from it, and IsAvailable holds again once the cooldown has passed. Count changes only
 * through UpdateCount, not on use. Subclasses add the effect and decide when to call Pulse and
 * StopPulse.
 */
namespace Spinneret.Game.UI.Hud;

public enum PotionType
{
    Heal,
}

/// <summary>A potion's button, with its stock on a badge and a ring that refills after each use.</summary>
public abstract class Potion(PotionType type) : GameComponent
{
    private const float ShakeInterval = 30;
    private const float PulseScale = 1.2f;
    private const float PulseSeconds = 0.3f;
    private const float BumpScale = 1.1f;

    /// <summary>
    /// The swings shrink from side to side and end at 0, so the node is back to no tilt after 0.39
    /// seconds in all.
    /// </summary>
    private static readonly (float Angle, float Seconds)[] s_shake =
        [(-12, 0.1f), (10, 0.09f), (-8, 0.08f), (6, 0.07f), (0, 0.05f)];

    private Timer _timer = null!;
    private Vector3 _baseScale = Vector3.One;
    private float _shakeTimer = ShakeInterval;
    private Tween? _shakeSequence;
    private Tween? _bounceSequence;

    public required Button Button { get; init; }

    public required Box Counter { get; init; }

    public required Label Text { get; init; }

    public required Image Filler { get; init; }

    /// <summary>Seconds of game time between two uses.</summary>
    public required float Cooldown { get; init; }

    public PotionType Type => type;

    public int Count { get; private set; }

    public bool IsPulsing => _bounceSequence is { IsRunning: true };

    /// <summary>
    /// A timer that stopped early does not count: 3 seconds of a 10-second cooldown leave the
    /// potion unavailable.
    /// </summary>
    public virtual bool IsAvailable => Count > 0 && !_timer.IsRunning && _timer.Elapsed >= Cooldown;

    public virtual void OnPotionUsed()
    {
        _timer.Stop();
        Filler.FillAmount = 0;
        if (Count > 0)
            _timer.Reset();
    }

    public void UpdateCount(int count, bool isAnimated)
    {
        Count = count;
        // New stock does not shorten a cooldown that is running; with the timer idle, it makes the
        // potion ready at once.
        if (count > 0 && !_timer.IsRunning)
        {
            (Button.Interactable, Filler.FillAmount) = (true, 1);
            _timer.SetTime(Cooldown);
        }

        (Counter.Active, Text.Text) = (count > 0, ConvertUtil.ConvertFloat(count));
        if (!isAnimated)
            return;

        Node.KillTweens();
        Node.ScaleTo(_baseScale * BumpScale, 0.1f).Ease(Ease.OutSine).Unscaled();
        // The delay equals the 0.1 seconds of growth, so the shrinking starts as the growth ends.
        Node.ScaleTo(_baseScale, 0.15f).Ease(Ease.Linear).Delay(0.1f).Unscaled();
    }

    protected override void OnCreate()
    {
        (_baseScale, _timer, Filler.FillAmount) = (Node.LocalScale, new(Cooldown) { IsRunning = Count > 0 }, 0);
        Button.Clicked += OnPotionUsed;
    }

    protected override void OnFrame()
    {
        // Runs ahead of the timer check, so the shake comes every 30 seconds with or without a
        // cooldown.
        if ((_shakeTimer -= GameTime.Delta) <= 0)
        {
            _shakeTimer = ShakeInterval;
            Shake();
        }

        if (!_timer.IsRunning)
            return;

        _timer.Update(withReset: false);
        Filler.FillAmount = _timer.Elapsed / Cooldown;
    }

    protected void Shake()
    {
        // Finishes a shake still under way, so that two sequences do not turn the node at once.
        _shakeSequence?.Complete();
        var sequence = Tween.Sequence(this);
        foreach (var (angle, seconds) in s_shake)
            sequence.Append(Node.RotateLocalTo(new Vector3(0, 0, angle), seconds));

        _shakeSequence = sequence.Unscaled();
    }

    protected void Pulse()
    {
        if (IsPulsing)
            return;

        _bounceSequence = Tween.Sequence(this)
            .Append(Node.ScaleTo(_baseScale * PulseScale, PulseSeconds).Ease(Ease.InSine))
            .Append(Node.ScaleTo(_baseScale, PulseSeconds).Ease(Ease.Linear))
            .Loops(Tween.Forever);
    }

    // Regeneration reports a change in every frame, so this must cost nothing when there is no pulse.
    protected void StopPulse()
    {
        if (!IsPulsing)
            return;

        _bounceSequence!.Kill();
        Node.ScaleTo(_baseScale, PulseSeconds);
    }
}
