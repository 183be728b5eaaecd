using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens;

public static class Markers
{
    private const float Side = 190;

    // The drawing's round part lies above its middle; the pin turns about that part, so that the picture stays inside.
    private const float RoundPartHeight = Side * 10 / 128;

    /// <summary>An off-screen marker, hidden and without a parent until it is first needed.</summary>
    public static IconNotify Build(Sprite picture)
    {
        var root = new Box("Marker") { LocalScale = Vector3.Zero }.Sized(Side).Hidden();
        var pin = root.AddBox("Pin");
        pin.AddIcon(Icons.Marker, Side).At(Anchor.Center, 0, -RoundPartHeight);
        root.AddIcon(picture, Side * 0.5f);
        return root.Add(new IconNotify(pin));
    }
}
