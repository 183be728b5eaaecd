using System.Runtime.InteropServices;

namespace Spinneret.Platform.Controls;

/// <summary>A letter, or where <paramref name="Sprite"/> is not negative, a picture in the line.</summary>
/// <param name="Pen">Its left end on the baseline, in font sizes from the top left corner of the text.</param>
public record struct Glyph(char Letter, int Sprite, float Advance, Vector2 Pen = default);

/// <summary>Breaks a text into lines and finds the size at which it fits.</summary>
public sealed class TextLayout
{
    // In font sizes. The baseline lies so that capitals and digits are in the middle of their line.
    public const float LineHeight = 1.2f;
    public const float Baseline = 0.96f;
    public const float SpriteAdvance = 1.25f;

    private const string SpriteTag = "<sprite=";
    private const float ShrinkStep = 0.96f;
    private const float Slack = 0.01f;

    private readonly List<Glyph> _glyphs = [];
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private Request _request;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public int LineCount => _lines.Count;

    /// <summary>After shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The text is larger than its room even at its smallest.</summary>
    public bool Overflows { get; private set; }

    internal void Set(in Request request)
    {
        if (request == _request)
            return;

        _request = request;
        Read(request.Text);
        var smallest = request.FontSize * request.SmallestScale;
        FontSize = request.FontSize;
        while (!TryFit() && FontSize > MathF.Max(smallest, 1))
            FontSize = MathF.Max(smallest, FontSize * ShrinkStep);

        Place();
    }

    private void Read(ReadOnlySpan<char> text)
    {
        _glyphs.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var rest = text[i..];
            if (rest.StartsWith(SpriteTag) && rest.IndexOf('>') is > 0 and var end
                && ushort.TryParse(rest[SpriteTag.Length..end], out var sprite))
            {
                _glyphs.Add(new('\0', sprite, SpriteAdvance));
                i += end;
            }
            else if (text[i] != '\r')
            {
                _glyphs.Add(new(text[i], -1, text[i] == '\n' ? 0 : _request.Ruler.Advance(text[i], _request.Weight)));
            }
        }
    }

    // Lines break only at spaces: a word that is too long shrinks the text instead of being cut in two.
    private bool TryFit()
    {
        var limit = _request.Wraps ? (_request.Room.X + Slack) / FontSize : float.PositiveInfinity;
        var (start, space, width, widthAtSpace, widest) = (0, -1, 0f, 0f, 0f);
        _lines.Clear();
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var glyph = _glyphs[i];
            if (glyph.Letter == '\n')
                EndLine(i, width);
            else if (glyph.Letter == ' ')
                (space, widthAtSpace, width) = (i, width, width + glyph.Advance);
            else if ((width += glyph.Advance) > limit && space >= 0)
                EndLine(i = space, widthAtSpace);
        }

        EndLine(_glyphs.Count, width);
        Size = new Vector2(widest, _lines.Count * LineHeight) * FontSize;

        // The air above the first line and under the last may stick out.
        Overflows = Size.X > _request.Room.X + Slack || Size.Y - (LineHeight - 1) * FontSize > _request.Room.Y + Slack;
        return !Overflows;

        void EndLine(int end, float lineWidth)
        {
            _lines.Add((start, end, lineWidth));
            (start, space, width, widest) = (end + 1, -1, 0, MathF.Max(widest, lineWidth));
        }
    }

    private void Place()
    {
        var glyphs = CollectionsMarshal.AsSpan(_glyphs);
        var y = -Baseline;
        foreach (var (start, end, width) in _lines)
        {
            var x = (Size.X / FontSize - width) * _request.Alignment;
            foreach (ref var glyph in glyphs[start..end])
                (glyph.Pen, x) = (new(x, y), x + glyph.Advance);

            y -= LineHeight;
        }
    }

    internal readonly record struct Request(
        string Text, float FontSize, float SmallestScale, FontWeight Weight, float Alignment, bool Wraps,
        Vector2 Room, Ruler Ruler);
}
