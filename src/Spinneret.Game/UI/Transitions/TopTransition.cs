/*
 * Runs a panel's entry and exit on real time. Show starts one long sequence but reports its end
 * after the first step, so the panel is still moving while Hide is already allowed; Hide therefore
 * completes the sequence before it slides the panel out. The place and scale found at construction
 * are what the panel settles to, so it must be laid out before.
 */
namespace Spinneret.Game.UI.Transitions;

/// <summary>A panel that hangs from the top edge: it flashes up large, settles into its place, and leaves upwards.</summary>
public sealed class TopTransition : ITransition
{
    private const float EntryScale = 2;
    private const float FlashScale = 1.2f;
    private const float FlashSeconds = 0.1f;
    private const float Lag = 0.15f;
    private const float ExitOvershoot = 3.5f;

    private readonly Box _panel;
    private readonly Image _blinkImage;
    private readonly Color _blinkColor;
    private readonly float _duration;
    /// <summary>
    /// A third of the screen's height: at 900 the panel appears at Y -300.
    /// </summary>
    private readonly float _entryDepth;
    private readonly Vector2 _startPosition;
    private readonly Vector3 _scale;
    private Tween? _entry;

    public TopTransition(Box panel, Image blinkImage, Rect screen, Color blinkColor, float duration)
    {
        (_panel, _blinkImage, _blinkColor, _duration) = (panel, blinkImage, blinkColor, duration);
        (_entryDepth, _startPosition, _scale) = (screen.Size.Y / 3, panel.AnchoredPosition, panel.LocalScale);
        panel.Active = false;
    }

    public bool InTransition { get; private set; }

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        InTransition = true;
        // Two entries at once would fight over the panel's place and scale.
        _entry?.Kill();
        _panel.ResetScale(_scale * EntryScale);
        (_panel.Active, _panel.AnchoredPosition) = (true, _startPosition with { Y = -_entryDepth });
        // With a duration of 1 the panel shrinks from 2 to 1.2 times its scale by 1, rests until
        // 1.5, moves until 2.5, and takes its own scale from 1.65 to 2.65.
        _entry = Tween.Sequence(_panel)
            .Append(_panel.ScaleTo(_scale * FlashScale, _duration).Ease(Ease.OutBack))
            .Insert(_duration / 3, _blinkImage.ColorTo(_blinkColor, FlashSeconds))
            .Insert(_duration / 3 + Lag, _blinkImage.ColorTo(Color.Black, _duration / 2))
            .Interval(_duration / 2)
            .Append(_panel.MoveAnchoredTo(_startPosition, _duration).Ease(Ease.Linear))
            .Insert(1.5f * _duration + Lag, _panel.ScaleTo(_scale, _duration).Ease(Ease.Linear))
            .Unscaled();
        yield return Wait.RealSeconds(_duration);
        InTransition = false;
        onEnd?.Invoke();
    }

    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        InTransition = true;

        // The entry outlasts its show, and would pull the panel back.
        _entry?.Complete();
        _panel.MoveAnchoredTo(_startPosition with { Y = _panel.Height / 2 }, _duration)
            .Ease(Ease.InBack, ExitOvershoot).Unscaled();
        yield return Wait.RealSeconds(_duration);
        (_panel.Active, InTransition) = (false, false);
        onEnd?.Invoke();
    }
}
