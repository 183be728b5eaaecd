namespace Spinneret.Game.World.Quests.Kinds;

public sealed class FillBarnQuest(QuestSetup setup) : Quest(setup)
{
    public override Node? PointerTarget => IsFirst ? Game.NestMediator.Barn.Node : null;

    private bool IsFirst => GlobalID == ScriptedQuests.FirstBarn;

    // A cocoon that was delivered before the quest asked for it is as good.
    protected override void Watch()
    {
        if (IsFirst && Game.NestMediator.Barn.HasCocoon)
            SetProgress(TargetCount);
    }
}
