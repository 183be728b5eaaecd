namespace Spinneret.Desktop.Rendering;

/// <summary>Gathers what one eye sees and what casts a shadow into its view, each in the order to draw it in.</summary>
internal sealed class Shot(MeshStore meshes, Func<Sprite, uint> textureOf)
{
    /// <summary>What reaches no higher than this is ground or lies on it: it shades nothing, and it is seen from above.</summary>
    private const float GroundHeight = 0.16f;

    private const int LayerShift = 28;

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

    public DrawQueue Casters { get; } = new();

    public void Begin(in Eye eye, in Sun sun) => (Eye, Sun, _frustum) = (eye, sun, new(eye.ViewProjection));

    public void Add(Visual visual)
    {
        if (visual.Mesh is { } mesh)
            Add(mesh, visual.Material, visual.Node.WorldMatrix, Color.White, visual.CastsShadow, isParticle: false);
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
        var casts = castsShadow && blend == Blend.Opaque && box.Max.Y > GroundHeight
            && (seen || _frustum.Sees(box, Sun.Fall(box.Max.Y))) && Sun.Reaches(box);
        if (!(seen || casts) || alpha <= 0 || box.Size == default || mesh.TriangleCount == 0)
            return;

        var instance = new Instance(world, material, tint);
        var texture = material.Texture is { } sprite ? textureOf(sprite) : 0;
        var isSheet = texture != 0 || (blend != Blend.Opaque && !material.Lit);
        var mirrored = Vector3.Dot(world.X.AsVector3(), Vector3.Cross(world.Y.AsVector3(), world.Z.AsVector3())) < 0;
        var state = new DrawState(meshes.BuffersOf(mesh), blend, texture, isSheet, mirrored);
        if (seen)
            Seen.Add(RankOf(blend, box, isParticle), state, instance);

        // The shadow pass knows no textures: a cut-out would cast its whole sheet.
        if (casts && texture == 0)
            Casters.Add(0, state, instance);
    }

    private uint RankOf(Blend blend, in Bounds box, bool isParticle) => blend switch
    {
        Blend.Additive => Rank(Layer.Glow),
        Blend.Opaque => Rank(box.Max.Y > GroundHeight || isParticle || box.Size.X < 8 ? Layer.Things : Layer.Ground),
        _ when isParticle => Rank(Layer.Particles),
        _ when box.Max.Y <= GroundHeight => Rank(Layer.Decals, MathF.Round((box.Max.Y + 1) * 200)),
        _ => Rank(Layer.Glass, (1000 - Vector3.Distance(box.Center, Eye.Position)) * 100),
    };
}
