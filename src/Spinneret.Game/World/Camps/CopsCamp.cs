namespace Spinneret.Game.World.Camps;

/// <summary>The structures of a cops camp at one player level.</summary>
public sealed record StructureCollection(int Level, IReadOnlyList<CampStructure> Structures);

/// <summary>A camp that grows with the player, though now and then it lags a level behind.</summary>
public sealed class CopsCamp : NotifiedCamp
{
    /// <summary>By ascending level. The first also serves all levels below it, and the last all above.</summary>
    public required IReadOnlyList<StructureCollection> StructureCollections { get; init; }

    /// <summary>In percent.</summary>
    public int PreviousCampChance { get; init; } = 30;

    protected override void SpawnStructures()
    {
        foreach (var structure in StructureCollections.SelectMany(collection => collection.Structures))
            structure.Node.Active = false;

        var level = Game.PlayerModel.Level - (Rng.Range(0, 101) <= PreviousCampChance ? 1 : 0);
        var chosen = StructureCollections.LastOrDefault(collection => collection.Level <= level, StructureCollections[0]);
        Structures = CoreStructures = chosen.Structures;
        base.SpawnStructures();
    }
}
