/*
 * Moves a node at even speed by turning eased progress into a distance along a curve. Begin must
 * run before Show, since it completes the points with the node's start and fills the table of
 * running distances that Show searches.
 */
namespace Spinneret.Platform.Tweens;

/// <summary>Moves a node along a Catmull-Rom curve, as fast between near points as between far ones.</summary>
internal sealed class PathTween(Node node, List<Vector3> points, float seconds) : Tween(node, seconds)
{
    private const int SamplesPerSpan = 10;

    private float[] _distances = [];

    private protected override void Begin()
    {
        // A first point within 0.001 of the node serves as the start; a lone point still gains
        // one.
        if (points.Count < 2 || Vector3.DistanceSquared(points[0], node.Position) > 1e-6f)
            points.Insert(0, node.Position);

        _distances = new float[Math.Max(points.Count - 1, 1) * SamplesPerSpan + 1];
        for (var i = 1; i < _distances.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
    }

    private protected override void Show(float amount)
    {
        var distance = amount * _distances[^1];
        var next = 1;
        while (next < _distances.Length - 1 && _distances[next] < distance)
            next++;

        node.Position = AtSample(next - 1 + Scalar.Fraction(_distances[next - 1], _distances[next], distance));
    }

    private Vector3 AtSample(float sample)
    {
        // With three points, sample 20 gives span 2 and t 0, so the result is exactly the last
        // point.
        var span = (int)(sample / SamplesPerSpan);
        var t = sample / SamplesPerSpan - span;
        var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
}
