using System.Globalization;
using System.Text.Json.Nodes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>
/// Stages the fight at each scale in turn, in one process, and compares each with the first. On a busy machine the ratios
/// are fairer than figures taken from runs apart.
/// </summary>
public sealed class CostCurve(Session session, IReadOnlyList<int> scales)
{
    /// <summary>
    /// The plain names hold the first scale's figures, but for the most that any scale allocated a frame: that budget holds at
    /// every scale. Each scale's own figures follow under "scales", and "meanRatios" divides each mean by the first.
    /// </summary>
    public void Measure(JsonObject report)
    {
        var (each, ratios) = (new JsonArray(), new JsonObject());
        report["scales"] = each;
        var firstMean = 0d;
        var mostBytes = 0d;
        foreach (var scale in scales)
        {
            var figures = new JsonObject { ["scale"] = scale };
            each.Add(figures);
            new StagedFight(session, scale).Measure(figures);
            var (mean, bytes) = ((double)figures["meanMs"]!, (double)figures["bytesPerFrame"]!);
            if (each.Count == 1)
            {
                firstMean = mean;
                foreach (var (name, value) in figures)
                {
                    if (name != "scale")
                        report[name] = value?.DeepClone();
                }
            }

            mostBytes = Math.Max(mostBytes, bytes);
            report["bytesPerFrame"] = mostBytes;
            var ratio = Math.Round(mean / firstMean, 2);
            if (each.Count > 1)
                ratios[Name(scale)] = ratio;

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"scale {scale}: {mean:0.00} ms a frame, p99 {figures["p99Ms"]} ms, {bytes:0} bytes a frame, {ratio:0.00} × scale {scales[0]}"));
        }

        if (ratios.Count > 0)
            report["meanRatios"] = ratios;
    }

    private static string Name(int scale) => scale.ToString(CultureInfo.InvariantCulture);
}
