/*
 * Places the lair's usual monsters, then one boss of the same kind.
 */
namespace Spinneret.Game.Army.Spawners;

public sealed class BossSpawner(CampType type) : MonsterSpawner(type)
{
    public override void Spawn()
    {
        base.Spawn();
        Place<ScorpionBoss, BeetleBoss>(1);
    }
}
