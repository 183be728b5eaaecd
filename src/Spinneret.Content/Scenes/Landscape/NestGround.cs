/*
 * Builds the nest around the origin: a layered floor, then, from each gap to the next, walls with
 * rocks and ornaments along them and a cobweb. Lay drives it all and returns only the walls;
 * shapes and props go straight into the chunks, so LandPlan runs it before any chunk is built. The
 * levels in GroundLevel, not the order of calls, decide which flat shape covers which.
 */
using Spinneret.Content.Models.Scenery;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>The nest's violet floor and the rim of rocks and bones around it. Nothing stands on the floor itself.</summary>
internal sealed class NestGround(MapTuning map, ChunkGrid chunks, Dice dice)
{
    /// <summary>
    /// Planter keeps NestRadius + 1.8 and a passage clear, so a thicker rim needs that number
    /// raised as well.
    /// </summary>
    private const float RimThickness = 1.8f;

    private static readonly Color s_middle = Color.Hex(0x8a66ad), s_outer = Color.Hex(0x6f4d92), s_stain = Color.Hex(0x553a73);
    private static readonly Color s_silk = Color.Hex(0xb79fd6);
    private static readonly Mesh s_rock = Stones.Boulder(0x42305e, 0x8d72b3), s_toadstools = Litter.Mushrooms(0xe06bff);
    private static readonly Mesh s_ribs = Litter.Ribs();

    /// <summary>Lays everything and returns the walls that the rim makes.</summary>
    public List<Wall> Lay()
    {
        Floor();
        var gaps = map.NestGaps.OrderBy(gap => gap.Bearing).ToArray();
        List<Wall> walls = [];
        for (var i = 0; i < gaps.Length; i++)
        {
            var (gap, next) = (gaps[i], gaps[(i + 1) % gaps.Length]);
            // The last stretch runs past 360 to get back to the first gap. With gaps at 30 and
            // 200, each 10 to a side, the stretches are 40 to 190 and 210 to 380; a single gap at
            // 30 gives 40 to 380.
            var (from, to) = (gap.Bearing + HalfAngle(gap), next.Bearing + (i + 1 < gaps.Length ? 0 : 360) - HalfAngle(next));
            walls.AddRange(Segment.Arc(map.NestRadius, from, to, chord: 3).Select(edge => new Wall(edge, RimThickness)));
            Rim(from, to);
            Cobweb(float.Lerp(from, to, i % 2 == 0 ? 0.3f : 0.7f));
        }

        return walls;
    }

    /// <summary>
    /// The width is measured along the circle, so half of it over the radius is in radians: 6 wide
    /// at radius 20 gives 0.15, about 8.6 degrees.
    /// </summary>
    private float HalfAngle(NestGap gap) => gap.Width / 2 / map.NestRadius * Scalar.RadiansToDegrees;

    // All of the floor goes into one chunk: it is seen as a whole.
    private GroundSheet Sheet => chunks[default].Ground;

    private Color FloorColor(Vector3 point) => Color.Lerp(s_middle, s_outer, point.Length() / (map.NestRadius + 0.6f));

    private void Floor()
    {
        Sheet.Patch(GroundLevel.NestFloor, FloorColor, default, map.NestRadius + 0.6f, wobble: 0.01f);
        foreach (var edge in Segment.Arc(map.NestRadius + 0.7f, 0, 360, chord: 1.7f))
        {
            // These lie below the floor, which hides their inner part and leaves a fringe outside
            // it.
            Sheet.Patch(GroundLevel.NestEdge, _ => s_stain, edge.From, dice.Range(1.3f, 1.9f));
            if (dice.Chance(0.5f))
                Sheet.Patch(GroundLevel.NestEdge, _ => s_stain, edge.From * dice.Range(1.15f, 1.22f), dice.Range(0.15f, 0.45f));
        }

        OldWeb();

        // Along a sunflower's spiral, where no two blotches touch.
        const int Blotches = 46;
        for (var i = 0; i < Blotches; i++)
        {
            // The square root spreads the blotches evenly by area: the first lies at 0.10 of the
            // largest distance, the last at 0.99.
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
            // Between the gateposts, stretches 5 and 10 get a skull, 2, 4, 6 and 8 a tusk, and 1,
            // 3, 7 and 9 only the rock.
            var (point, isGatepost) = (stretch.At(0.5f), i == 0 || i == stretches.Length - 1);
            var (props, outward) = (chunks[point].Props, new Vector3(0, Terrain.BearingOf(point), 0));
            chunks.Plant(s_rock, point, isGatepost ? 1.1f : dice.Range(0.9f, 1.15f), dice.Range(0.8f, 1.25f));
            // Turned along the rim towards the gap: against the stretch's direction at the start,
            // with it at the end.
            if (isGatepost)
                props.At(point, new(0, Terrain.BearingOf(stretch.Direction * (i == 0 ? -1 : 1)), 0), at => at.Tusk(3, 0.42f));
            else if (i % 5 == 0)
                props.At(point + Vectors.Up * 1.3f, new(-15, dice.Range(190, 230), 0), at => at.Skull(default, 0.48f));
            else if (i % 2 == 0)
                props.At(point, outward, at => at.Tusk(dice.Range(1.8f, 2.2f), 0.3f));

            if (dice.Chance(0.6f))
                chunks.Drop(dice.Chance(0.65f) ? s_toadstools : s_ribs, point + stretch.Left * 1.5f);
        }
    }

    /// <summary>Fresh silk, fanning inwards from the rim.</summary>
    private void Cobweb(float bearing) => Web(new MapPoint(bearing, map.NestRadius + 0.3f).Position, bearing + 111, spread: 138,
        panels: 6, reach: 4.2f, (from, to) => Sheet.Line(GroundLevel.Silk, s_silk, new(from, to), 0.055f));

    /// <summary>Trodden into the whole floor, and faint, so that the barn's web stands out against it.</summary>
    private void OldWeb() => Web(default, 0, spread: 360, panels: 12, reach: map.NestRadius,
        (from, to) => Sheet.Line(GroundLevel.OldSilk, FloorColor((from + to) / 2).Shaded(1.14f), new(from, to), 0.11f));

    /// <summary>
    /// The bearing is that of the first spoke, so Cobweb's 111 and half its spread, 69, make 180
    /// and centre the fan on the middle of the nest. OldWeb's last spoke falls on its first, and
    /// the rounds drawn with it close the circle.
    /// </summary>
    private static void Web(Vector3 hub, float bearing, float spread, int panels, float reach, Action<Vector3, Vector3> strand)
    {
        const int Rounds = 4;
        Vector3 Knot(float spoke, float distance) => hub + new MapPoint(bearing + spread * spoke / panels, distance).Position;

        for (var spoke = 0; spoke <= panels; spoke++)
        {
            strand(hub, Knot(spoke, reach));
            for (var round = 1; spoke > 0 && round <= Rounds; round++)
            {
                // The extra 0.7 lets the spokes run on past the last round, which for a reach of
                // 4.2 lies at about 3.57.
                var distance = reach * round / (Rounds + 0.7f);
                var sag = Knot(spoke - 0.5f, distance * 0.92f);
                strand(Knot(spoke - 1, distance), sag);
                strand(sag, Knot(spoke, distance));
            }
        }
    }
}
