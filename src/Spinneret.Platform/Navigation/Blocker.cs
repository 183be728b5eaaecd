namespace Spinneret.Platform.Navigation;

/// <summary>
/// Closes ground to agents while it is live. Its footprints follow the node's place and turn, but not its scale, so a
/// building that pops in blocks from the start. One blocker can carry a whole forest.
/// </summary>
public sealed class Blocker(params IReadOnlyList<Footprint> footprints) : Component
{
    private readonly List<Footprint> _placed = new(footprints.Count);
    private bool _stale;

    internal void CatchUp(GroundGrid grid)
    {
        _stale = false;
        if (IsLive && IsInPlace())
            return;

        foreach (var footprint in _placed)
            grid.Block(footprint, -1);

        _placed.Clear();
        for (var i = 0; IsLive && i < footprints.Count; i++)
        {
            _placed.Add(footprints[i].PlacedBy(Node));
            grid.Block(_placed[i], 1);
        }
    }

    protected override void OnCreate() => Node.Moved += MarkStale;

    protected override void OnEnable() => MarkStale();

    protected override void OnDisable() => MarkStale();

    // Sinking, growing and bouncing all move the node and leave the ground as it was.
    private bool IsInPlace() =>
        _placed.Count > 0 && _placed[0] == footprints[0].PlacedBy(Node) && _placed[^1] == footprints[^1].PlacedBy(Node);

    private void MarkStale()
    {
        if (!_stale)
            Stage.Current.Navigation.AwaitCatchUp(this);

        _stale = true;
    }
}
