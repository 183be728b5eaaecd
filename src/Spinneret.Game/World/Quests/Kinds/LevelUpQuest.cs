namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>Shows at its required level and asks for the next.</summary>
public sealed class LevelUpQuest(QuestSetup setup) : Quest(setup)
{
    protected override bool IsAlreadyDone => Game.PlayerModel.Level > QuestInfo.LevelRequirement;

    public void CheckLevel()
    {
        if (IsAlreadyDone)
            TryToComplete();
    }
}
