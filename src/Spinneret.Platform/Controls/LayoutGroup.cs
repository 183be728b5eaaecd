namespace Spinneret.Platform.Controls;

/// <summary>Places the active child boxes, at the end of a frame in which they or the group's own box changed.</summary>
public abstract class LayoutGroup : Control, IArranger
{
    private readonly List<Box> _items = [];

    public Margins Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>'s places.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    public Fit Fit { get; init; }

    bool IArranger.IsQueued { get; set; }

    /// <summary>The box's size less the padding.</summary>
    protected Vector2 Room => Box.Size - Padding.Total;

    void IArranger.Arrange()
    {
        _items.Clear();
        foreach (var child in Node.Children)
        {
            if (child is Box { IsLive: true, IgnoresLayout: false } item)
                _items.Add(item);
        }

        Box.FitTo(Measure(new(_items)) + Padding.Total, Fit);
        Arrange(new(_items));
    }

    /// <summary>Puts an item's top left corner at a distance to the right of and down from the group's.</summary>
    protected static void Place(Box item, Vector2 corner, Vector2 size)
    {
        item.AnchorMin = item.AnchorMax = Anchor.TopLeft;
        item.Size = size;
        item.AnchoredPosition = new(corner.X + size.X * item.Pivot.X, -corner.Y - size.Y * (1 - item.Pivot.Y));
    }

    /// <summary>The corner, as <see cref="Place"/> counts it, at which a block of this size is aligned.</summary>
    protected Vector2 StartOffset(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + (Room - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>The room that the items need, without the padding.</summary>
    protected abstract Vector2 Measure(ListView<Box> items);

    protected abstract void Arrange(ListView<Box> items);

    protected override void OnEnable() => Controls.Invalidate(Box.Arranger = this);
}
