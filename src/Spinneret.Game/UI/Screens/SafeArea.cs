namespace Spinneret.Game.UI.Screens;

/// <summary>A part of the interface that keeps clear of whatever covers the screen's edges.</summary>
public abstract class SafeArea : GameComponent, IBoxed
{
    protected const float SafeAreaOffset = 25;

    // Pixels; a thinner strip along the bottom is not worth giving way to.
    private const float SmallestInset = 40;

    private bool _isInitialized;

    public Box Panel => (Box)Node;

    public bool Active => Node.Active;

    Box IBoxed.Box => Panel;

    public void SetActive(bool active)
    {
        Initialize();
        if (!IsDestroyed)
            Node.Active = active;
    }

    protected override void OnCreate() => Initialize();

    /// <param name="safeArea">In screen pixels.</param>
    protected virtual void ApplySafeArea(Rect safeArea)
    {
        var screen = Stage.Current.Screen.Size;
        (Panel.AnchorMin, Panel.AnchorMax) = (safeArea.Min / screen, safeArea.Max / screen);
    }

    protected static void Lift(Box box) => box.AnchoredPosition += new Vector2(0, SafeAreaOffset);

    private void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        var (position, size) = Stage.Current.Screen.SafeArea;
        if (position.Y > SmallestInset)
            ApplySafeArea(new(position, size));
    }
}
