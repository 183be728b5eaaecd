namespace Spinneret.Game.Core.Units;

/// <summary>The enemy's side: humans, monsters and camp structures, with the bodies that wait to be wrapped kept apart.</summary>
public sealed class HumansController : UnitsController
{
    public UnitsController DeadHumans { get; } = new();

    public void AddDead(Human human) => DeadHumans.Add(human);

    public void RemoveDead(Human human)
    {
        DeadHumans.Remove(human);
        human.Release();
    }

    /// <summary>Takes living humans out of the world, without rewards.</summary>
    public void ClearInRadius(Vector3 center, float sqrRadius, bool withPreset)
    {
        foreach (var human in Units.OfType<Human>().Where(human => human.Node.GetSqrDistance(center) < sqrRadius).ToList())
        {
            if (human.PresetUnit && !withPreset)
                continue;

            human.Kill();
            human.ReturnToPool();
        }
    }

    /// <summary>Takes away the monsters that have outlived a lair here, or each new lair would add to their number.</summary>
    public void ClearGuardsOf(Vector3 lair, float sqrRadius)
    {
        foreach (var monster in Units.OfType<Monster>().Where(monster => monster is not (Raider or Boss)).ToList())
        {
            if (Vector3.DistanceSquared(monster.StartPoint, lair) >= sqrRadius)
                continue;

            Remove(monster);
            monster.Release();
        }
    }
}
