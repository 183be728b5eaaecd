namespace Spinneret.Game.World.Quests.Kinds;

public sealed class CollectCocoonQuest(QuestSetup setup) : Quest(setup)
{
    // Most players begin the second of these with the tutorial's enemy on their back, and run out of room on the way.
    public override Node? PointerTarget =>
        IsFirst ? Tutorial.NearestPrey : Game.Player.Stack.IsFull ? Game.NestMediator.Barn.Node : null;

    private bool IsFirst => GlobalID == ScriptedQuests.FirstCocoon;

    // The first body is often wrapped while the last quest's panel is still leaving.
    private bool WasWrappedEarly => IsFirst && (Game.Player.Stack.Count > 0 || Game.NestMediator.Barn.HasCocoon);

    // Before the hole opens, a full barn and a full back leave no way to wrap another.
    private static bool IsOutOfRoom =>
        Game.Player.Stack.IsFull && Game.NestMediator is { Barn.IsFull: true, IsHoleVisible: false };

    protected override void Watch()
    {
        if (WasWrappedEarly || IsOutOfRoom)
            SetProgress(TargetCount);
    }
}
