namespace Spinneret.Content.Models.Nest;

/// <summary>The ovipositor: a thorny stalk of rings on a chain of bones, which ends in a bud of four lips.</summary>
public static class OvipositorModels
{
    public const float MoundRadius = 1.45f;

    /// <summary>Where the lips end up when it bends over, which follows from the bones' number and length.</summary>
    public const float Reach = 3.15f;

    private const int BoneCount = 12;
    private const float BoneLength = 0.42f;

    // The stiff rings below the chain, which only come out of the ground when it lays.
    private const int TrunkRings = 8;
    private const float ChainFoot = 4.2f;
    private const float BuriedHeight = -12;
    private const float HeadScale = 0.72f;

    private static readonly Mesh s_mound = new MeshBuilder()
        .Paint(0x2a0f2a).Disc(new(0, 0.1f, 0), 1.2f)
        .Paint(0x6e1c4c, 0xc2356e).Around(10, (ring, _) => ring.Ellipsoid(new(0, 0.16f, 1.16f), new(0.47f, 0.42f, 0.4f)))
        .Paint(0x8a2456, 0x6e2c66)
        .Around(6, (roots, _) => roots.Limb(new(0, 0.1f, 1.2f), new(0, 0, 3), 0.3f, 0.04f, 5))
        .Paint(0x46b02c, 0xb8f55a).Around(5, (sacs, _) => sacs.Ball(new(0.38f, 0.48f, 1.2f), 0.2f, 6, 4))
        .Build();

    private static readonly Mesh s_ring = SwellingAsOne(new MeshBuilder()
        .Paint(0x5e1458, 0xf0479a)
        .Lathe(default, [new(0.7f, -0.22f), new(0.95f, -0.02f), new(1, 0.18f), new(0.88f, 0.4f), new(0.6f, 0.56f)], 10)
        .Paint(0x46b02c, 0xd4ff7a).Around(4, (ring, _) => ring.Limb(new(0, 0.16f, 0.85f), new(0, 0.36f, 1.45f), 0.2f, 0, 4))
        .Build());

    private static readonly Mesh s_head = new MeshBuilder()
        .Paint(0x2f8f2a, 0xb8f55a).Around(8, (ruff, _) => ruff.At(new(0, 0.25f, 1.45f), new(-20, 0, 0), leaf => leaf
            .Ellipsoid(default, new(0.5f, 0.14f, 0.85f), 6, 4)))
        .Paint(0x8a1f6a, 0xf0479a).Lathe(default, [new(0.7f, -0.2f), new(1.15f, 0.3f), new(1.15f, 0.75f), new(0.8f, 1.1f)], 10)
        .Paint(0x46b02c, 0xd4ff7a).Dome(new(0, 1.05f, 0), new(0.8f, 0.45f, 0.8f), 10)
        .Build();

    private static readonly Mesh s_lip = new MeshBuilder()
        .Paint(0xf5761a, 0xffe04a).Ellipsoid(new(0, 0, 0), new(0.68f, 0.8f, 0.68f), 8, 5)
        .Paint(0xffe9d0, 0xfffaea).Cone(new(0, 0.68f, 0), 0.24f, 0.6f, 5)
        .Build();

    /// <summary>Builds the body, still under the ground, and the animator that moves it.</summary>
    public static OvipositorAnimator AddTo(Node root)
    {
        var material = new Material();
        root.AddPiece("Mound", s_mound, material);
        var body = root.AddChild("Body", new(0, BuriedHeight, 0));
        List<(Material, float)> skin = [];
        for (var i = 0; i < TrunkRings; i++)
            AddRing(body, new(0, ChainFoot - (TrunkRings - i) * BoneLength, 0));

        List<Node> bones = [];
        for (var i = 0; i < BoneCount; i++)
        {
            bones.Add(i == 0 ? body.AddChild("Bone", new(0, ChainFoot, 0)) : bones[^1].AddChild("Bone", new(0, BoneLength, 0)));
            AddRing(bones[^1], default);
        }

        var head = bones[^1].AddPiece("Head", s_head, material, new(0, BoneLength, 0));
        head.LocalScale = new(HeadScale);
        return root.Add(new OvipositorAnimator
        {
            Body = body,
            Bones = bones,
            HeadBone = head,
            Lips = [AddLip(1, 1), AddLip(1, -1), AddLip(-1, 1), AddLip(-1, -1)],
            Skin = skin,
            GroundFX = root.AddChild(Effects.EffectModels.GroundChurn()).Get<ParticleEmitter>()!,
        });

        void AddRing(Node parent, Vector3 position)
        {
            var share = skin.Count / (TrunkRings + BoneCount - 1f);
            var ring = parent.AddPiece("Ring", s_ring, new(), position);
            var girth = Scalar.Lerp(1.02f, 0.58f, share * share);
            (ring.LocalScale, ring.LocalAngles) = (new(girth, 1, girth), new(0, skin.Count % 2 * 45, 0));
            // Short of both ends, so that the band has faded by the time it comes to rest.
            skin.Add((ring.Get<Visual>()!.Material, Scalar.Lerp(-0.8f, 0.9f, share)));
        }

        (Node, Node) AddLip(int x, int z)
        {
            var lip = head.AddPiece("Lip", s_lip, material, new(0.3f * x, 1.4f, 0.3f * z));
            return (lip, lip.AddChild("Hint", new(x, 0, z)));
        }
    }

    // The band finds a vertex by its v; with all of them in the middle, it lifts the whole ring at once.
    private static Mesh SwellingAsOne(Mesh ring)
    {
        Array.Fill(ring.Uvs, new(0.5f));
        return ring;
    }
}
