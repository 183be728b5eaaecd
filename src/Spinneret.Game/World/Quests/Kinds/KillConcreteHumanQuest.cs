namespace Spinneret.Game.World.Quests.Kinds;

/// <summary>One enemy comes for the tutorial's egg. The only quest that can fail.</summary>
public sealed class KillConcreteHumanQuest(QuestSetup setup) : QuestWithParam(setup)
{
    private const float EnemyDelay = 3;

    public override Node? PointerTarget => State == QuestState.Active ? Tutorial.Human?.Node : null;

    protected override bool Counts(object param) => param == Tutorial.Human;

    // The egg is looked at rather than listened to: it may have died before the quest began.
    protected override IEnumerator<Wait> Introduce()
    {
        for (var time = 0f; time < EnemyDelay && Tutorial.HasEgg; time += GameTime.Delta)
            yield return Wait.Frame;

        if (Tutorial.HasEgg)
            Tutorial.SpawnEnemy();
        else
            Fail();
    }

    protected override void Watch()
    {
        if (!Tutorial.HasEgg)
            Fail();
    }
}
