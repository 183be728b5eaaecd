namespace Spinneret.Content.Models.Items;

/// <param name="Size">Of the box around the intact prop, which stands on y = 0.</param>
/// <param name="Parts">Inactive. Each child is a shard that fits a box of <paramref name="PartSize"/> around its origin.</param>
/// <param name="Color">For the debris that flies when it breaks.</param>
public sealed record BreakableRig(Node Root, Node Intact, Vector3 Size, Node Parts, Vector3 PartSize, Color Color);

/// <summary>Props that can be kicked to pieces.</summary>
public static class BreakableModels
{
    private const int Plank = 0xd9a05b;
    private const int Batten = 0x9c6436;
    private const int Stave = 0xb06f38;
    private const int Rind = 0xff8a1f;
    private const int ShardCount = 5;

    private static readonly Material s_material = new();

    private static readonly Mesh s_crate = new MeshBuilder()
        .Paint(0xc48a48, Plank).Box(new(0, 0.6f, 0), new(1.1f))
        .Paint(Batten).Around(4, (side, _) => side
            .Box(new(0.52f, 0.6f, 0.52f), new(0.18f, 1.2f, 0.18f)).Box(new(0, 1.11f, 0.52f), new(0.86f, 0.18f, 0.18f))
            .At(new(0, 0.56f, 0.54f), new(0, 0, 45), brace => brace.Box(default, new(0.16f, 1.3f, 0.08f))))
        .Build();

    private static readonly Mesh s_barrel = new MeshBuilder().Flat()
        .Paint(0x94592b, Stave)
        .Lathe(default, [default, new(0.45f, 0), new(0.58f, 0.45f), new(0.58f, 0.9f), new(0.45f, 1.35f)], 9)
        .Paint(Batten).Lathe(default, [new(0.45f, 1.35f), new(0.38f, 1.35f), new(0.38f, 1.28f)], 9)
        .Paint(Plank).Disc(new(0, 1.28f, 0), 0.39f, 9)
        .Paint(0x596178).Lathe(default, [new(0.55f, 0.24f), new(0.59f, 0.38f)], 9)
        .Lathe(default, [new(0.59f, 0.97f), new(0.55f, 1.11f)], 9)
        .Build();

    private static readonly Mesh s_pumpkin = new MeshBuilder()
        .Paint(0xe0600f, 0xffa12e).Around(6, (lobe, _) => lobe.Ellipsoid(new(0, 0.45f, 0.27f), new(0.34f, 0.45f, 0.38f), 6, 4))
        .Paint(0x3f8a2e).Limb(new(0, 0.7f, 0), new(0.1f, 1.12f, 0), 0.13f, 0.07f)
        .Build();

    private static readonly Mesh s_board = new MeshBuilder().Paint(Batten, Plank).Box(default, new(0.4f, 1, 0.14f), 0.8f).Build();

    private static readonly Mesh s_slice = new MeshBuilder().Flat()
        .Paint(Rind, 0xffd166).Ellipsoid(default, new(0.26f, 0.38f, 0.18f), 5, 3)
        .Build();

    public static BreakableRig Crate() => Prop("Crate", s_crate, s_board, Plank);

    public static BreakableRig Barrel() => Prop("Barrel", s_barrel, s_board, Stave);

    public static BreakableRig Pumpkin() => Prop("Pumpkin", s_pumpkin, s_slice, Rind);

    private static BreakableRig Prop(string name, Mesh whole, Mesh shard, int color)
    {
        var root = new Node(name);
        var parts = root.AddChild(new Node("Parts") { Active = false });
        for (var i = 0; i < ShardCount; i++)
        {
            // The shards lean outward, so that they topple apart even when the prop was standing still.
            var turn = Rotations.FromAngles(20, 360f * i / ShardCount, 0);
            var middle = Vectors.Forward.Rotated(turn) * 0.55f + Vectors.Up * (shard.Bounds.Max.Y + 0.3f);
            parts.AddPiece("Shard", shard, s_material, middle).LocalRotation = turn;
        }

        var intact = root.AddPiece("Intact", whole, s_material);
        return new(root, intact, whole.Bounds.Size, parts, shard.Bounds.Size, Color.Hex(color));
    }
}
