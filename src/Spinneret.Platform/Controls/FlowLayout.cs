/*
 * Breaks items into lines by width and places them line by line. Measure and Arrange both take
 * their lines from LineFrom, so the size reported and the places given agree. The block is aligned
 * vertically as a whole, but each line horizontally by itself.
 */
namespace Spinneret.Platform.Controls;

/// <summary>Children of their own sizes, set like words: a line that is full gives way to the next.</summary>
public sealed class FlowLayout : LayoutGroup
{
    public Vector2 Spacing { get; init; }

    protected override Vector2 Measure(ListView<Box> items)
    {
        var block = Vector2.Zero;
        for (var first = 0; first < items.Count;)
        {
            var gap = first == 0 ? 0 : Spacing.Y;
            (first, var line) = LineFrom(first, items);
            block = new(MathF.Max(block.X, line.X), block.Y + gap + line.Y);
        }

        return block;
    }

    protected override void Arrange(ListView<Box> items)
    {
        var top = StartOffset(Measure(items)).Y;
        for (var i = 0; i < items.Count;)
        {
            var (end, line) = LineFrom(i, items);
            for (var left = StartOffset(line).X; i < end; i++)
            {
                Place(items[i], new(left, top), items[i].Size);
                left += items[i].Width + Spacing.X;
            }

            top += line.Y + Spacing.Y;
        }
    }

    /// <summary>
    /// The first item is taken whatever its width, so the callers' loops move on. With room 100,
    /// spacing 10 and widths 40, 50 and 30, the line ends before the third.
    /// </summary>
    private (int End, Vector2 Size) LineFrom(int first, ListView<Box> items)
    {
        var (end, size) = (first + 1, items[first].Size);
        for (; end < items.Count && size.X + Spacing.X + items[end].Width <= Room.X; end++)
            size = new(size.X + Spacing.X + items[end].Width, MathF.Max(size.Y, items[end].Height));

        return (end, size);
    }
}
