/*
 * Paints a label in layers, back to front: shadow, outline, letters, then the pictures in the
 * line. Each layer walks the same laid-out glyphs, whose pens and bounds are in font sizes and are
 * scaled to points on the way to the sheet.
 */
namespace Spinneret.Desktop.Interface;

internal sealed class LabelPainter(Sheet sheet, Atlas atlas, ImagePainter images)
{
    // In font sizes from the pen: a picture in the line is centred on the capitals.
    private static readonly Rect s_spriteArea = new(new(0, -0.265f), new(TextLayout.SpriteAdvance));

    public void Paint(Label label, float alpha, float pixelsPerPoint)
    {
        var layout = label.Layout;
        // The text block's top left corner. Centred text of 40 by 10 starts 20 left of the box's
        // centre and 5 above it.
        var corner = label.Box.Rect.At(label.Alignment) + layout.Size * (Anchor.TopLeft - label.Alignment);
        alpha *= label.Alpha;
        // The sheet keeps its last value, which an image may have set.
        sheet.Added = default;

        // The outline lies under the whole letter; fading it faster keeps a half-faded text from turning dark.
        sheet.Tint = label.OutlineColor with { A = label.OutlineColor.A * alpha * alpha };
        // The shadow is the outlined letters again, in the outline's colour, moved down by a
        // fraction of the font size.
        if (label.Shadow > 0)
            Letters(corner - new Vector2(0, label.Shadow * layout.FontSize), label.Outline);

        if (label.Outline > 0)
            Letters(corner, label.Outline);

        sheet.Tint = label.Color with { A = alpha };
        Letters(corner, 0);

        sheet.Tint = Color.White with { A = alpha };
        foreach (var glyph in layout.Glyphs)
        {
            // An index without a sprite leaves its place in the line empty.
            if (glyph.Sprite >= 0 && glyph.Sprite < label.Sprites.Count)
                images.PaintIcon(label.Sprites[glyph.Sprite], Placed(s_spriteArea, glyph, corner), pixelsPerPoint);
        }

        void Letters(Vector2 origin, float outline)
        {
            foreach (var glyph in layout.Glyphs)
            {
                if (glyph.Sprite >= 0 || char.IsWhiteSpace(glyph.Letter))
                    continue;

                // The outline's width is part of the atlas's key, so outlined and plain letters
                // are separate pictures.
                var (uv, bounds) = atlas.Letter(glyph.Letter, label.Weight, layout.FontSize * pixelsPerPoint, outline);
                sheet.Quad(Placed(bounds, glyph, origin), uv);
            }
        }

        Rect Placed(Rect bounds, Glyph glyph, Vector2 origin) =>
            new(origin + (glyph.Pen + bounds.Min) * layout.FontSize, bounds.Size * layout.FontSize);
    }
}
