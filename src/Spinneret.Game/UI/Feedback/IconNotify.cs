namespace Spinneret.Game.UI.Feedback;

/// <summary>Points from the screen's edge to something out of sight. Build it inactive and without a parent.</summary>
/// <param name="background">The arrow, drawn pointing down.</param>
public sealed class IconNotify(Box background) : Control
{
    private const float ShownScale = 0.7f;
    private const float Reach = 0.44f;

    // Markers of things that lie in one direction would cover each other; each steps aside along the edge past those
    // placed before it in the frame, so that a row of them stands side by side.
    private const int MostPasses = 8;

    private long _placedIn = -1;

    public bool IsVisible { get; private set; }

    /// <summary>Call every frame: shows the marker while its owner lives and is out of view, also under the bars.</summary>
    /// <param name="alive">Also false while some other part of the owner is in view.</param>
    public void Track(Vector3 world, bool alive)
    {
        var ui = UIManager.Instance;
        var position = ui.WorldToCanvasPosition(world);
        if (!alive || ui.IsInView(position))
        {
            if (IsVisible)
                HideIcon();

            return;
        }

        var area = ui.NotifiesContainer;
        if (!IsVisible)
        {
            area.AddChild(Node);
            ShowIcon();
        }

        UpdatePosition(area.Size, position - area.Position.AsVector2());
    }

    public void ShowIcon()
    {
        IsVisible = Node.Active = true;
        Node.KillTweens();
        Node.ScaleTo(ShownScale, 0.2f).Ease(Ease.OutBack);
    }

    public void HideIcon()
    {
        IsVisible = false;
        Node.PopOut(0.1f, Ease.OutQuad);
    }

    public void UpdatePosition(Vector2 canvasSize, Vector2 target)
    {
        var limit = Reach * canvasSize;
        var place = Vector2.Clamp(target, -limit, limit);
        var direction = 0f;
        for (var pass = 0; pass < MostPasses && StepAside(ref place, limit, ref direction); pass++)
        {
        }

        _placedIn = GameTime.Frame;
        var way = target - place;
        var angle = way.LengthSquared() < 1e-6f ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.X), -way.Y));
        Box.AnchoredPosition = place;
        background.LocalAngles = new(0, 0, way.X > 0 ? angle : -angle);
    }

    /// <summary>Moves the place past the first marker it would cover, along the screen's edge; says whether it moved.</summary>
    /// <param name="direction">Along the edge: away from the first one met, and kept for the others.</param>
    private bool StepAside(ref Vector2 place, Vector2 limit, ref float direction)
    {
        if (Node.Parent is not { } area)
            return false;

        var side = Box.Size * ShownScale;
        var axis = MathF.Abs(place.X) >= limit.X ? 1 : 0;
        var children = area.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] == Node || children[i].Get<IconNotify>() is not { IsVisible: true } other
                || other._placedIn != GameTime.Frame)
            {
                continue;
            }

            var (there, gap) = (other.Box.AnchoredPosition, place - other.Box.AnchoredPosition);
            if (MathF.Abs(gap.X) >= side.X || MathF.Abs(gap.Y) >= side.Y)
                continue;

            if (direction == 0)
                direction = gap[axis] >= 0 ? 1 : -1;

            // Off the screen's end the row turns back, past the other on its other side.
            if (MathF.Abs(there[axis] + direction * side[axis]) > limit[axis])
                direction = -direction;

            place[axis] = there[axis] + direction * side[axis];
            return true;
        }

        return false;
    }
}
