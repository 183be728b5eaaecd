namespace Spinneret.Game.World.Quests;

/// <summary>A quest that counts only some of the objects which the event hub reports.</summary>
public abstract class QuestWithParam(QuestSetup setup) : Quest(setup)
{
    public void TryToComplete(object param)
    {
        if (Counts(param))
            TryToComplete();
    }

    protected abstract bool Counts(object param);
}
