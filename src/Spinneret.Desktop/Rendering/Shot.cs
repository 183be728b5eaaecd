namespace Spinneret.Desktop.Rendering;

/// <summary>Gathers what one eye sees and what casts a shadow into its view, each in the order to draw it in.</summary>
internal sealed class Shot(MeshStore meshes, Func<Sprite, uint> textureOf)
{
    /// <summary>What reaches no higher than this is ground or lies on it: it shades nothing, and it is seen from above.</summary>
    private const float GroundHeight = 0.16f;

    /// <summary>Narrower than this, a flat mesh is a thing that lies about rather than the ground itself.</summary>
    private const float NarrowestGround = 8;

    private const int TrianglesWorthACall = 100;
    private const int LayerShift = 28;

    // How a thing that shows through looks where it is hidden: a flat, unlit glow that stands out from leaves and wood.
    private static readonly Material s_glimpse = new()
    {
        Blend = Blend.Transparent,
        Lit = false,
        BaseColor = new(0, 0, 0, 0.7f),
        EmissionColor = new(1, 0.62f, 0.56f),
    };

    private Frustum _frustum;

    // Things come before the ground so that the depth test spares the pixels they cover.
    private enum Layer : uint
    {
        Things,
        Ground,
        Decals,
        Glass,
        Particles,
        Glow,
    }

    public Eye Eye { get; private set; }

    public Sun Sun { get; private set; }

    public DrawQueue Seen { get; } = new();

    public SmallPieces SmallPieces { get; } = new();

    public Stretches Stretches { get; } = new();

    public ShadowCasters Casters { get; } = new();

    /// <summary>What shows through whatever hides it, drawn last.</summary>
    public DrawQueue Glimpses { get; } = new();

    /// <summary>From the eye to the nearest of <see cref="Glimpses"/>.</summary>
    public float GlimpseDistance { get; private set; }

    public void Begin(in Eye eye, in Sun sun)
    {
        (Eye, Sun, _frustum) = (eye, sun, new(eye.ViewProjection));
        Stretches.Clear();
        SmallPieces.Clear();
        Casters.Clear();
        GlimpseDistance = float.MaxValue;
    }

    public void Add(Visual visual)
    {
        if (visual.Mesh is not { } mesh)
            return;

        Add(mesh, visual.Material, visual.Node.WorldMatrix, Color.White, visual.CastsShadow, isParticle: false);
        if (visual.ShowsThrough)
            AddGlimpse(mesh, visual.Material, visual.Node.WorldMatrix);
    }

    public void Add(ParticleEmitter emitter)
    {
        var style = emitter.Style;
        foreach (ref readonly var particle in emitter.Particles)
            Add(style.Mesh, style.Material, particle.Matrix(style), particle.Tint(style), castsShadow: false, isParticle: true);
    }

    private static uint Rank(Layer layer, float within = 0) =>
        (uint)layer << LayerShift | (uint)Math.Clamp(within, 0, 1 << (LayerShift - 1));

    private void Add(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow, bool isParticle)
    {
        var alpha = material.BaseColor.A * material.Transparency * tint.A;
        var blend = material.Blend == Blend.Opaque && alpha < 1 ? Blend.Transparent : material.Blend;
        var box = mesh.Bounds.Transformed(world);
        var seen = _frustum.Sees(box);

        // The shadow pass knows no textures: a cut-out would cast its whole sheet.
        var casts = castsShadow && blend == Blend.Opaque && material.Texture is null && ShadesView(box);
        if (!(seen || casts) || alpha <= 0 || box.Size == default || mesh.TriangleCount == 0)
            return;

        var buffers = meshes.BuffersOf(mesh);
        var mirrored = Vector3.Dot(world.X.AsVector3(), Vector3.Cross(world.Y.AsVector3(), world.Z.AsVector3())) < 0;
        if (casts)
            AddShadow(buffers.Patches, world, mirrored);

        if (!seen)
            return;

        var rank = RankOf(blend, box, isParticle);
        if (rank == Rank(Layer.Things) && SmallPieces.Takes(mesh, material))
        {
            SmallPieces.Add(mesh, world, material.BaseColor * tint, mirrored);
            return;
        }

        var texture = material.Texture is { } sprite ? textureOf(sprite) : 0;
        var isSheet = texture != 0 || (blend != Blend.Opaque && !material.Lit);
        var part = PartInView(buffers, world, cullsBacks: !isSheet && !mirrored);
        var state = new DrawState(buffers, blend, texture, isSheet, mirrored) { Part = part };
        if (state.Triangles > 0)
            Seen.Add(rank, state, new(world, material, tint));
    }

    private void AddGlimpse(Mesh mesh, Material material, in Matrix4x4 world)
    {
        var box = mesh.Bounds.Transformed(world);
        if (material.Blend != Blend.Opaque || mesh.TriangleCount == 0 || !_frustum.Sees(box))
            return;

        var mirrored = Vector3.Dot(world.X.AsVector3(), Vector3.Cross(world.Y.AsVector3(), world.Z.AsVector3())) < 0;
        Glimpses.Add(0, new(meshes.BuffersOf(mesh), Blend.Transparent, 0, false, mirrored), new(world, s_glimpse, Color.White));
        GlimpseDistance = MathF.Min(GlimpseDistance, Vector3.Distance(box.Center, Eye.Position));
    }

    private bool ShadesView(in Bounds box) =>
        box.Max.Y > GroundHeight && _frustum.Sees(box, Sun.Fall(box.Max.Y)) && Sun.Reaches(box);

    private void AddShadow(Patch[] patches, in Matrix4x4 world, bool mirrored)
    {
        foreach (var patch in patches)
        {
            if (patches.Length == 1 || ShadesView(patch.Bounds.Transformed(world)))
                Casters.Add(patch, world, mirrored ? -Sun.Towards : Sun.Towards);
        }
    }

    /// <summary>Null to draw the whole mesh, which lets it share a draw call.</summary>
    /// <param name="cullsBacks">Only the fronts of its triangles are drawn; not so for a sheet, nor for a mirrored mesh.</param>
    private (int First, int Count, int Triangles)? PartInView(MeshBuffers mesh, in Matrix4x4 world, bool cullsBacks)
    {
        if (mesh.Patches.Length == 1)
            return null;

        // Patches turned away from the eye are left out where only fronts are drawn; the eye is taken into the mesh's own
        // space, where the patches know which way they face.
        var eye = cullsBacks && Matrix4x4.Invert(world, out var local) ? Vector3.Transform(Eye.Position, local) : (Vector3?)null;
        var (first, triangles, continues) = (Stretches.Count, 0, false);
        foreach (var patch in mesh.Patches)
        {
            var seen = _frustum.Sees(patch.Bounds.Transformed(world)) && !(eye is { } from && patch.FacesAwayFrom(from));
            if (seen)
            {
                Stretches.Add(patch, continues);
                triangles += patch.IndexCount / 3;
            }

            continues = seen;
        }

        var isWorthIt = triangles == 0 || mesh.TriangleCount - triangles >= TrianglesWorthACall;
        return isWorthIt ? (first, Stretches.Count - first, triangles) : null;
    }

    private uint RankOf(Blend blend, in Bounds box, bool isParticle) => blend switch
    {
        Blend.Additive => Rank(Layer.Glow),
        Blend.Opaque => Rank(box.Max.Y > GroundHeight || box.Size.X < NarrowestGround ? Layer.Things : Layer.Ground),
        _ when isParticle => Rank(Layer.Particles),

        // Decals go from the lowest up, in steps of 0.005 so that those on one level share draw calls; glass from far to near.
        _ when box.Max.Y <= GroundHeight => Rank(Layer.Decals, MathF.Round((box.Max.Y + 1) * 200)),
        _ => Rank(Layer.Glass, (1000 - Vector3.Distance(box.Center, Eye.Position)) * 100),
    };
}
