using Spinneret.Content.Models.Scenery;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>The nest's violet floor and the rim of rocks and bones around it. Nothing stands on the floor itself.</summary>
internal sealed class NestGround(MapTuning map, ChunkGrid chunks, Dice dice)
{
    private const float RimThickness = 1.8f;

    private static readonly Color s_middle = Color.Hex(0x8a66ad), s_outer = Color.Hex(0x6f4d92), s_stain = Color.Hex(0x553a73);
    private static readonly Color s_silk = Color.Hex(0xb79fd6);
    private static readonly Mesh s_rock = Stones.Boulder(0x42305e, 0x8d72b3), s_toadstools = Litter.Mushrooms(0xe06bff);
    private static readonly Mesh s_bone = Litter.Bone();

    /// <summary>Lays everything and returns the walls that the rim makes.</summary>
    public List<Wall> Lay()
    {
        Floor();
        var gaps = map.NestGaps.OrderBy(gap => gap.Bearing).ToArray();
        List<Wall> walls = [];
        for (var i = 0; i < gaps.Length; i++)
        {
            var (gap, next) = (gaps[i], gaps[(i + 1) % gaps.Length]);
            var (from, to) = (gap.Bearing + HalfAngle(gap), next.Bearing + (i + 1 < gaps.Length ? 0 : 360) - HalfAngle(next));
            walls.AddRange(Segment.Arc(map.NestRadius, from, to, chord: 3).Select(edge => new Wall(edge, RimThickness)));
            Rim(from, to);
            Cobweb(float.Lerp(from, to, i % 2 == 0 ? 0.3f : 0.7f));
        }

        return walls;
    }

    private float HalfAngle(NestGap gap) => gap.Width / 2 / map.NestRadius * Scalar.RadiansToDegrees;

    // All of the floor goes into one chunk: it is seen as a whole.
    private GroundSheet Sheet => chunks[default].Ground;

    private Color FloorColor(Vector3 point) => Color.Lerp(s_middle, s_outer, point.Length() / (map.NestRadius + 0.6f));

    private void Floor()
    {
        Sheet.Patch(GroundLevel.NestFloor, FloorColor, default, map.NestRadius + 0.6f, wobble: 0.01f);
        foreach (var edge in Segment.Arc(map.NestRadius + 0.7f, 0, 360, chord: 1.7f))
        {
            Sheet.Patch(GroundLevel.NestEdge, _ => s_stain, edge.From, dice.Range(1.3f, 1.9f));
            if (dice.Chance(0.5f))
                Sheet.Patch(GroundLevel.NestEdge, _ => s_stain, edge.From * dice.Range(1.15f, 1.22f), dice.Range(0.15f, 0.45f));
        }

        // Along a sunflower's spiral, where no two blotches touch.
        const int Blotches = 46;
        for (var i = 0; i < Blotches; i++)
        {
            var point = new MapPoint(137.5f * i, (map.NestRadius - 1) * MathF.Sqrt((i + 0.5f) / Blotches)).Position;
            var shade = dice.Chance(0.55f) ? 1.07f : 0.93f;
            Sheet.Patch(GroundLevel.Mottle, at => FloorColor(at).Shaded(shade), point, dice.Range(0.4f, 1.3f));
        }
    }

    private void Rim(float from, float to)
    {
        var radius = map.NestRadius + RimThickness / 2;
        var stretches = Segment.Arc(radius, from, to, chord: 1.5f);
        foreach (var (i, stretch) in stretches.Index())
        {
            var (point, isGatepost) = (stretch.At(0.5f), i == 0 || i == stretches.Length - 1);
            var (props, inward) = (chunks[point].Props, new Vector3(0, Terrain.BearingOf(-point), 0));
            chunks.Plant(s_rock, point, isGatepost ? 1.1f : dice.Range(0.9f, 1.15f), dice.Range(0.8f, 1.25f));
            if (isGatepost)
                props.At(point, new(0, Terrain.BearingOf(stretch.Direction * (i == 0 ? -1 : 1)), 0), at => at.Tusk(3, 0.42f));
            else if (i % 5 == 0)
                props.At(point + Vectors.Up * 1.3f, new(-15, dice.Range(190, 230), 0), at => at.Skull(default, 0.48f));
            else if (i % 2 == 0)
                props.At(point, inward, at => at.Tusk(dice.Range(1.8f, 2.2f), 0.3f));

            if (dice.Chance(0.6f))
                chunks.Drop(dice.Chance(0.65f) ? s_toadstools : s_bone, point + stretch.Left * 1.5f);
        }
    }

    /// <summary>Old silk trodden flat, fanning inwards from the rim.</summary>
    private void Cobweb(float bearing)
    {
        const int Spokes = 7;
        const float Width = 0.055f;
        var hub = new MapPoint(bearing, map.NestRadius + 0.3f).Position;
        Vector3 Knot(float spoke, float distance) => hub + new MapPoint(bearing + 111 + 23 * spoke, distance).Position;

        for (var spoke = 0; spoke < Spokes; spoke++)
        {
            Sheet.Line(GroundLevel.Silk, s_silk, new(hub, Knot(spoke, dice.Range(4.2f, 5.2f))), Width);
            for (var distance = 1.5f; spoke > 0 && distance < 4; distance += 1.1f)
            {
                var sag = Knot(spoke - 0.5f, distance * 0.9f);
                Sheet.Line(GroundLevel.Silk, s_silk, new(Knot(spoke - 1, distance), sag), Width);
                Sheet.Line(GroundLevel.Silk, s_silk, new(sag, Knot(spoke, distance)), Width);
            }
        }
    }
}
