namespace Spinneret.Game.Army.Monsters.States;

/// <summary>Waits a frame, in which the spawner puts the monster in its place.</summary>
public sealed class InitState(Monster monster) : State
{
    public override IEnumerator<Wait> Execute()
    {
        yield return Wait.Frame;
        monster.StartWalking(monster.Model.Speed, monster.Model.RotationSpeed);
        Request<IdleState>();
    }
}
