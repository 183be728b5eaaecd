namespace Spinneret.Platform.Navigation;

/// <summary>
/// Makes ground part of an area while it is live, where its node stood when it was switched on. An area is one of the bits
/// 2 to 128; all other ground is <see cref="NavigationWorld.OpenGround"/>.
/// </summary>
public sealed class GroundArea(int area, params IReadOnlyList<Footprint> footprints) : Component
{
    private Footprint[] _placed = [];

    protected override void OnEnable()
    {
        _placed = [.. footprints.Select(footprint => footprint.PlacedBy(Node))];
        Paint(area);
    }

    protected override void OnDisable() => Paint(NavigationWorld.OpenGround);

    private void Paint(int bit)
    {
        foreach (var footprint in _placed)
            Stage.Current.Navigation.Grid.Paint(footprint, bit);
    }
}
