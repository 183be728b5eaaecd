/*
 * Plays the level-up screen as a timed series of tweens. Show dims the background, then brings in
 * the pictures and title, the tab panel, the counter, the unlock text with its rows, and the
 * button, with a wait between the steps. Hide shrinks the texts, flies the counter to its target
 * and fades the rest. Reset, run at the start of Show and at the end of Hide, scales the parts to
 * nothing and puts the counter back.
 */
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Game.UI.Transitions;

/// <summary>The level-up screen builds up piece by piece; at its end the number flies to its place on the game screen.</summary>
public sealed class LevelUpTransition(LevelUpParts parts, float duration) : ITransition
{
    /// <summary>The last seconds of a bounce, in which it settles. The duration must be longer.</summary>
    public const float Settle = 0.3f;

    private const float ElementPeak = 1.2f;
    private const float Peak = 1.5f;
    private const float LandingScale = 0.23f;

    private static readonly Vector3 s_flightBulge = new(300, 100, 0);

    private readonly Box[] _elementsToScale = [parts.Shine.Box, parts.SpiderImage.Box, parts.Title.Box];
    private readonly float _startAlpha = parts.Background.Alpha;
    /// <summary>
    /// Reset returns the counter here after its flight, so it must be in its place at construction.
    /// </summary>
    private readonly Vector3 _startCounterPosition = parts.Counter.Position;
    private readonly float _startTabPanelPositionY = parts.TabPanel.AnchoredPosition.Y;
    private UnlockCase[] _cases = [];

    public bool InTransition { get; private set; }

    /// <summary>
    /// With a duration of 0.5 a bounce rises for 0.2 and settles for 0.3, so it ends exactly on the
    /// duration.
    /// </summary>
    private float Rise => duration - Settle;

    /// <summary>
    /// Covers a bounce and about as long again to look at the result: at 0.5 and frames of 0.02 it
    /// is 1 + 0.12 seconds.
    /// </summary>
    private Wait LongWait => Wait.RealSeconds(2 * duration + 2 * GameTime.Delta * _elementsToScale.Length);

    /// <summary>
    /// Call it before Show, not while the screen is up: Hide and Reset reach only the rows held
    /// now, so earlier ones would be left as they are.
    /// </summary>
    public void UpdateUnlockCases(UnlockCase[] cases) => _cases = cases;

    public IEnumerator<Wait> Show(Action? onEnd)
    {
        if (InTransition)
            yield break;

        InTransition = true;
        Reset();
        parts.Background.TweenAlpha(0, _startAlpha, duration, Ease.OutSine);
        yield return Wait.RealSeconds(duration);

        foreach (var element in _elementsToScale)
        {
            Bounce(element, ElementPeak);
            yield return Wait.RealSeconds(2 * GameTime.Delta);
        }

        yield return Wait.RealSeconds(duration / 2);
        SlideTabPanel(0);
        yield return Wait.RealSeconds(duration / 2);

        Bounce(parts.Counter, Peak);
        yield return LongWait;

        Bounce(parts.UnlockText.Box, Peak);
        foreach (var row in _cases)
            Bounce(row.Node, Peak);

        yield return LongWait;

        parts.ButtonTapContinue.Show(duration);
        Bounce(parts.ButtonTapContinue.Box, Peak);
        InTransition = false;
        onEnd?.Invoke();
    }

    /// <summary>Counts as running only from the moment the number has landed.</summary>
    public IEnumerator<Wait> Hide(Action? onEnd)
    {
        if (InTransition)
            yield break;

        parts.ButtonTapContinue.Hide(duration);
        SettleAt(parts.ButtonTapContinue.Box, 0);
        SettleAt(parts.UnlockText.Box, 0);
        foreach (var row in _cases)
            row.Hide(Rise);

        yield return LongWait;

        Bounce(parts.Counter, Peak);
        yield return Wait.RealSeconds(duration / 2);
        FlyCounter();
        yield return Wait.RealSeconds(duration);

        parts.Shine.TweenAlpha(1, 0, duration, Ease.InSine);
        parts.SpiderImage.TweenAlpha(1, 0, duration, Ease.InSine);
        SlideTabPanel(_startTabPanelPositionY);
        InTransition = true;
        parts.Background.TweenAlpha(_startAlpha, 0, duration, Ease.InSine);
        yield return Wait.RealSeconds(duration);

        Reset();
        InTransition = false;
        onEnd?.Invoke();
    }

    private void Reset()
    {
        Node[] all = [.. _elementsToScale, .. _cases.Select(row => row.Node), parts.ButtonTapContinue.Box, parts.UnlockText.Box];
        foreach (var node in all.Append(parts.Counter))
            node.ResetScale(Vector3.Zero);

        parts.Counter.Position = _startCounterPosition;
    }

    private void Bounce(Node node, float peak)
    {
        node.ScaleTo(peak, Rise).Ease(Ease.InSine).Unscaled();
        SettleAt(node, 1);
    }

    /// <summary>
    /// The delay leaves room for the rise of a bounce; used alone, it holds the part still for that
    /// time before shrinking it.
    /// </summary>
    private void SettleAt(Node node, float scale) => node.ScaleTo(scale, Settle).Ease(Ease.OutSine).Delay(Rise).Unscaled();

    private void SlideTabPanel(float y) => parts.TabPanel.MoveAnchoredTo(Axis.Y, y, duration).Unscaled();

    private void FlyCounter()
    {
        var (counter, target) = (parts.Counter, parts.CounterTarget.Position);
        counter.ScaleTo(LandingScale, duration).Ease(Ease.InSine).Unscaled();
        // The path bends through the midpoint plus the bulge: from (0, 0, 0) to (400, 800, 0) it
        // passes (500, 500, 0).
        counter.MoveAlong([(counter.Position + target) / 2 + s_flightBulge, target], duration).Ease(Ease.OutSine).Unscaled()
            .Then(() => AudioManager.Instance.PlayFxSound(SoundFxType.PlayerLevelUp, counter.Position));
    }
}
