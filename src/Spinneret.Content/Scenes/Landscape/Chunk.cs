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
