using Raylib_cs;

namespace Spinneret.Desktop.Rendering;

/// <summary>Draws a shot: its shadow map, then its surfaces.</summary>
/// <param name="smooth">Finer and softer shadows, which the software renderer cannot afford every frame.</param>
internal sealed unsafe class ShotPainter(string shaderFolder, bool smooth, DrawCounts counts)
{
    // World units that a thing may lie behind another before it shows through: its own legs behind its body do not.
    private const float GlimpseDepth = 1.6f;

    // Steps of the 24-bit depth buffer in its whole range.
    private const float DepthSteps = 1 << 24;

    private readonly ShaderProgram _shadow = new(shaderFolder, "shadow");
    private readonly ShaderProgram _plain = new(shaderFolder, "surface", smooth ? "SMOOTH" : "QUICK");
    private readonly ShaderProgram _textured = new(shaderFolder, "surface", smooth ? "SMOOTH" : "QUICK", "TEXTURED");
    // The smooth painter also photographs portraits a few hundred pixels high, and rehearses on a speck, which do with the
    // quick painter's map: the finer one, four times the driver's memory, is made when a target first calls for it.
    private const int ShadowSide = 1024;
    private const int FinerShadowSide = 2048;
    private const int ShadowTexelsPerPixel = 2;

    private ShadowMap _shadowMap = new(ShadowSide);
    private readonly InstanceBuffer _instances = new();
    private readonly SmallPieceDrawer _smallPieces = new();

    /// <summary>Leaves the target bound, with the shot's depth in it, and everything else as Rlgl expects it.</summary>
    public void Paint(Shot shot, Target target, Color background)
    {
        shot.Seen.Close();
        Gl.Enable(Gl.DepthTest);
        Rlgl.EnableDepthMask();
        PaintShadows(shot, target);
        target.BindAndClear(background);
        PaintSurfaces(shot);
        PaintGlimpses(shot);

        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.EnableDepthMask();
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Enable(Gl.CullFace);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Enable(Gl.Blend);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    private void PaintShadows(Shot shot, Target target)
    {
        // Never made smaller again, so that portraits between frames do not make it anew.
        if (smooth && _shadowMap.Side < FinerShadowSide && target.Height * ShadowTexelsPerPixel > _shadowMap.Side)
        {
            _shadowMap.Dispose();
            _shadowMap = new(FinerShadowSide);
        }

        _shadow.Use();
        _shadowMap.Place(_shadow, shot.Sun);
        _shadowMap.Draw(shot.Casters);
        counts.Add(shot.Casters.Faces.Length / 3);
    }

    private void PaintSurfaces(Shot shot)
    {
        _shadowMap.BindForReading();
        Prepare(_plain, shot);
        Prepare(_textured, shot);
        _instances.Upload(shot.Seen.Instances);
        Gl.BlendFuncSeparate(Gl.One, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);

        // What is blended is pulled towards the eye, so that a decal wins against the very surface it lies on.
        Gl.PolygonOffset(-1, -4);
        var look = (Blend: Blend.Opaque, Texture: 0u);
        SetLook(look.Blend, look.Texture);
        _smallPieces.Draw(shot.SmallPieces);
        counts.Add(shot.SmallPieces.Faces.Length / 3);
        foreach (var batch in shot.Seen.Batches)
        {
            if (look != (batch.State.Blend, batch.State.Texture))
                SetLook(batch.State.Blend, batch.State.Texture);

            look = (batch.State.Blend, batch.State.Texture);
            Draw(batch, shot.Stretches);
        }
    }

    // Only where something lies well in front of them: pulled that far towards the eye, they still fail the depth test.
    private void PaintGlimpses(Shot shot)
    {
        shot.Glimpses.Close();
        if (shot.Glimpses.Batches.IsEmpty)
            return;

        _instances.Upload(shot.Glimpses.Instances);
        SetLook(Blend.Transparent, 0);
        Gl.DepthFunc(Gl.Greater);
        Gl.PolygonOffset(0, -Eye.DepthRangeOf(GlimpseDepth, shot.GlimpseDistance) * DepthSteps);
        foreach (var batch in shot.Glimpses.Batches)
            Draw(batch, shot.Stretches);

        Gl.DepthFunc(Gl.LessOrEqual);
    }

    private void Prepare(ShaderProgram shader, Shot shot)
    {
        shader.Use();
        shader.Set("viewProjection", shot.Eye.ViewProjection);
        shader.Set("eye", shot.Eye.Position);
        shader.Set("toSun", shot.Sun.Towards);
        shader.SetSlot("shadowMap", ShadowMap.Slot);
        _shadowMap.Place(shader, shot.Sun);
    }

    private void SetLook(Blend blend, uint texture)
    {
        var opaque = blend == Blend.Opaque;
        var shader = texture == 0 ? _plain : _textured;
        shader.Use();
        shader.Set("cover", blend == Blend.Additive ? 0 : 1);
        shader.Set("cutOff", opaque ? 0.5f : 0.004f);
        Rlgl.EnableTexture(texture);
        Gl.Switch(Gl.Blend, !opaque || texture != 0);
        Gl.Switch(Gl.PolygonOffsetFill, !opaque);
        if (!opaque)
            Rlgl.DisableDepthMask();
    }

    private void Draw(in Batch batch, Stretches stretches)
    {
        Gl.Switch(Gl.CullFace, !batch.State.TwoSided);
        Gl.FrontFace(batch.State.Mirrored ? Gl.CounterClockwise : Gl.Clockwise);
        _instances.Draw(batch, stretches);
        counts.Add(batch.State.Triangles * batch.Count);
    }
}
