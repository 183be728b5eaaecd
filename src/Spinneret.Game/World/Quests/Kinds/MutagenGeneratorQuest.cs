namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>Makes the generator drop its first mutagen, again after a restart: a lying pick-up is not saved.</summary>
public sealed class MutagenGeneratorQuest(QuestSetup setup) : Quest(setup)
{
    private const float StartDelay = 16;
    private const float DropDelay = 2;
    private const float FlightSeconds = 4;
    private const float GlanceSeconds = 1;

    public override Node? PointerTarget => State == QuestState.Active ? Game.MutagenGenerator.DropPoint : null;

    protected override IEnumerator<Wait> Introduce()
    {
        yield return Wait.For(AwaitRequirements());
        yield return Wait.Seconds(StartDelay);
        Game.MutagenGenerator.Drop(DropDelay);
        Tutorial.EnableTutorialCamera(Game.MutagenGenerator.Node, FlightSeconds);
    }

    protected override void OnPanelTap() => Tutorial.EnableTutorialCamera(Game.MutagenGenerator.Node, GlanceSeconds);
}
