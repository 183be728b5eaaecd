namespace Spinneret.Game.World.Quests.Kinds;

public sealed class DestroyCampQuest(QuestSetup setup) : QuestWithParam(setup)
{
    private const float RateDialogDelay = 10;

    private bool _isResumed;

    private CampVariant Variant => Type == QuestType.DestroyLaboratory ? CampVariant.Lab : CampVariant.Small;

    public override void Resume(int progress)
    {
        base.Resume(progress);
        _isResumed = true;
    }

    // A boss's lair is built as a lab, but it is no lab to destroy.
    protected override bool Counts(object param) => param is Camp camp and not BossCamp && camp.Variant == Variant;

    protected override IEnumerator<Wait> Introduce()
    {
        yield return Wait.For(AwaitRequirements());
        if (GlobalID is not (ScriptedQuests.FirstCamp or ScriptedQuests.FirstLaboratory))
            yield break;

        // A saved game brings its camp back by itself; every restart would add one more.
        if (!_isResumed || !Tutorial.ShowRandomCamp(Variant))
            Tutorial.TutorialCampSpawn(Variant);
    }

    protected override void OnPanelTap() => Tutorial.ShowRandomCamp(Variant);

    protected override void Conclude()
    {
        if (GlobalID == ScriptedQuests.FirstCamp && Game.DialogsManager.GetDialog<RateUsDialog>() is { } dialog)
            Tween.After(Game, RateDialogDelay, () => dialog.ShowDialog(null)).Unscaled();
    }
}
