namespace Spinneret.Platform.Navigation;

/// <summary>For each cell, its area and how many blockers cover it. The outermost cells are never open.</summary>
internal sealed class GroundGrid
{
    // How far an agent's centre keeps from a blocker. More than half a cell's diagonal, so the thinnest fence has no gaps.
    private const float Clearance = 0.45f;

    private readonly ushort[] _blockers = new ushort[Cells.Count];
    private readonly byte[] _areas = new byte[Cells.Count];
    private readonly byte[] _open = new byte[Cells.Count];
    private readonly List<WalkMap> _maps = [];
    private int _version;

    public GroundGrid()
    {
        Array.Fill(_areas, (byte)NavigationWorld.OpenGround);
        for (var row = 1; row < Cells.Side - 1; row++)
            _open.AsSpan(row * Cells.Side + 1, Cells.Side - 2).Fill(NavigationWorld.OpenGround);
    }

    /// <summary>The area's bit, or 0 where nobody can stand.</summary>
    public int AreaAt(int cell) => _open[cell];

    public void Block(in Footprint footprint, int change) => Mark(footprint, Clearance, change, area: 0);

    public void Paint(in Footprint footprint, int area) => Mark(footprint, 0, 0, (byte)area);

    public WalkMap MapFor(int areaMask)
    {
        var map = Find((byte)areaMask);
        if (map.Version != _version)
            map.Rebuild(_open, _version);

        return map;
    }

    private WalkMap Find(byte areaMask)
    {
        foreach (var map in _maps)
        {
            if (map.AreaMask == areaMask)
                return map;
        }

        _maps.Add(new(areaMask));
        return _maps[^1];
    }

    private void Mark(in Footprint footprint, float margin, int blockers, byte area)
    {
        _version++;
        var reach = footprint.Reach + new Vector2(margin);
        var (min, max) = (footprint.Center - reach, footprint.Center + reach);
        var (left, right) = (Math.Max(Cells.Line(min.X), 1), Math.Min(Cells.Line(max.X), Cells.Side - 2));
        var (near, far) = (Math.Max(Cells.Line(min.Y), 1), Math.Min(Cells.Line(max.Y), Cells.Side - 2));
        for (var row = near; row <= far; row++)
        {
            for (var cell = row * Cells.Side + left; cell <= row * Cells.Side + right; cell++)
            {
                if (!footprint.Covers(Cells.Center(cell), margin))
                    continue;

                _blockers[cell] = (ushort)(_blockers[cell] + blockers);
                _areas[cell] = area == 0 ? _areas[cell] : area;
                _open[cell] = _blockers[cell] == 0 ? _areas[cell] : (byte)0;
            }
        }
    }
}
