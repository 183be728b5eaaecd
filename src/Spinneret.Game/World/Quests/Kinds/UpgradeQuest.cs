namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>Leads the player to the upgrades page or to the arachnarium.</summary>
public sealed class UpgradeQuest(QuestSetup setup) : Quest(setup)
{
    private const float HandDelay = 0.3f;

    // While it waits for meat there is no panel, and the arrow is all that says what to do.
    public override Node? PointerTarget =>
        State == QuestState.Pending && LacksMeat ? Tutorial.WayWithCocoonTo(Game.NestMediator.Hole.Node) : null;

    protected override bool IsMeetsTheRequirements => !LacksMeat && base.IsMeetsTheRequirements;

    private bool LacksMeat => Type == QuestType.UpgradeYourself && Game.Meat <= 0;

    protected override IEnumerator<Wait> Introduce()
    {
        yield return Wait.For(AwaitRequirements());
        yield return Wait.Seconds(HandDelay);
        Tutorial.ShowHand(Type);
    }

    protected override void Conclude() => Tutorial.HideHand();
}
