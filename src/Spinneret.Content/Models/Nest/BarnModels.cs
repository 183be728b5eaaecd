/*
 * Builds the barn's two static meshes, and the points where ribs stand and cocoons hang, from one
 * pair of helpers. Ground turns an angle and a distance into a point on the floor, and Knot lifts
 * that point onto the tilted plane of the web, so ribs, threads and cocoons stay in one surface.
 * Everything is computed once, in the order of declaration, and shared afterwards.
 */
namespace Spinneret.Content.Models.Nest;

/// <summary>The barn: a great web stretched overhead between ribs, higher at the back so that the camera sees its face.</summary>
public static class BarnModels
{
    public const float WebRadius = 3.3f;
    public const float PostRadius = 0.4f;

    private const float HubHeight = 3.7f;
    private const float Slope = 0.24f;
    private const float PostDistance = 3.9f;
    private const int Spokes = 10;
    private const int Rounds = 4;

    /// <summary>The feet of the ribs. The front, where carriers come in, is open.</summary>
    public static IReadOnlyList<Vector3> Posts { get; } =
        [.. ((float[])[198, 126, 54, 342]).Select(angle => Ground(angle, PostDistance))];

    /// <summary>Where cocoons hang from.</summary>
    public static IReadOnlyList<Vector3> Places { get; } =
    [
        .. Enumerable.Range(0, 5).Select(i => Knot(18 + 72 * i, 1.15f)),
        .. Enumerable.Range(0, 10).Select(i => Knot(36 * i, 2.45f)),
    ];

    /// <summary>
    /// Must stay below Posts: static initialisers run from top to bottom, and BuildFrame would
    /// otherwise find the list null.
    /// </summary>
    public static Mesh Frame { get; } = BuildFrame();

    public static Mesh Web { get; } = BuildWeb();

    private static Vector3 Ground(float angle, float distance) => Vector3.Zero.GetPointInRadius(angle, distance);

    /// <summary>
    /// The height depends on z alone: 3.7 at the hub, about 4.49 at z = 3.3 and about 2.91 at z =
    /// -3.3.
    /// </summary>
    private static Vector3 Knot(float angle, float distance)
    {
        var below = Ground(angle, distance);
        return below with { Y = HubHeight + Slope * below.Z };
    }

    private static Mesh BuildFrame()
    {
        var mesh = new MeshBuilder()
            .Paint(0x39255a, 0x52387a).Blob(new(0, 0.11f, 0), WebRadius + 0.3f, seed: 3, wobble: 0.05f, sides: 24);
        foreach (var (i, foot) in Posts.Index())
        {
            // The angle is recovered from the foot, so the top lies in the same direction but at
            // 3.45 instead of 3.9. The shin and knee are pushed out to 1.08 and 1.04 times the
            // foot's distance, which bows the rib outward before it leans in.
            var top = Knot(MathF.Atan2(foot.Z, foot.X) * Scalar.RadiansToDegrees, WebRadius + 0.15f);
            var (shin, knee) = (foot * 1.08f + Vectors.Up * top.Y * 0.35f, foot * 1.04f + Vectors.Up * top.Y * 0.72f);
            mesh.Flat().Paint(0x42305e, 0x8d72b3).Dome(foot, new(0.75f, 0.6f, 0.75f), 6).Smooth()
                .Paint(0xc9b387, 0xe6d6ac).Limb(foot, shin, 0.38f, 0.34f, 6, caps: false).Ball(shin, 0.36f, 6, 3)
                .Paint(0xe6d6ac, 0xf7ecce).Limb(shin, knee, 0.33f, 0.28f, 6, caps: false).Ball(knee, 0.29f, 6, 3)
                .Paint(0xf7ecce, 0xfffaea).Limb(knee, top, 0.27f, 0.19f, 6, caps: false)
                .Limb(top, top + (top - knee).Normalized() * 0.9f, 0.19f, 0, 6, caps: false)
                .Paint(0xd9ccf5, 0xffffff).Ellipsoid(top, new(0.33f, 0.24f, 0.33f), 6, 3)
                .Paint(0xd9ccf5).Ellipsoid(foot * 0.84f + Vectors.Right * (i - 1.5f) * 0.2f, new(0.3f, 0.26f, 0.24f), 5, 3);
        }

        return mesh.Build();
    }

    private static Mesh BuildWeb()
    {
        const float Step = 360f / Spokes;

        // Lilac and fine, so that the white cocoons show through it.
        var mesh = new MeshBuilder().Paint(0xcdb8f7).Ellipsoid(Knot(0, 0), new(0.26f, 0.1f, 0.26f), 6, 2);
        void Strand(Vector3 from, Vector3 to, float radius) => mesh.Limb(from, to, radius, radius, 3, caps: false);

        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            // The half step puts spokes at 18, 54, 90 degrees and so on. The angles in Posts are
            // among them, so each rib meets the end of a spoke; another number of spokes would
            // break that.
            var angle = Step * (spoke + 0.5f);
            Strand(Knot(0, 0), Knot(angle, WebRadius), 0.04f);
            for (var round = 1; round <= Rounds; round++)
            {
                var (distance, radius) = (WebRadius * round / Rounds, round == Rounds ? 0.07f : 0.03f);
                // A straight thread would pass the middle of a 36 degree step at 0.95 of the
                // distance; 0.88 pulls it in towards the hub.
                var sag = Knot(angle + Step / 2, distance * 0.88f);
                Strand(Knot(angle, distance), sag, radius);
                Strand(sag, Knot(angle + Step, distance), radius);
            }
        }

        return mesh.Build();
    }
}
