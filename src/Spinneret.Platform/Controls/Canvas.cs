namespace Spinneret.Platform.Controls;

/// <summary>Later layers are drawn over earlier ones and get the pointer first.</summary>
public enum CanvasLayer
{
    Game,
    Developer,
    Loading,
    Advertisement,
}

/// <summary>
/// The top of a tree of boxes that is drawn over the screen. It lies at the world's origin with scale 1, so the
/// world position of a box in it is that box's canvas point.
/// </summary>
public sealed class Canvas : Box
{
    public Canvas(CanvasLayer order = CanvasLayer.Game) : base($"{order} canvas")
    {
        (Order, Size) = (order, Extent);
        Add(new Presence(() => Stage.Current.Controls.Show(this), () => Stage.Current.Controls.Hide(this)));
    }

    public static Vector2 Extent => new(1080, 1920);

    public CanvasLayer Order { get; }

    /// <summary>The canvas point, from the centre, under a screen pixel.</summary>
    public static Vector2 FromScreen(Vector2 pixel) => pixel / Stage.Current.Screen.Size * Extent - Extent / 2;

    public static Vector2 ToScreen(Vector2 point) => (point + Extent / 2) / Extent * Stage.Current.Screen.Size;
}
