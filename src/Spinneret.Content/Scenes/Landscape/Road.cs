/*
 * Turns a layout's points into a chain of short straight steps along a smooth curve. The
 * constructor does all the work once, and the results don't change afterwards. RoadPainter draws
 * from Steps and HalfWidth, while Terrain asks IsWithin, which tries the bounding box before it
 * walks the steps.
 */
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>A road of the map, bent smoothly through its points.</summary>
internal sealed class Road
{
    private const float StepLength = 1.5f;

    private readonly Bounds _bounds;

    public Road(RoadLayout layout)
    {
        Vector3[] knots = [.. layout.Points.Select(point => point.Position)];
        List<Vector3> points = [knots[0]];
        for (var i = 1; i < knots.Length; i++)
        {
            var (from, to) = (knots[i - 1], knots[i]);
            var (before, after) = (knots[Math.Max(i - 2, 0)], knots[Math.Min(i + 1, knots.Length - 1)]);
            // Counting starts at 1 because the previous span already ended on this one's first
            // knot. Knots 4 apart give 4 / 1.5, rounded up to 3 steps; two equal knots add none.
            var steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / StepLength);
            points.AddRange(Enumerable.Range(1, steps).Select(step => Spline(before, from, to, after, (float)step / steps)));
        }

        (HalfWidth, Steps, _bounds) = (layout.Width / 2, Segment.Chain(points), Bounds.Around([.. points]));
    }

    public float HalfWidth { get; }

    public Segment[] Steps { get; }

    public bool IsWithin(float margin, Vector3 point)
    {
        var reach = HalfWidth + margin;
        return Vector3.Distance(point, Vector3.Clamp(point, _bounds.Min, _bounds.Max)) < reach && Passes(point, reach);
    }

    private bool Passes(Vector3 point, float reach) => Steps.Any(step => step.SquaredDistanceTo(point) < reach * reach);

    /// <summary>
    /// Gives b at t = 0 and c at t = 1, so the road meets its knots; a and d only shape the bend
    /// between them.
    /// </summary>
    private static Vector3 Spline(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
