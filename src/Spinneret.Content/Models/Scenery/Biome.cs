namespace Spinneret.Content.Models.Scenery;

/// <summary>What runs down the middle of a road.</summary>
public enum RoadMarking
{
    Gravel,
    Rails,
    Dashes,
}

/// <summary>How one zone looks. In the lists of meshes, one that is named twice comes up twice as often.</summary>
public sealed class Biome
{
    public required Color Ground { get; init; }

    /// <summary>The occasional patch of something else: moss, bare earth, ash.</summary>
    public required Color Accent { get; init; }

    public required Color Road { get; init; }

    public RoadMarking Marking { get; init; }

    public bool IsPaved { get; init; }

    /// <summary>Whether the land behind the zone is cliff rather than forest.</summary>
    public bool EndsInCliffs { get; init; }

    public required Mesh[] Trees { get; init; }

    public required Mesh[] Cliffs { get; init; }

    /// <summary>What a grove in open country is made of.</summary>
    public required Mesh[] Groves { get; init; }

    /// <summary>Too low to hide the player: these stand alone, and line the edge of the zone.</summary>
    public required Mesh[] Low { get; init; }

    public required Mesh[] Litter { get; init; }

    /// <summary>Knee-high clumps, a few units across, that are still walked through.</summary>
    public required Mesh[] Beds { get; init; }

    public required Mesh Fence { get; init; }
}
