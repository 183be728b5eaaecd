namespace Spinneret.Content.Scenes.Landscape;

/// <summary>A square of the map whose scenery is drawn, or culled, as one.</summary>
internal sealed class Chunk(Vector3 corner)
{
    public const float Size = 20;

    /// <summary>The corner with the least x and z.</summary>
    public Vector3 Corner => corner;

    public Vector3 Center => corner + new Vector3(Size / 2, 0, Size / 2);

    /// <summary>What is too flat to cast a shadow worth drawing.</summary>
    public GroundSheet Ground { get; } = new();

    public MeshBuilder Litter { get; } = new();

    public MeshBuilder Props { get; } = new();

    /// <summary>The least corners of the squares of a grid over the chunk.</summary>
    public IEnumerable<Vector3> Cells(int perSide) => Enumerable.Range(0, perSide * perSide)
        .Select(i => corner + new Vector3(i % perSide, 0, i / perSide) * (Size / perSide));

    /// <summary>One point in each square of a grid: random, but never bunched.</summary>
    public IEnumerable<Vector3> Scatter(int perSide, Dice dice) =>
        Cells(perSide).Select(cell => cell + new Vector3(0.5f, 0, 0.5f) * (Size / perSide) + dice.Offset(0.36f * Size / perSide));
}

/// <summary>The chunks that cover the island, in rows.</summary>
internal sealed class ChunkGrid
{
    private readonly Dice _dice;

    public ChunkGrid(float reach, Dice dice)
    {
        var count = 2 * (int)MathF.Ceiling(reach / Chunk.Size);
        (Reach, _dice) = (count * Chunk.Size / 2, dice);
        Rows = [.. Enumerable.Range(0, count).Select(z => Enumerable.Range(0, count)
            .Select(x => new Chunk(new(x * Chunk.Size - Reach, 0, z * Chunk.Size - Reach))).ToArray())];
    }

    /// <summary>From the origin to the grid's edge.</summary>
    public float Reach { get; }

    public Chunk[][] Rows { get; }

    public Chunk this[Vector3 point] => Rows[(int)((point.Z + Reach) / Chunk.Size)][(int)((point.X + Reach) / Chunk.Size)];

    /// <summary>Stands a prop up, with a turn, a height and a shade of its own.</summary>
    public void Plant(Mesh prop, Vector3 point, float radius, float stretch = 1) => this[point].Props.Append(prop,
        point with { Y = GroundLevel.Soil }, new(0, _dice.Angle, 0), new(radius, radius * stretch * _dice.Range(0.9f, 1.1f), radius),
        Color.White.Shaded(_dice.Range(0.88f, 1)));

    public void Drop(Mesh litter, Vector3 point) =>
        this[point].Litter.Append(litter, point, new(0, _dice.Angle, 0), new(_dice.Range(0.8f, 1.3f)));
}
