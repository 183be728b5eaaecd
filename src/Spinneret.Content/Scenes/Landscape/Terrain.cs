using System.Runtime.CompilerServices;
using Spinneret.Content.Models.Scenery;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>
/// Answers what lies where. The open country has the shape of a flower: the default zone is its heart and each fenced
/// zone a petal. Around it lies the wild, where nobody walks, and around that the sea.
/// </summary>
internal sealed class Terrain
{
    /// <summary>Degrees to either side of a divider's middle that take its kind.</summary>
    private const float DividerSpread = 15;

    /// <summary>Units over which one zone's colours turn into the next one's.</summary>
    private const float BlendWidth = 4;

    private readonly (ZoneType Type, GateLayout Gate)[] _petals;

    public Terrain(MapTuning map)
    {
        Map = map;
        _petals = [.. from zone in map.Zones where zone.Gate is not null orderby zone.Gate!.Bearing select (zone.Type,
            zone.Gate!)];
        Roads = [.. map.Roads.Select(road => new Road(road))];
        Outline = [.. _petals.SelectMany((petal, i) => PetalOutline(petal.Gate.Bearing, Next(i).Gate.Bearing))];
    }

    public MapTuning Map { get; }

    public Road[] Roads { get; }

    /// <summary>The edge of the open country, clockwise.</summary>
    public Segment[] Outline { get; }

    public static float BearingOf(Vector3 point) => MathF.Atan2(point.X, point.Z) * Scalar.RadiansToDegrees;

    /// <summary>Rolling values from -1 to 1, with a crest about every wavelength.</summary>
    public static float Swell(Vector3 point, float wavelength)
    {
        var (x, z) = (point.X * MathF.Tau / wavelength, point.Z * MathF.Tau / wavelength);
        return (MathF.Sin(0.8f * x + 0.5f * z) + MathF.Sin(0.9f * z - 0.37f * x + 1.3f * MathF.Sin(0.41f * x))) / 2;
    }

    /// <summary>How far into the wild a point lies; negative in open country.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // The loading is over before the runtime would optimise it.
    public float WildDepth(Vector3 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        foreach (var edge in Outline)
        {
            var (from, to) = (edge.From, edge.To);
            nearest = MathF.Min(nearest, edge.SquaredDistanceTo(point));
            if (from.Z > point.Z != to.Z > point.Z && point.X < from.X + (point.Z - from.Z) / (to.Z - from.Z) * (to.X - from.X))
                isInside = !isInside;
        }

        return MathF.Sqrt(nearest) * (isInside ? -1 : 1);
    }

    /// <summary>How far from the shore into the water a point lies; negative on land.</summary>
    public float WaterDepth(Vector3 point)
    {
        var sea = point.Length() - Map.CoastDistance + 2.5f * Swell(point, 34);
        var (divider, degreesAway) = NearestDivider(point);
        if (divider != Divider.Water)
            return sea;

        var inlet = (DividerSpread - degreesAway) * Scalar.DegreesToRadians * point.Length() - 4;
        return MathF.Max(sea, MathF.Min(inlet, WildDepth(point) - 0.7f + 0.45f * Swell(point, 9)));
    }

    public bool IsCliff(Vector3 point) =>
        NearestDivider(point) is var (divider, degreesAway) && degreesAway < DividerSpread && divider != Divider.Water
            ? divider == Divider.Cliff
            : BiomeAt(point).EndsInCliffs;

    public bool IsOnRoad(Vector3 point, float margin) => Roads.Any(road => road.IsWithin(margin, point));

    public Biome BiomeAt(Vector3 point)
    {
        var (petal, degreesPast) = DividerAfter(point);
        return Biomes.Of(Outwardness(point) < 0.5f ? ZoneType.Default : (degreesPast < 0 ? _petals[petal] : Next(petal)).Type);
    }

    /// <summary>One of the biomes' colours, blended where zones meet.</summary>
    public Color Blend(Vector3 point, Func<Biome, Color> colorOf)
    {
        var (petal, degreesPast) = DividerAfter(point);
        var across = 0.5f + degreesPast * Scalar.DegreesToRadians * point.Length() / BlendWidth;
        var outer = Color.Lerp(colorOf(Biomes.Of(_petals[petal].Type)), colorOf(Biomes.Of(Next(petal).Type)), across);
        return Color.Lerp(colorOf(Biomes.Of(ZoneType.Default)), outer, Outwardness(point));
    }

    // Beside the gates the meadow reaches a little further out, so that the rim of the default zone is green.
    private float Outwardness(Vector3 point)
    {
        var reach = 7 * Scalar.Fraction(DividerSpread, DividerSpread / 2, NearestDivider(point).DegreesAway);
        return 0.5f + (point.Length() - Map.FenceDistance - reach + Swell(point, 11)) / BlendWidth;
    }

    private (Divider Kind, float DegreesAway) NearestDivider(Vector3 point)
    {
        var (petal, degreesPast) = DividerAfter(point);
        return (_petals[petal].Gate.Divider, MathF.Abs(degreesPast));
    }

    /// <summary>The petal whose clockwise divider is nearest, and how far clockwise of that divider the point lies.</summary>
    private (int Petal, float DegreesPast) DividerAfter(Vector3 point)
    {
        var bearing = BearingOf(point);
        var petal = _petals.Length - 1;
        for (var i = 0; i < _petals.Length && _petals[i].Gate.Bearing <= Clockwise(0, bearing); i++)
            petal = i;

        var start = _petals[petal].Gate.Bearing;
        return (petal, Clockwise(start, bearing) - Clockwise(start, Next(petal).Gate.Bearing) / 2);
    }

    private static float Clockwise(float from, float to) => (to - from + 720) % 360;

    private (ZoneType Type, GateLayout Gate) Next(int petal) => _petals[(petal + 1) % _petals.Length];

    private IEnumerable<Segment> PetalOutline(float bearing, float nextBearing)
    {
        Vector3 Corner(MapPoint point, int side) => (point with { Bearing = bearing + side * point.Bearing }).Position;

        var half = Map.ZoneOutline;
        var petal = Segment.Chain([.. half.Select(point => Corner(point, -1)), .. half.Reverse()
            .Select(point => Corner(point, 1))]);
        var end = bearing + Clockwise(bearing, nextBearing) - Map.GateHalfAngle;
        return petal.Concat(Segment.Arc(Map.FenceDistance, bearing + Map.GateHalfAngle, end, chord: 9));
    }
}
