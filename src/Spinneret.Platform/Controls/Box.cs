namespace Spinneret.Platform.Controls;

/// <summary>
/// A node with a rectangle around its pivot, hung from anchors in its parent's rectangle. Anchors that lie apart make
/// it stretch with the parent. Its place is the node's own local position, so whatever moves a node moves a box.
/// </summary>
public class Box(string name = "Box") : Node(name), IBoxed
{
    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger the box is than the span of its anchors: with both anchors in one place, its size.</summary>
    public Vector2 ExtraSize { get; set => Change(ref field, value); }

    /// <summary>In the box's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => ExtraSize = ExtraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => ExtraSize = ExtraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>Where the pivot is, seen from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, LocalPosition.Z);
    }

    /// <summary>The bottom left corner, seen from the lower anchor. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, seen from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + ExtraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>What is below this box is neither drawn nor touched outside it. The box must stand upright.</summary>
    public bool Clips { get; set; }

    /// <summary>A layout group above leaves this box where it is: for backgrounds and badges.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The upright rectangle around the world corners; on a screen canvas, in canvas points.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (WorldPoint(Anchor.BottomLeft).AsVector2(), WorldPoint(Anchor.TopRight).AsVector2());
            var (c, d) = (WorldPoint(Anchor.TopLeft).AsVector2(), WorldPoint(Anchor.BottomRight).AsVector2());
            return Rect.Between(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    Box IBoxed.Box => this;

    /// <summary>What arranges this box's content, and must hear when the box or a child changes.</summary>
    internal IArranger? Arranger { get; set; }

    private Rect ParentRect => (Parent as Box)?.Rect ?? default;

    private Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>A corner, or any other place of the rectangle, in the world.</summary>
    public Vector3 WorldPoint(Vector2 fractions) => ToWorld(new(Rect.At(fractions), 0));

    public bool Contains(Vector2 canvasPoint)
    {
        // Under scale 0 every point maps to the pivot, which would put the box everywhere.
        var scale = WorldScale;
        return MathF.Abs(scale.X * scale.Y) > 1e-8f && Rect.Contains(ToLocal(new(canvasPoint, 0)).AsVector2());
    }

    public void SetOffsets(Vector2 min, Vector2 max) => (ExtraSize, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    internal void FitTo(Vector2 size, Fit fit)
    {
        if ((fit & Fit.Width) != 0)
            Width = size.X;

        if ((fit & Fit.Height) != 0)
            Height = size.Y;
    }

    protected internal override void OnChildrenChanged()
    {
        if (Arranger is not null)
            Stage.Current.Controls.Invalidate(Arranger);
    }

    protected override void OnReparented(Node? former, bool keepWorld) => FollowAnchors();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowAnchors();
    }

    private void FollowAnchors()
    {
        var anchored = AnchoredPosition;
        _anchorPoint = ParentRect.At(AnchorMin) + AnchorSpan * Pivot;
        AnchoredPosition = anchored;

        var size = AnchorSpan + ExtraSize;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in Children)
            (child as Box)?.FollowAnchors();

        OnChildrenChanged();
        Parent?.OnChildrenChanged();
    }
}
