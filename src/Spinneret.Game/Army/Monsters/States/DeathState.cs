/*
 * Hands the monster over for removal with a 50.6-second delay, then collapses it; no other state
 * is requested.
 */
namespace Spinneret.Game.Army.Monsters.States;

public sealed class DeathState(Monster monster) : State
{
    private const float SecondsToPool = 50.6f;

    public override IEnumerator<Wait> Execute()
    {
        Game.UnitsManager.RemoveMonster(monster, SecondsToPool);
        monster.Collapse();
        monster.Animator.Fire(AnimatorParameters.Death);
        yield break;
    }
}
