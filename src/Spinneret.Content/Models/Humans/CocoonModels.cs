using Spinneret.Content.Models.Items;

namespace Spinneret.Content.Models.Humans;

/// <summary>One link of a hanging chain. Its node stands at its middle; its low end is joined to the link before.</summary>
public sealed record CocoonLink(Node Node, float Radius, float Length)
{
    /// <summary>Where it hangs from, in the chain's space.</summary>
    public Vector3 Joint { get; } = Node.LocalPosition - Vectors.Up * Length / 2;
}

public sealed record CocoonChain(Node Root, IReadOnlyList<CocoonLink> Links);

/// <summary>The four looks of a barn place, all inactive under one root.</summary>
public sealed record BarnCocoonRig(Node Root, Node Model, CocoonChain Joints, CocoonChain SkeletonJoints, Node Skeleton);

/// <summary>Humans in silk. All run from the feet at the origin up +y, so turned 180° about x they hang by the feet.</summary>
public static class CocoonModels
{
    /// <summary>Of a carried cocoon; a barn cocoon is as long, after its thread.</summary>
    public const float Length = WrappedLength * CarriedScale;

    public const float Radius = 0.54f * CarriedScale;
    public const float HangingLength = 3 * LinkLength;

    private const float WrappedLength = 2.3f;
    private const float CarriedScale = 0.8f;
    private const float LinkLength = 0.75f;
    private const int Bone = 0xf5ecd2;

    private static readonly Material s_silk = new();

    private static readonly Mesh s_wrapped = Wound(WrappedLength, [0.34f, 0.42f, 0.5f, 0.54f, 0.54f, 0.42f]);

    private static readonly Mesh[] s_silkLinks =
    [
        new MeshBuilder().Append(Wound(0.7f, [0.2f, 0.28f]), new(0, -0.08f, 0)).Thread().Build(),
        new MeshBuilder().Append(Wound(1.15f, [0.34f, 0.4f, 0.43f]), new(0, -0.55f, 0)).Build(),
        new MeshBuilder().Append(Wound(1, [0.41f, 0.41f, 0.32f]), new(0, -0.62f, 0)).Build(),
    ];

    private static readonly Mesh[] s_boneLinks =
    [
        new MeshBuilder().Thread().Paint(Bone)
            .Mirrored(half => half.Limb(new(0.04f, -0.05f, 0), new(0.15f, 0.4f, 0), 0.07f, 0.06f, 4)).Build(),
        new MeshBuilder().Paint(Bone).Limb(new(0, -0.35f, -0.1f), new(0, 0.4f, -0.1f), 0.05f, 0.05f, 4)
            .Ellipsoid(new(0, -0.32f, 0), new(0.24f, 0.11f, 0.15f), 5, 2)
            .Torus(new(0, -0.08f, 0), 0.17f, 0.05f, 6, 3).Torus(new(0, 0.08f, 0), 0.22f, 0.05f, 6, 3)
            .Torus(new(0, 0.24f, 0), 0.2f, 0.05f, 6, 3)
            .Mirrored(half => half.Limb(new(0.22f, 0.25f, 0), new(0.42f, 0.85f, 0), 0.05f, 0.06f, 4)).Build(),
        new MeshBuilder().Append(PickupModels.Skull, new(0, -0.2f, -0.2f), new(65, 0, 0), new(0.8f)).Build(),
    ];

    /// <summary>Encloses a human standing at the origin. Inactive until the wrapping begins.</summary>
    public static Node Wrapping()
    {
        var cocoon = new Node("Cocoon") { Active = false };
        cocoon.AddPiece("Silk", s_wrapped, s_silk, new(0, -0.12f, 0));
        return cocoon;
    }

    /// <param name="centered">The origin is its middle instead of its feet.</param>
    public static Node Carried(bool centered = true)
    {
        var cocoon = new Node("Cocoon");
        cocoon.AddPiece("Silk", s_wrapped, s_silk, new(0, centered ? -Length / 2 : 0, 0)).LocalScale = new(CarriedScale);
        return cocoon;
    }

    public static BarnCocoonRig Barn()
    {
        var root = new Node("BarnCocoon");
        return new(root, Chain(root, "Model", s_silkLinks).Root, Chain(root, "Joints", s_silkLinks),
            Chain(root, "SkeletonJoints", s_boneLinks), Chain(root, "Skeleton", s_boneLinks).Root);
    }

    private static CocoonChain Chain(Node parent, string name, Mesh[] meshes)
    {
        var root = parent.AddChild(new Node(name) { Active = false });
        return new(root,
        [
            .. meshes.Select((mesh, index) => new CocoonLink(
                root.AddPiece("Link", mesh, s_silk, new(0, (index + 0.5f) * LinkLength, 0)), mesh.Bounds.Max.Z, LinkLength)),
        ]);
    }

    private static MeshBuilder Thread(this MeshBuilder mesh) =>
        mesh.Paint(Color.White).Limb(new(0, -LinkLength / 2, 0), default, 0.03f, 0.06f, 3, caps: false);

    /// <summary>A spindle of bulging turns of silk, shaded in the grooves and wound askew.</summary>
    private static Mesh Wound(float length, float[] radii)
    {
        const float Skew = 0.22f;
        var step = length / (radii.Length + 0.4f);
        var profile = new List<Vector2> { default };
        for (var turn = 0; turn < radii.Length; turn++)
        {
            var next = turn + 1 < radii.Length ? radii[turn + 1] : radii[turn] * 0.5f;
            profile.Add(new(radii[turn], (turn + 0.7f) * step));
            profile.Add(new((radii[turn] + next) * 0.44f, (turn + 1.2f) * step));
        }

        profile.Add(new(0, length));
        var spindle = new MeshBuilder()
            .Within(Matrix4x4.Identity with { M12 = Skew }, askew => askew.Lathe(default, [.. profile], 7))
            .Build();
        for (var i = 0; i < spindle.Colors.Length; i++)
        {
            var row = Scalar.Round(spindle.Uvs[i].Y * (profile.Count - 1));
            spindle.Colors[i] = row % 2 == 0 ? Color.Hex(0xd3c9ee) : Color.White;
        }

        return spindle;
    }
}
