namespace Spinneret.Content.Models.Nest;

/// <summary>An orb web strung between two tusks. It stands in the xy plane, and is seen from both sides.</summary>
public static class WebModels
{
    public const float Width = 6.4f;
    public const float Height = 3.7f;

    private const int Turns = 4;
    private const float Thread = 0.05f;

    private static readonly Vector3 s_hub = new(0, 1.9f, 0);

    // Where the spokes are tied, in turn: up one tusk, along the top line, down the other tusk and along the ground.
    private static readonly Vector3[] s_anchors =
    [
        new(-3.05f, 0.45f, 0), new(-3.25f, 1.9f, 0), new(-2.85f, 3.55f, 0), new(-1, 3.3f, 0), new(1, 3.3f, 0),
        new(2.85f, 3.55f, 0), new(3.25f, 1.9f, 0), new(3.05f, 0.45f, 0), new(1.1f, 0.25f, 0), new(-1.1f, 0.25f, 0),
    ];

    public static Mesh Web { get; } = new MeshBuilder().Mirrored(Tusk).At(default, Threads).Build();

    private static void Tusk(MeshBuilder mesh) => mesh
        .Paint(0xcdb79a, 0xf3e6c8).Limb(new(3, -0.3f, 0), new(3.28f, 1.9f, 0), 0.34f, 0.25f)
        .Paint(0xf3e6c8, 0xfffaea).Limb(new(3.28f, 1.85f, 0), new(2.95f, 3.4f, 0), 0.25f, 0.14f)
        .Paint(0xfffaea).Limb(new(2.95f, 3.38f, 0), new(2.55f, 4.1f, 0), 0.14f, 0)
        .Paint(0xffffff).Ellipsoid(new(3.27f, 1.9f, 0), new(0.33f, 0.22f, 0.33f), 6, 3)
        .Paint(0x45365e, 0x6f5c8f).Ball(new(3, 0.05f, 0), 0.55f, 6, 4);

    private static void Threads(MeshBuilder mesh)
    {
        mesh.Paint(0xffffff).Ball(s_hub, 0.17f, 6, 3);
        foreach (var (i, anchor) in s_anchors.Index())
        {
            var next = s_anchors[(i + 1) % s_anchors.Length];
            Strand(s_hub, anchor);
            for (var turn = 1f; turn <= Turns; turn++)
            {
                var (from, to) = (Vector3.Lerp(s_hub, anchor, turn / Turns), Vector3.Lerp(s_hub, next, turn / Turns));
                var sag = Vector3.Lerp((from + to) / 2, s_hub, turn < Turns ? 0.1f : 0);
                Strand(from, sag);
                Strand(sag, to);
            }
        }

        void Strand(Vector3 from, Vector3 to) => mesh.Limb(from, to, Thread, Thread, sides: 3, caps: false);
    }
}
