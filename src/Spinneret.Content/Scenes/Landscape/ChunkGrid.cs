namespace Spinneret.Content.Scenes.Landscape;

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

    /// <summary>Stands a prop up, with a turn, a height and a shade of its own. Returns its top.</summary>
    public Vector3 Plant(Mesh prop, Vector3 point, float radius, float stretch = 1)
    {
        var foot = point with { Y = GroundLevel.Soil };
        var scale = radius * new Vector3(1, stretch * _dice.Range(0.9f, 1.1f), 1);
        this[point].Props.Append(prop, foot, new(0, _dice.Angle, 0), scale, Color.White.Shaded(_dice.Range(0.88f, 1)));
        return foot + Vectors.Up * prop.Bounds.Max.Y * scale.Y;
    }

    public void Drop(Mesh litter, Vector3 point) =>
        this[point].Litter.Append(litter, point, new(0, _dice.Angle, 0), new(_dice.Range(0.9f, 1.35f)));
}
