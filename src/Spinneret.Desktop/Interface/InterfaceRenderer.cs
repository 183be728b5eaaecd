using Spinneret.Content.Screens;
using Spinneret.Desktop.Rendering;
using Texture2D = Raylib_cs.Texture2D;

namespace Spinneret.Desktop.Interface;

/// <summary>Draws the canvases of a stage: all screen canvases in one call, and the world's in two at most.</summary>
internal sealed class InterfaceRenderer
{
    // World units; a canvas nearer to the camera than this is not drawn.
    private const float NearestDepth = 1;

    private static readonly Matrix4x4 s_canvasToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Canvas.Extent, 0));

    private readonly DrawCounts _counts;
    private readonly Sheet _sheet = new();
    private readonly List<(WorldCanvas Canvas, float Depth, float PixelsPerUnit)> _inView = [];
    private readonly DrawingLibrary _drawings;
    private readonly Typefaces _typefaces;
    private readonly SpriteTextures _textures;
    private readonly Atlas _atlas;
    private readonly CanvasPainter _painter;
    private readonly SheetDrawer _drawer;

    // The sheet holds the depth-tested world canvases, then those on top, then the screen's.
    private int _onTopStart;
    private int _overlayStart;

    /// <param name="photograph">Asked once for each portrait.</param>
    public InterfaceRenderer(string contentFolder, Func<Portrait, Drawing> photograph, DrawCounts counts)
    {
        _counts = counts;
        _drawings = new(Path.Combine(contentFolder, "icons"), photograph);

        // The first frame has the loading picture to paint; parsed while the content loads, it costs that frame no more.
        _drawings.ReadSoon([Icons.LoadingArt, Icons.Logo]);
        _typefaces = new(Path.Combine(contentFolder, "fonts"), _drawings);
        _textures = new(_drawings);
        _atlas = new(_typefaces);
        _painter = new(_sheet, _atlas, _drawings);
        _drawer = new(Path.Combine(contentFolder, "shaders"));
        Rehearse();
    }

    /// <summary>For a 3D material: repeating, mipmapped, with straight alpha and v = 0 at the bottom.</summary>
    public Texture2D TextureOf(Sprite sprite) => _textures.Of(sprite);

    /// <summary>Some portraits of the frame were left for the next ones.</summary>
    public bool PortraitsWaiting => _drawings.PortraitsWaiting;

    /// <summary>Builds the frame's triangles. It may have portraits taken, so call it before drawing anything.</summary>
    public void Prepare(Stage stage, float screenPixelHeight)
    {
        _drawings.BeginFrame();
        stage.Controls.MeasureWith(_typefaces);
        FindWorldCanvases(stage, screenPixelHeight);
        Paint(stage, screenPixelHeight);

        // The second clear, if what is on screen does not fit even in the emptied atlas, grows it.
        for (var clears = 0; _atlas.IsFull && clears < 2; clears++)
        {
            _atlas.Clear(screenPixelHeight);
            Paint(stage, screenPixelHeight);
            _atlas.Repainted();
        }

        _drawer.Upload(_sheet.Vertices);

        // Not before the first picture is up, which would have to share the parser.
        if (!_sheet.Vertices.IsEmpty)
            _drawings.ReadAhead();
    }

    /// <summary>Inside the 3D pass, after everything else in it.</summary>
    public void DrawWorld(Matrix4x4 viewProjection)
    {
        Draw(0, _onTopStart, viewProjection, testsDepth: true);
        Draw(_onTopStart, _overlayStart, viewProjection, testsDepth: false);
    }

    /// <summary>Fills the current viewport.</summary>
    public void DrawOverlay() => Draw(_overlayStart, _sheet.Vertices.Length, s_canvasToClip, testsDepth: false);

    // The driver builds a program when it is first drawn with. Here, that happens while the window is still hidden and the
    // content loads beside it, rather than in the first frame, which has the loading picture to paint.
    private void Rehearse()
    {
        _sheet.Clear();
        _sheet.Placement = Matrix4x4.Identity;
        (_sheet.Clip, _sheet.Tint) = (new(-Canvas.Extent, 2 * Canvas.Extent), Color.Clear);
        _sheet.Quad(new(Vector2.Zero, new(Canvas.Extent.X / 10)), _atlas.White);
        _drawer.Upload(_sheet.Vertices);
        _drawer.Draw(0, _sheet.Vertices.Length, _atlas.TextureId, s_canvasToClip, testsDepth: false);
        _sheet.Clear();
    }

    private void FindWorldCanvases(Stage stage, float screenPixelHeight)
    {
        _inView.Clear();
        if (stage.Graphics.Camera is not { } camera)
            return;

        var screen = stage.Screen.Size;
        var unitsHighAtUnitDepth = 2 * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        foreach (var canvas in stage.Controls.WorldCanvases)
        {
            var seen = camera.WorldToScreen(canvas.Position);
            var screensPerUnit = 1 / (seen.Z * unitsHighAtUnitDepth);
            var reach = (canvas.Size * canvas.WorldScale.AsVector2()).Length() * screensPerUnit * screen.Y;
            var outside = Vector2.Abs(seen.AsVector2() - screen / 2) - screen / 2;
            if (seen.Z > NearestDepth && outside.X < reach && outside.Y < reach)
                _inView.Add((canvas, seen.Z, screensPerUnit * screenPixelHeight));
        }

        _inView.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
    }

    private void Paint(Stage stage, float screenPixelHeight)
    {
        _sheet.Clear();
        _onTopStart = PaintWorld(onTop: false);
        _overlayStart = PaintWorld(onTop: true);
        foreach (var canvas in stage.Controls.Canvases)
            _painter.Paint(canvas, screenPixelHeight / Canvas.Extent.Y);
    }

    private int PaintWorld(bool onTop)
    {
        foreach (var (canvas, _, pixelsPerUnit) in _inView)
        {
            if (canvas.OnTop == onTop)
                _painter.Paint(canvas, pixelsPerUnit);
        }

        return _sheet.Vertices.Length;
    }

    private void Draw(int start, int end, Matrix4x4 viewProjection, bool testsDepth)
    {
        if (end == start)
            return;

        _drawer.Draw(start, end - start, _atlas.TextureId, viewProjection, testsDepth);
        _counts.Add((end - start) / 3);
    }
}
