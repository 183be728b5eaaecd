/*
 * Leads an offer through four states: hidden, growing, active and shrinking. Show starts from
 * hidden alone and, once grown, runs CountDown, which redraws the timer each frame. A tap and the
 * end of the time both go through Hide; a tap raises OnClick at once, while OnTimeExpire waits
 * until the icon has shrunk. The routine is kept in _countdown so that OnEnable can take it up
 * again.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>The floating offer: a resource, its amount and a countdown. It runs on game time, one offer at a time.</summary>
public sealed class AdIcon : Component
{
    private const float AnimationDuration = 0.3f;
    private const float PulseScale = 1.2f;

    /// <summary>
    /// OnCreate reads the node's own scale into this and then shrinks the node to zero until an
    /// offer comes.
    /// </summary>
    private Vector3 _baseScale = Vector3.One;
    private Tween? _pulse;
    private IEnumerator<Wait>? _countdown;

    public event Action? OnClick;

    public event Action? OnTimeExpire;

    public required Image Icon { get; init; }

    public required Image Glow { get; init; }

    public required Label Counter { get; init; }

    public required Image ProgressBar { get; init; }

    public required Label TimerText { get; init; }

    public required Button Button { get; init; }

    public required RVToRVTicketsIconSwitcher? IconSwitcher { get; init; }

    /// <summary>Shown and tappable.</summary>
    public bool IsActive { get; private set; }

    /// <summary>
    /// True from Show through its delay to full size, and again while shrinking; Show refuses a new
    /// offer then.
    /// </summary>
    public bool IsAnimationActive { get; private set; }

    /// <summary>While held, the countdown stands still: the offer is out of the player's sight or reach.</summary>
    public bool IsHeld { get; set; }

    public void Show(Sprite icon, Sprite glow, int count, int duration, int delay)
    {
        if (IsActive || IsAnimationActive)
            return;

        IsAnimationActive = true;
        IconSwitcher?.UpdateRVIconTexture();
        (Icon.Sprite, Glow.Sprite) = (icon, glow);
        (Counter.Text, TimerText.Text, ProgressBar.FillAmount) = ($"{count}", $"{duration}s", 1);
        Node.KillTweens();
        Node.ScaleTo(_baseScale, AnimationDuration).Delay(delay).Ease(Ease.OutBack).Then(() =>
        {
            (IsActive, IsAnimationActive) = (true, false);
            Run(_countdown = CountDown(duration));
        });
    }

    public void Click()
    {
        if (!IsActive)
            return;

        OnClick?.Invoke();
        // Ends the countdown, so that a tapped offer does not expire as well.
        StopRoutines();
        Hide(null);
    }

    public void Hide(Action? end)
    {
        _pulse?.Kill();
        _countdown = null;
        // The pulse may have been cut off mid-beat, between 1 and 1.2.
        Icon.Box.LocalScale = Vector3.One;
        (IsActive, IsAnimationActive) = (false, true);
        Node.KillTweens();
        Node.ScaleTo(0, AnimationDuration).Ease(Ease.InBack).Then(() =>
        {
            // Cleared first, so that the callback can already show the next offer.
            IsAnimationActive = false;
            end?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        (_baseScale, Node.LocalScale) = (Node.LocalScale, Vector3.Zero);
        Button.Clicked += Click;
        if (IconSwitcher is null)
            Log.Error("Cannot add RVToRVTicketsIconSwitcher on start");
    }

    protected override void OnEnable()
    {
        // The same enumerator goes on from the time it had reached.
        if (_countdown is not null)
            Run(_countdown);
    }

    private IEnumerator<Wait> CountDown(int duration)
    {
        _pulse = Tween.Sequence(this)
            .Append(Icon.Box.ScaleTo(PulseScale, AnimationDuration).Ease(Ease.InSine))
            .Append(Icon.Box.ScaleTo(1, AnimationDuration).Ease(Ease.Linear))
            .Loops(Tween.Forever);

        var shown = duration;
        for (var elapsed = 0f; elapsed <= duration; elapsed += IsHeld ? 0 : GameTime.Delta)
        {
            // Writes the text only as the whole second changes: of 30, the label drops to 29 as
            // soon as elapsed passes 0, and to 28 once it passes 1.
            if ((int)(duration - elapsed) is var left && left != shown)
                TimerText.Text = $"{shown = left}s";

            ProgressBar.FillAmount = 1 - elapsed / duration;
            yield return Wait.Frame;
        }

        Hide(() => OnTimeExpire?.Invoke());
    }
}
