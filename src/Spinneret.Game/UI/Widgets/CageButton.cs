/*
 * Shows, hides and places a reward button and a timer. Both parts go through the same static Show
 * and Hide, each with its own tweens, while SetPosition moves the node itself. It places the node
 * once per call, so it must be called again to follow a target that moves.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>The offer over a cage. Its button and its timer come and go apart from each other.</summary>
public sealed class CageButton(Button rewardButton, Box timerRect, Label timeText, Vector2 followOffset) : GameComponent
{
    private const float AnimationDuration = 0.3f;
    private const float ShownScale = 0.75f;

    private readonly ClockLabel _clock = new(timeText);
    private readonly PlayerClearance _clearance = new();

    public event Action? OnButtonPressed;

    public Button RewardButton => rewardButton;

    public void ShowButton() => Show(rewardButton.Box);

    public void HideButton() => Hide(rewardButton.Box);

    public void ToggleTimer(bool on)
    {
        if (on)
            Show(timerRect);
        else
            Hide(timerRect);
    }

    /// <summary>Over its cage, and clear of the spider.</summary>
    public void SetPosition(Node target)
    {
        // The node must be a Box, or the cast throws.
        var box = (Box)Node;
        var cover = PlayerClearance.Covered(box.Position, rewardButton.Box, timerRect);
        box.AnchoredPosition = _clearance.Place(Game.UIManager.WorldToCanvasPosition(target.Position) + followOffset, cover);
    }

    public void UpdateTime(float seconds) => _clock.Show(seconds);

    protected override void OnCreate() => rewardButton.Clicked += () => OnButtonPressed?.Invoke();

    private static void Show(Box part)
    {
        part.Active = true;
        // Stops a pop-out still running; the part then grows from the scale it had reached.
        part.KillTweens();
        part.ScaleTo(ShownScale, AnimationDuration).Ease(Ease.OutBack);
    }

    private static void Hide(Box part)
    {
        // A part that is already off has nothing to pop out.
        if (part.Active)
            part.PopOut(AnimationDuration);
    }
}
