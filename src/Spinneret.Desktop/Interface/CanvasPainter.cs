/*
 * Turns a canvas's tree of nodes into triangles on the sheet. Both public methods first store the
 * scales that suit their kind of canvas, then start the recursive walk, which paints a node's own
 * graphics before its children, so that children cover their parents. Alpha and clip are handed
 * down the tree, while the sheet's placement and clip are set anew for each graphic before the
 * image or label painter adds its shapes.
 */
namespace Spinneret.Desktop.Interface;

/// <summary>Walks a canvas from back to front and puts what can be seen of it on the sheet.</summary>
internal sealed class CanvasPainter
{
    private const float Invisible = 0.004f;

    // What pops up from scale 0 borrows the pictures of this scale instead of filling the atlas with tiny ones.
    private const float SmallestScale = 0.3f;

    // Points by which a label's letters may stick out of its box.
    private const float Overhang = 40;

    private static readonly Rect s_everywhere = new(new(-1e5f), new(2e5f));

    private readonly Sheet _sheet;
    private readonly ImagePainter _images;
    private readonly LabelPainter _labels;
    private float _pixelsPerPoint;
    private float _canvasScale;

    public CanvasPainter(Sheet sheet, Atlas atlas, DrawingLibrary drawings)
    {
        _sheet = sheet;
        _images = new(sheet, atlas, drawings);
        _labels = new(sheet, atlas, _images);
    }

    public void Paint(Canvas canvas, float pixelsPerPoint)
    {
        (_pixelsPerPoint, _canvasScale) = (pixelsPerPoint, 1);
        Paint(canvas, 1, canvas.Rect, onScreen: true);
    }

    /// <summary>
    /// The clip here is practically boundless, and the walk skips both the clipping boxes and the
    /// test against the visible area.
    /// </summary>
    public void Paint(WorldCanvas canvas, float pixelsPerUnit)
    {
        (_pixelsPerPoint, _canvasScale) = (pixelsPerUnit / WorldCanvas.PointsPerUnit, 1 / WorldCanvas.PointsPerUnit);
        Paint(canvas, 1, s_everywhere, onScreen: false);
    }

    private void Paint(Node node, float alpha, Rect clip, bool onScreen)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;

        // Ends the whole branch, because the children inherit this alpha.
        if (alpha < Invisible)
            return;

        if (onScreen && node is Box { Clips: true } window)
            clip = clip.Intersect(window.WorldRect);

        foreach (var component in node.Components)
        {
            if (component is Graphic { IsLive: true, Alpha: >= Invisible } graphic && (!onScreen || Touches(graphic.Box, clip)))
                Paint(graphic, alpha, clip);
        }

        foreach (var child in node.Children)
        {
            if (child.IsLive)
                Paint(child, alpha, clip, onScreen);
        }
    }

    private static bool Touches(Box box, Rect clip)
    {
        var area = box.WorldRect;
        return new Rect(area.Min - new Vector2(Overhang), area.Size + new Vector2(2 * Overhang)).Intersect(clip)
            is { Width: > 0, Height: > 0 };
    }

    private void Paint(Graphic graphic, float alpha, Rect clip)
    {
        var scales = Vector3.Abs(graphic.Node.WorldScale) / _canvasScale;
        // Turns away NaN as well as a scale of zero on either axis.
        if (!(scales.X * scales.Y > 0))
            return;

        // At 2 pixels a point, a graphic at scale 0.1 asks for pictures at 0.6 pixels a point, not
        // 0.2; the placement still shrinks it to its true size.
        var pixelsPerPoint = _pixelsPerPoint * MathF.Max(SmallestScale, MathF.Max(scales.X, scales.Y));
        (_sheet.Placement, _sheet.Clip) = (graphic.Node.WorldMatrix, clip);
        if (graphic is Image image)
            _images.Paint(image, alpha, pixelsPerPoint);
        else if (graphic is Label label)
            _labels.Paint(label, alpha, pixelsPerPoint);
    }
}
