namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>
/// Hatches the tutorial's egg and waits for the adult. It cannot fail: when the egg or the hatchling is lost, or the
/// barn is empty, the arrow leads to what is missing.
/// </summary>
public sealed class TransformationQuest(QuestSetup setup) : QuestWithParam(setup)
{
    public override Node? PointerTarget
    {
        get
        {
            var barn = Game.NestMediator.Barn;
            if (Tutorial.HasHatchling)
                return barn.HasCocoon ? null : Tutorial.WayWithCocoonTo(barn.Node);

            return Tutorial.HasEgg ? null : Tutorial.Haven.Node;
        }
    }

    protected override bool Counts(object param) => param is Child;

    // One hatchling at a time: a second egg waits, and counts down by itself once the tutorial is over.
    protected override void Watch()
    {
        if (!Tutorial.HasHatchling)
            Tutorial.HatchEgg();
    }
}
