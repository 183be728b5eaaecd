namespace Spinneret.Game.World.Tutorials;

/// <summary>Shows a new player how to walk, from the first quest's start until the first drag.</summary>
public sealed class DragHint(CanvasGroup group, Box hand) : GameComponent
{
    private const float FadeSeconds = 0.3f;
    private const float SwipeDistance = 190;
    private const float SwipeSeconds = 1;

    protected override void OnStart() => Run(Teach());

    private IEnumerator<Wait> Teach()
    {
        var quests = Game.QuestManager;
        yield return Wait.Until(() => IsLearnt() || quests.CurrentQuest?.State == QuestState.Active);

        if (!IsLearnt())
        {
            group.FadeTo(1, FadeSeconds);
            hand.MoveAnchoredTo(hand.AnchoredPosition + new Vector2(0, SwipeDistance), SwipeSeconds)
                .Ease(Ease.InOutSine).Loops(Tween.Forever);
            yield return Wait.Until(IsLearnt);
        }

        group.FadeTo(0, FadeSeconds).Then(Node.Destroy);

        bool IsLearnt() => CustomJoystick.Instance.HasInput || quests.GlobalIndex > ScriptedQuests.FirstKill;
    }

    // Pages and dialogs lie under it.
    protected override void OnFrame() => group.Node.Active = !Game.GamePaused;
}
