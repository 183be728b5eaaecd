/*
 * Pops the offer button and the bonus timer in and out by scaling, and writes both clocks. Scale
 * raises one animation flag for both parts and lowers it when its tween ends; IsActive follows the
 * button alone. The owner passes a position to SetPosition, which shifts the whole box off the
 * spider.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>The offer over the hole, and the timer of its bonus. Calls to the button are dropped while either animates.</summary>
public sealed class HoleAdButton(Button button, Label buttonTimer, Box bonusTimer, Label adTimer, Vector2 followOffset)
    : Component
{
    private const float AnimationDuration = 0.3f;

    private readonly ClockLabel _buttonClock = new(buttonTimer);
    private readonly ClockLabel _bonusClock = new(adTimer);
    /// <summary>
    /// Taken at construction, before any tween here shrinks the part, so that each show can grow
    /// back to it.
    /// </summary>
    private readonly Vector3 _buttonStartScale = button.Box.LocalScale;
    private readonly Vector3 _bonusTimerStartScale = bonusTimer.LocalScale;
    private readonly PlayerClearance _clearance = new();

    public event Action? OnButtonClick;

    public Button Button => button;

    /// <summary>The button is shown and takes a tap.</summary>
    public bool IsActive { get; private set; }

    public bool IsAnimationActive { get; private set; }

    public void ShowButton()
    {
        if (IsActive || IsAnimationActive)
            return;

        button.Box.Active = true;
        // IsActive waits for the end of the growth, so a tap before that raises no event.
        Scale(button.Box, Vector3.Zero, _buttonStartScale, Ease.OutBack).Then(() => IsActive = true);
    }

    public void HideButton()
    {
        if (!IsActive || IsAnimationActive)
            return;

        // Cleared before the shrink begins, so a tap on the shrinking button is ignored.
        IsActive = false;
        Shrink(button.Box, _buttonStartScale);
    }

    public void ShowBonusTimer()
    {
        bonusTimer.Active = true;
        Scale(bonusTimer, Vector3.Zero, _bonusTimerStartScale, Ease.OutBack);
    }

    public void HideBonusTimer() => Shrink(bonusTimer, _bonusTimerStartScale);

    public void UpdateTimer(float seconds, bool isButtonTimer) => (isButtonTimer ? _buttonClock : _bonusClock).Show(seconds);

    /// <summary>A canvas position. The button and the timer keep clear of the spider that stands at the hole.</summary>
    public void SetPosition(float x, float y)
    {
        var (box, clock) = ((Box)Node, (Box)buttonTimer.Node.Parent!);
        // Measured from where the box stands now, so the rectangle still holds once the box is
        // moved.
        var cover = PlayerClearance.Covered(box.Position, button.Box, clock, bonusTimer);
        box.AnchoredPosition = _clearance.Place(new Vector2(x, y) + followOffset, cover);
    }

    protected override void OnCreate()
    {
        button.Box.Active = bonusTimer.Active = false;
        button.Clicked += () =>
        {
            if (IsActive)
                OnButtonClick?.Invoke();
        };
    }

    /// <summary>
    /// The part stays active until the tween ends, or the shrinking would not be seen.
    /// </summary>
    private void Shrink(Box part, Vector3 from) => Scale(part, from, Vector3.Zero, Ease.InBack).Then(() => part.Active = false);

    private Tween Scale(Box part, Vector3 from, Vector3 to, Ease ease)
    {
        IsAnimationActive = true;
        part.ResetScale(from);
        return part.ScaleTo(to, AnimationDuration).Ease(ease).Then(() => IsAnimationActive = false);
    }
}
