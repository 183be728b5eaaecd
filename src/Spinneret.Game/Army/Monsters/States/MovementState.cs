/*
 * Sends the agent to the given point and checks on it each frame. Arrival and a sighted enemy both
 * lead to idling, which then chooses the attack.
 */
namespace Spinneret.Game.Army.Monsters.States;

/// <summary>Walks to a point, or until an enemy comes near.</summary>
public class MovementState(Monster monster) : State<Vector3>
{
    protected virtual float Speed => monster.Model.Speed;

    public override IEnumerator<Wait> Execute()
    {
        (monster.Agent.Speed, monster.Agent.Destination) = (Speed, Argument);
        while (monster.ShowMoving(IsMoving()))
            yield return Wait.Frame;

        Arrive();
    }

    protected virtual bool IsMoving() => monster.IsUnderWay && monster.FindEnemy() is null;

    protected virtual void Arrive() => Request<IdleState>();
}
