using Texture2D = Raylib_cs.Texture2D;

namespace Spinneret.Desktop.Interface;

/// <summary>Draws the canvases of a stage: all screen canvases in one call, and the world's in two at most.</summary>
public sealed class InterfaceRenderer : IDisposable
{
    // World units; a canvas nearer to the camera than this is not drawn.
    private const float NearestDepth = 1;

    private static readonly Matrix4x4 s_canvasToClip = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / Canvas.Extent, 0));

    private readonly Stage _stage;
    private readonly Sheet _sheet = new();
    private readonly List<(WorldCanvas Canvas, float Depth, float PixelsPerUnit)> _inView = [];
    private readonly DrawingLibrary _drawings;
    private readonly SpriteTextures _textures;
    private readonly Atlas _atlas;
    private readonly CanvasPainter _painter;
    private readonly SheetDrawer _drawer;

    // The sheet holds the depth-tested world canvases, then those on top, then the screen's.
    private int _onTopStart;
    private int _overlayStart;

    /// <param name="photograph">Gives a portrait's texture: premultiplied, bottom row first. Asked once for each.</param>
    public InterfaceRenderer(Stage stage, string contentFolder, Func<Portrait, Texture2D> photograph)
    {
        _stage = stage;
        _drawings = new(Path.Combine(contentFolder, "icons"), photograph);
        var typefaces = new Typefaces(Path.Combine(contentFolder, "fonts"), _drawings);
        stage.Controls.Ruler = typefaces;
        _textures = new(_drawings);
        _atlas = new(typefaces);
        _painter = new(_sheet, _atlas, _drawings);
        _drawer = new(Path.Combine(contentFolder, "shaders"));
    }

    /// <summary>Since the last <see cref="Prepare"/>.</summary>
    public int DrawCalls { get; private set; }

    public int Triangles => _sheet.Vertices.Length / 3;

    /// <summary>For a 3D material: repeating, mipmapped, with straight alpha and v = 0 at the bottom.</summary>
    public Texture2D TextureOf(Sprite sprite) => _textures.Of(sprite);

    /// <summary>The live labels whose text does not fit their box, each as its path and its text.</summary>
    public List<string> Overflows()
    {
        List<string> found = [];
        foreach (var label in _stage.Controls.Labels)
        {
            if (label.Text.Length > 0 && label.Layout.Overflows)
                found.Add($"{PathOf(label.Node)}: \"{label.Text}\"");
        }

        return found;

        static string PathOf(Node node) => node.Parent is Box parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
    }

    /// <summary>Builds the frame's triangles. It may have portraits taken, so call it before drawing anything.</summary>
    public void Prepare(float screenPixelHeight)
    {
        DrawCalls = 0;
        FindWorldCanvases(screenPixelHeight);
        Paint(screenPixelHeight);
        if (_atlas.IsFull)
        {
            _atlas.Clear();
            Paint(screenPixelHeight);
        }

        _drawer.Upload(_sheet.Vertices);

        // Not before the first picture is up, which would have to share the parser.
        if (Triangles > 0)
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

    public void Dispose()
    {
        _drawer.Dispose();
        _atlas.Dispose();
        _textures.Dispose();
    }

    private void FindWorldCanvases(float screenPixelHeight)
    {
        _inView.Clear();
        if (_stage.Graphics.Camera is not { } camera)
            return;

        var screen = _stage.Screen.Size;
        var unitsHighAtUnitDepth = 2 * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        foreach (var canvas in _stage.Controls.WorldCanvases)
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

    private void Paint(float screenPixelHeight)
    {
        _sheet.Clear();
        _onTopStart = PaintWorld(onTop: false);
        _overlayStart = PaintWorld(onTop: true);
        foreach (var canvas in _stage.Controls.Canvases)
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
        DrawCalls++;
    }
}
