using System.Text.Json.Nodes;
using Spinneret.Desktop.Rendering;

namespace Spinneret.Playtest.Benchmarks;

/// <summary>What a run of frames asked of the graphics driver.</summary>
public sealed class Tally
{
    private readonly Series _drawCalls = new();
    private readonly Series _triangles = new();

    public void Add(DrawCounts counts)
    {
        _drawCalls.Add(counts.DrawCalls);
        _triangles.Add(counts.Triangles);
    }

    /// <summary>The budget holds for every frame, so the plain names go to the worst.</summary>
    public JsonObject Report(JsonObject report)
    {
        report["frames"] = _drawCalls.Count;
        (report["drawCalls"], report["meanDrawCalls"]) = (_drawCalls.Worst, Math.Round(_drawCalls.Mean));
        (report["triangles"], report["meanTriangles"]) = (_triangles.Worst, Math.Round(_triangles.Mean));
        return report;
    }
}
