using System.Globalization;
using System.Text.Json.Nodes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>
/// Stages the fight at each scale in turn, in one process, and compares each with the first. On a busy machine the ratios
/// are fairer than figures taken from runs apart, and those of processor time fairer still.
/// </summary>
public sealed class CostCurve(Session session, IReadOnlyList<int> scales)
{
    /// <summary>
    /// The plain names hold the first scale's figures. Each scale's own follow under "scales"; "meanRatios" divides each
    /// mean by the first, and "cpuRatios" does the same with the processor time.
    /// </summary>
    public void Measure(JsonObject report)
    {
        var (each, ratios, cpuRatios) = (new JsonArray(), new JsonObject(), new JsonObject());
        report["scales"] = each;
        foreach (var scale in scales)
        {
            var figures = new JsonObject { ["scale"] = scale };
            each.Add(figures);
            new StagedFight(session, scale).Measure(figures);
            var first = each[0]!.AsObject();
            if (each.Count == 1)
            {
                foreach (var (name, value) in figures)
                {
                    if (name != "scale")
                        report[name] = value?.DeepClone();
                }
            }
            else
            {
                ratios[Name(scale)] = Ratio(figures, first, "meanMs");
                if (figures.ContainsKey("meanCpuMs"))
                    cpuRatios[Name(scale)] = Ratio(figures, first, "meanCpuMs");
            }

            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"scale {scale}: {figures["meanMs"]} ms a frame ({figures["meanCpuMs"]} on a processor), p99 {figures["p99Ms"]} ms, "
                + $"{figures["bytesPerFrame"]} bytes a frame; {Ratio(figures, first, "meanMs")} and "
                + $"{Ratio(figures, first, "meanCpuMs")} × scale {scales[0]}"));
        }

        if (ratios.Count > 0)
            (report["meanRatios"], report["cpuRatios"]) = (ratios, cpuRatios);
    }

    private static double Ratio(JsonObject figures, JsonObject first, string name) =>
        figures[name] is { } value && first[name] is { } basis ? Math.Round((double)value / (double)basis, 2) : double.NaN;

    private static string Name(int scale) => scale.ToString(CultureInfo.InvariantCulture);
}
