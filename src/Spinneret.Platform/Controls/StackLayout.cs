namespace Spinneret.Platform.Controls;

/// <summary>A row from the left, or a column from the top. Children keep their own size unless told otherwise.</summary>
public sealed class StackLayout(Orientation orientation) : LayoutGroup
{
    public float Spacing { get; init; }

    /// <summary>Children are as high as the row, or as wide as the column.</summary>
    public bool StretchesAcross { get; init; }

    /// <summary>Children share the length of the row or the column equally.</summary>
    public bool SharesLength { get; init; }

    private int Along => (int)orientation;

    private int Across => 1 - Along;

    protected override Vector2 Measure(ListView<Box> items)
    {
        var block = Vector2.Zero;
        block[Along] = Gaps(items);
        foreach (var item in items)
        {
            var size = SizeOf(item, items);
            block[Along] += size[Along];
            block[Across] = MathF.Max(block[Across], size[Across]);
        }

        return block;
    }

    protected override void Arrange(ListView<Box> items)
    {
        var next = StartOffset(Measure(items))[Along];
        foreach (var item in items)
        {
            var size = SizeOf(item, items);
            var corner = StartOffset(size);
            corner[Along] = next;
            Place(item, corner, size);
            next += size[Along] + Spacing;
        }
    }

    private float Gaps(ListView<Box> items) => Spacing * Math.Max(0, items.Count - 1);

    private Vector2 SizeOf(Box item, ListView<Box> items)
    {
        var size = item.Size;
        if (StretchesAcross)
            size[Across] = Room[Across];

        if (SharesLength)
            size[Along] = (Room[Along] - Gaps(items)) / items.Count;

        return size;
    }
}
