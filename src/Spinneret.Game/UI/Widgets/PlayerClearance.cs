namespace Spinneret.Game.UI.Widgets;

/// <summary>
/// Keeps something that follows the world off the player's spider: while it would cover the spider, it slides up over
/// its back, or down below its feet if it stands lower, and back to its place when the spider has gone.
/// </summary>
public sealed class PlayerClearance
{
    // Around the spider's middle, in world units at its own scale: what a person must still see of it.
    private const float BodyReach = 1.1f;
    private const float BodyHeight = 0.7f;

    // How quickly the shift follows, per second.
    private const float Sharpness = 12;

    private Vector2 _shift;

    /// <summary>Where to put a thing that would stand at a position, in canvas points.</summary>
    /// <param name="cover">What it covers, from the position.</param>
    public Vector2 Place(Vector2 position, Rect cover)
    {
        var target = ShiftFor(position + cover.Center, cover.Size / 2);
        _shift = Vector2.Lerp(_shift, target, 1 - MathF.Exp(-Sharpness * GameTime.RealDelta));
        return position + _shift;
    }

    /// <summary>What covers all of these boxes, from a point of the canvas's space.</summary>
    public static Rect Covered(Vector3 from, params ReadOnlySpan<Box> boxes)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var box in boxes)
            (min, max) = (Vector2.Min(min, box.WorldRect.Min), Vector2.Max(max, box.WorldRect.Max));

        return new(min - from.AsVector2(), max - min);
    }

    /// <summary>The shift that clears a thing of this half size around a point, or none.</summary>
    public static Vector2 ShiftFor(Vector2 position, Vector2 halfSize)
    {
        var (centre, reach) = SpiderOnCanvas();
        var (gap, offset) = (halfSize + reach, position - centre);
        if (MathF.Abs(offset.X) >= gap.X || MathF.Abs(offset.Y) >= gap.Y)
            return Vector2.Zero;

        return new(0, (offset.Y >= 0 ? gap.Y : -gap.Y) - offset.Y);
    }

    /// <summary>The spider's middle and half its size, in canvas points.</summary>
    public static (Vector2 Centre, Vector2 Reach) SpiderOnCanvas()
    {
        var (game, ui) = (GameManager.Instance, UIManager.Instance);
        var scale = game.PlayerModel.GrowScale.X;
        var middle = game.Player.Position + Vectors.Up * (BodyHeight * scale);
        var centre = ui.WorldToCanvasPosition(middle);
        var side = ui.WorldToCanvasPosition(middle + ui.MainCamera.Node.Right * (BodyReach * scale));
        var top = ui.WorldToCanvasPosition(middle + ui.MainCamera.Node.Up * (BodyReach * scale));
        return (centre, new(Vector2.Distance(centre, side), Vector2.Distance(centre, top)));
    }
}
