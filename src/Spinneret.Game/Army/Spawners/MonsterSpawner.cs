/*
 * Enable spawns at once. Spawn hands a scorpion type and a beetle type to Place, which picks
 * between them by the lair's Type; derived spawners call Place with their own pairs, such as
 * bosses.
 */
namespace Spinneret.Game.Army.Spawners;

/// <summary>Guards a lair with monsters of its kind.</summary>
public class MonsterSpawner(CampType type) : UnitSpawner
{
    public CampType Type { get; protected set; } = type;

    public int UnitsCount { get; init; } = 3;

    public override void Enable() => Spawn();

    public override void Spawn() => Place<Scorpion, Beetle>(UnitsCount);

    /// <param name="placed">Takes the monsters placed, if given.</param>
    protected void Place<TScorpion, TBeetle>(int count, List<Monster>? placed = null)
        where TScorpion : Monster where TBeetle : Monster
    {
        for (var i = 0; i < count && GlobalManager.IsLoaded; i++)
        {
            // Type is read afresh for each monster. A camp type other than these two places
            // nothing.
            Monster? monster = Type switch
            {
                CampType.Scorpions => Game.UnitsManager.GetMonster<TScorpion>(),
                CampType.Beetles => Game.UnitsManager.GetMonster<TBeetle>(),
                _ => null,
            };
            monster?.SetStartPoint(PointOnRing());
            // A null still uses up its turn: with a count of 3 and one miss, two monsters are
            // placed.
            if (monster is not null)
                placed?.Add(monster);
        }
    }
}
