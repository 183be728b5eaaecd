/*
 * Turns images and icons into textured shapes on the sheet, whose placement and clip the caller
 * must have set. An image sets the sheet's colours, then becomes nine quads if its drawing is
 * sliced, a fan of triangles if it is partly filled around its centre, or else a single quad.
 * Icons skip all that and use the colours already on the sheet. Pictures come from the atlas at a
 * scale worked out from the size they are shown at.
 */
namespace Spinneret.Desktop.Interface;

internal sealed class ImagePainter(Sheet sheet, Atlas atlas, DrawingLibrary drawings)
{
    public void Paint(Image image, float alpha, float pixelsPerPoint)
    {
        var (area, color) = (image.Box.Rect, image.Color);
        var amount = image.Fill == Fill.Whole ? 1 : image.FillAmount;
        // Null also for a portrait put off to a later frame, so the image stays unpainted until
        // then. An image with no sprite at all is painted as a plain white patch in its colour.
        var drawing = image.Sprite is null ? null : drawings.Find(image.Sprite, mayWait: true);
        if (amount <= 0 || area.Width <= 0 || area.Height <= 0 || (image.Sprite is not null && drawing is null))
            return;

        sheet.Tint = (image.AddsColor ? Color.White : color) with { A = color.A * alpha };
        // An image that adds its colour keeps a white tint, so the colour goes in here and only
        // its alpha stays in the tint.
        sheet.Added = image.AddsColor ? new(color.R, color.G, color.B) : default;
        if (drawing is { IsSliced: true } && !image.KeepsAspect && image.Fill is not (Fill.Clockwise or Fill.Anticlockwise))
        {
            // Borders shrink together until they fit the whole area: 40 units of border across 30
            // points allow a scale of 0.75 at most. A side without borders divides to infinity and
            // sets no limit.
            var room = area.Size / drawing.Border.Total;
            var scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
            Sliced(Part(area, image.Fill, amount), drawing, scale, atlas.Picture(drawing, scale * pixelsPerPoint));
            return;
        }

        if (drawing is not null && image.KeepsAspect)
            area = Fitted(area, drawing);

        var uv = drawing is null ? atlas.White : Stretched(drawing, area, pixelsPerPoint);
        if (image.Fill is Fill.Clockwise or Fill.Anticlockwise && amount < 1)
            Pie(area, uv, amount, image.Fill == Fill.Clockwise ? 1 : -1);
        else
            sheet.Quad(Part(area, image.Fill, amount), Part(uv, image.Fill, amount));
    }

    /// <summary>A sprite in its own proportions, in the sheet's colours.</summary>
    public void PaintIcon(Sprite sprite, Rect area, float pixelsPerPoint)
    {
        if (drawings.Find(sprite, mayWait: true) is not { } drawing)
            return;

        area = Fitted(area, drawing);
        sheet.Quad(area, Stretched(drawing, area, pixelsPerPoint));
    }

    private static Rect Fitted(Rect area, Drawing drawing)
    {
        // The smaller ratio wins: a 20 by 20 drawing in a 100 by 50 area is scaled by 2.5, to 50
        // by 50, and centred.
        var size = drawing.Size * MathF.Min(area.Width / drawing.Size.X, area.Height / drawing.Size.Y);
        return new(area.Center - size / 2, size);
    }

    private static Rect Part(Rect whole, Fill fill, float amount) => fill switch
    {
        Fill.FromLeft => new(whole.Min, whole.Size * new Vector2(amount, 1)),
        Fill.FromRight => new(whole.At(new(1 - amount, 0)), whole.Size * new Vector2(amount, 1)),
        Fill.FromBottom => new(whole.Min, whole.Size * new Vector2(1, amount)),
        Fill.FromTop => new(whole.At(new(0, 1 - amount)), whole.Size * new Vector2(1, amount)),
        _ => whole,
    };

    // Columns and rows 0 to 2 of a rectangle that is cut at these distances from its low and high edges.
    private static Rect Cell(Rect whole, Vector2 low, Vector2 high, int column, int row)
    {
        ReadOnlySpan<Vector2> cuts = [whole.Min, whole.Min + low, whole.Max - high, whole.Max];
        var min = new Vector2(cuts[column].X, cuts[row].Y);
        return new(min, new Vector2(cuts[column + 1].X, cuts[row + 1].Y) - min);
    }

    /// <summary>
    /// The more stretched axis sets the scale, so neither axis gets too few texels.
    /// </summary>
    private Rect Stretched(Drawing drawing, Rect area, float pixelsPerPoint) =>
        atlas.Picture(drawing, MathF.Max(area.Width / drawing.Size.X, area.Height / drawing.Size.Y) * pixelsPerPoint);

    private void Sliced(Rect area, Drawing drawing, float scale, Rect uv)
    {
        var border = drawing.Border;
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // A bar that is nearly empty is narrower than its two ends, which are then squeezed.
        var scales = Vector2.Min(new(scale), area.Size / border.Total);
        // Negative in y, like the height of the atlas's rectangles, so the cuts in the picture run
        // the same way as those in the area.
        var uvPerUnit = uv.Size / drawing.Size;
        for (var cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            sheet.Quad(
                Cell(area, low * scales, high * scales, column, row),
                Cell(uv, low * uvPerUnit, high * uvPerUnit, column, row));
        }
    }

    // One triangle for each eighth of a turn: those end at the rectangle's corners and the middles of its sides.
    private void Pie(Rect area, Rect uv, float amount, float direction)
    {
        const float Eighth = 1 / 8f;
        // An amount of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3 turns.
        for (var from = 0f; from < amount; from += Eighth)
        {
            sheet.Corner(area, uv, Anchor.Center);
            sheet.Corner(area, uv, Edge(from));
            sheet.Corner(area, uv, Edge(MathF.Min(from + Eighth, amount)));
        }

        Vector2 Edge(float turns)
        {
            // Sine goes to x, so turns start at the top. Dividing by twice the larger part pushes
            // the point out to the rectangle's edge: an eighth of a turn clockwise, (0.71, 0.71),
            // becomes (0.5, 0.5) from the centre, the top right corner.
            var (x, y) = MathF.SinCos(turns * direction * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
