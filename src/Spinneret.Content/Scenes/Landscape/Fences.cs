using Spinneret.Content.Models.Scenery;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

public static class Fences
{
    private const float Thickness = 0.9f;

    /// <summary>Degrees that a fence runs on into the wild at each end, to leave no way round it.</summary>
    private const float Overrun = 1.2f;

    /// <summary>
    /// A node, placed at the middle of a zone's gate, that stops everyone for as long as it is active. Lowered by 2, it is
    /// out of sight.
    /// </summary>
    public static Node Build(MapTuning map, ZoneType zone)
    {
        var gate = map.Zone(zone).Gate ?? throw new ArgumentException($"{zone} has no fence.", nameof(zone));
        var middle = new MapPoint(gate.Bearing, map.FenceDistance).Position;
        var reach = map.GateHalfAngle + Overrun;
        Segment[] Line(float radius, float chord) =>
        [
            .. Segment.Arc(radius, gate.Bearing - reach, gate.Bearing + reach, chord)
                .Select(part => new Segment(part.From - middle, part.To - middle)),
        ];

        var mesh = new MeshBuilder();
        foreach (var part in Line(map.FenceDistance + Thickness / 2, FenceSections.Length))
            mesh.Append(Biomes.Of(zone)
                .Fence, part.At(0.5f), new(0, part.Yaw - 90, 0), new(part.Length / FenceSections.Length, 1, 1));

        var fence = new Node($"{zone} fence") { LocalPosition = middle };
        fence.AddPiece("Sections", mesh.Build(), new(), new(0, GroundLevel.Soil, 0));
        fence.AddObstacles([.. Line(map.FenceDistance, chord: 6).Select(part => new Wall(part, Thickness))], []);
        return fence;
    }
}
