/*
 * Keeps each figure and works the statistics out afresh from the whole list whenever one is read.
 */
namespace Spinneret.Playtest.Benchmarks;

/// <summary>One figure, noted once a frame.</summary>
public sealed class Series
{
    private readonly List<double> _values = [];

    public int Count => _values.Count;

    public double Sum => _values.Sum();

    public double Mean => _values.Average();

    public double Worst => _values.Max();

    /// <summary>
    /// Nearest rank: of 150 values, 148.5 rounds up to 149, so index 148 is taken, the second
    /// largest.
    /// </summary>
    public double Percentile99 => _values.Order().ElementAt((int)Math.Ceiling(Count * 0.99) - 1);

    public void Add(double value) => _values.Add(value);
}
