namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>Opens the hole before the player's eyes, then asks for cocoons.</summary>
public sealed class FillHoleQuest(QuestSetup setup) : Quest(setup)
{
    private const float FlightSeconds = 4;
    private const float RevealDelay = 1;
    private const float RevealSeconds = 2.5f;

    private bool _isRevealed;

    public override Node? PointerTarget => Game.NestMediator.Hole.Node;

    protected override IEnumerator<Wait> Introduce()
    {
        Tutorial.EnableTutorialCamera(Game.NestMediator.Hole.Node, FlightSeconds);
        yield return Wait.Seconds(RevealDelay);

        Game.NestMediator.ShowHole(true);
        _isRevealed = true;
        yield return Wait.Seconds(RevealSeconds);
    }

    // A game saved just as this quest completed comes back without the hole, and skips the introduction.
    protected override void Conclude()
    {
        if (!_isRevealed)
            Game.NestMediator.ShowHole(false);
    }
}
