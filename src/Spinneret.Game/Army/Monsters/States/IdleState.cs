/*
 * Decides a monster's next step: an enemy first, otherwise MoveOn, by default a walk to a random
 * point around WanderCenter.
 */
namespace Spinneret.Game.Army.Monsters.States;

/// <summary>Lets the monster finish its walk, unless something better turns up.</summary>
public class IdleState(Monster monster) : State
{
    protected virtual Vector3 WanderCenter => monster.StartPoint;

    protected virtual bool HasErrand => false;

    public override IEnumerator<Wait> Execute()
    {
        // Waits at least one frame, so states that return here at once cannot circle without time
        // passing.
        do
            yield return Wait.Frame;
        while (monster.IsUnderWay && !HasErrand && monster.FindEnemy() is null);

        if (monster.FindEnemy() is { } enemy)
            Request<AttackState>(enemy);
        else
            MoveOn();
    }

    protected virtual void MoveOn() => Request<MovementState>(WanderCenter.GetWanderPoint(monster.Model.WalkingRadius));
}
