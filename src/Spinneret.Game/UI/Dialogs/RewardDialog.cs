/*
 * Queues rewards and shows them one at a time. Each of the Set methods wraps its arguments in a
 * record and passes it to Add, which fills the panel at once only if nothing else is queued. The
 * OK button hides the panel, and HandOver then removes the reward just seen, schedules a new
 * opening for the next one and runs the action of the first. The head of the queue therefore stays
 * in place for as long as its reward is on screen.
 */
namespace Spinneret.Game.UI.Dialogs;

/// <summary>
/// Shows what the player has just received. Open it, then fill it; the action runs once, when it has hidden. A reward that
/// arrives while another is shown gets a showing of its own afterwards.
/// </summary>
public sealed class RewardDialog : BaseDialog
{
    private const string RewardKey = "AdRewardTitle";
    private const string ProductKey = "ProductObtainedMessage";
    private const string RescuedKey = "SpiderRescuedPopup";
    private const string RecruitKey = "RewardPopupRecruit";

    // The first is the one on screen.
    private readonly Queue<Reward> _rewards = new();

    public required Image Background { get; init; }

    public required Box MovePart { get; init; }

    public required Box MoveFrom { get; init; }

    public required Box MoveTo { get; init; }

    public required Box RotationPart { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required Label Title { get; init; }

    public required Image Icon { get; init; }

    public required Image Glow { get; init; }

    public required Box CounterObject { get; init; }

    public required Label Count { get; init; }

    public required Button OkButton { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        // A caller who opens the dialog while a reward is on screen changes nothing here; the Set
        // call that follows only lengthens the queue.
        if (Active)
            return;

        Game.AnalyticsWrapper.MenuOpened(Node.Name);
        base.ShowDialog(onEnd);
    }

    public void SetData(Sprite icon, Sprite? glow, int resourceCount, Action? ok) =>
        Add(new(RewardKey, icon, () => $"{resourceCount}", ok, glow));

    /// <summary>
    /// A single product needs no number: 1 gives no caption, which hides the counter, while 2 shows
    /// "2".
    /// </summary>
    public void SetProductData(Sprite icon, int resourceCount, Action? ok) =>
        Add(new(ProductKey, icon, resourceCount < 2 ? null : () => $"{resourceCount}", ok));

    public void SetSpiderData(Sprite icon, Action? ok) => Add(new(RescuedKey, icon, Caption: null, ok));

    public void SetRecruitData(SpiderModel recruit, Action? ok) =>
        Add(new(RecruitKey, recruit.Icon, () => recruit.LocalizedName, ok));

    protected override void Init()
    {
        Transition = new AdRewardTransition(
            MovePart, MoveFrom, MoveTo, Background, RotationPart, [Icon.Box, OkButton.Box], CanvasGroup, AnimationDuration);
        (Background.Alpha, Background.Node.Active, MovePart.Active) = (0, false, false);
        (CanvasGroup.Alpha, CanvasGroup.Node.Active) = (0, false);
        CanvasGroup.SetInteractive(false);
        OkButton.Clicked += () => Hide(HandOver);
    }

    private void Add(Reward reward)
    {
        _rewards.Enqueue(reward);
        // The count includes the reward just added, so 1 means that the queue was empty. With A on
        // screen, adding B makes it 2, and B waits for HandOver.
        if (_rewards.Count == 1)
            Fill(reward);
    }

    private void Fill(Reward reward)
    {
        Title.Bind(() => Texts.Get(reward.TitleKey));
        Icon.Sprite = reward.Icon;
        (Glow.Sprite, Glow.Node.Active) = (reward.Glow, reward.Glow is not null);
        CounterObject.Active = reward.Caption is not null;
        Count.Bind(reward.Caption ?? (() => ""));
    }

    private void HandOver()
    {
        // Empty if the dialog was opened and closed without being filled.
        if (!_rewards.TryDequeue(out var reward))
            return;

        // A tween, so that the registry has seen this closing before the next opening.
        if (_rewards.TryPeek(out var next))
            Tween.After(this, 0, () => Game.DialogsManager.OpenDialog<RewardDialog>()?.Fill(next)).Unscaled();

        // Runs after the dequeue, so a reward that this action adds is filled at once if the queue
        // is empty, and otherwise lines up behind the next.
        reward.Ok?.Invoke();
    }

    private sealed record Reward(string TitleKey, Sprite Icon, Func<string>? Caption, Action? Ok, Sprite? Glow = null);
}
