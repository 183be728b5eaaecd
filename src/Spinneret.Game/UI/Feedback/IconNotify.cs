namespace Spinneret.Game.UI.Feedback;

/// <summary>Points from the screen's edge to something out of sight. Build it inactive and without a parent.</summary>
/// <param name="background">The arrow, drawn pointing down.</param>
public sealed class IconNotify(Box background) : Control
{
    private const float ShownScale = 0.7f;
    private const float Reach = 0.44f;

    private bool _isVisible;

    public bool IsVisible => _isVisible;

    /// <summary>Call every frame: shows the marker while its owner lives and is off screen.</summary>
    /// <param name="alive">Also false while some other part of the owner is in view.</param>
    public void Track(Vector3 world, bool alive)
    {
        var ui = UIManager.Instance;
        var position = ui.WorldToCanvasPosition(world);
        if (!alive || !ui.IsPointOffScreen(position))
        {
            if (_isVisible)
                HideIcon();

            return;
        }

        var area = ui.NotifiesContainer;
        if (!_isVisible)
        {
            area.AddChild(Node);
            ShowIcon();
        }

        UpdatePosition(area.Size, position - area.Position.AsVector2());
    }

    public void ShowIcon()
    {
        _isVisible = Node.Active = true;
        Node.KillTweens();
        Node.ScaleTo(ShownScale, 0.2f).Ease(Ease.OutBack);
    }

    public void HideIcon()
    {
        _isVisible = false;
        Node.PopOut(0.1f, Ease.OutQuad);
    }

    public void UpdatePosition(Vector2 canvasSize, Vector2 target)
    {
        var place = Vector2.Clamp(target, -Reach * canvasSize, Reach * canvasSize);
        var way = target - place;
        var angle = way.LengthSquared() < 1e-6f ? 0 : float.RadiansToDegrees(MathF.Atan2(MathF.Abs(way.X), -way.Y));
        Box.AnchoredPosition = place;
        background.LocalAngles = new(0, 0, place.X > 0 ? angle : -angle);
    }
}
