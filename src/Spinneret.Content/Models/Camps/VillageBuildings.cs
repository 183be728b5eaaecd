/*
 * Models a village: round huts, a cottage, a well, a haystack, a watchtower and a campfire. The
 * two huts differ only in the colours they pass to RoundHut. Most buildings give one mesh to
 * CampBuilding.Of, but the campfire passes two, since its wreck is just the bare Hearth without
 * logs or embers.
 */
using static Spinneret.Content.Models.Camps.BuildingParts;

namespace Spinneret.Content.Models.Camps;

public static class VillageBuildings
{
    private const int Plaster = 0xfff0d6;
    private const int Tile = 0xf0603c;
    private const int Straw = 0xf5c84f;

    public static CampBuilding Hut { get; } = RoundHut(Tile, 0xe05234);

    public static CampBuilding ThatchedHut { get; } = RoundHut(Straw, 0xe3b03c);

    /// <summary>
    /// The plaster Roof fills the gables from 1.9 to 3.15, and the shingles reach from 1.7 to 3.2
    /// and overhang it on all sides. Wall 0 also holds the door at x = -0.55, so its window moves
    /// to 0.65; the other three walls keep theirs in the middle.
    /// </summary>
    public static CampBuilding Cottage { get; } = CampBuilding.Of(new MeshBuilder()
        .Coat(Stone).Block(default, new(3.1f, 0.35f, 3.1f)).Block(new(0.8f, 2, -0.7f), new(0.55f, 1.7f, 0.55f))
        .Coat(Plaster).Block(default, new(2.9f, 1.9f, 2.9f)).Paint(Plaster).Roof(new(0, 1.9f, 0), new(2.9f, 1.25f, 2.9f))
        .Paint(Timber).Around(4, (side, _) => side
            .Block(new(1.4f, 0, 1.4f), new(0.24f, 1.9f, 0.24f)).Block(new(0, 1.72f, 1.42f), new(2.8f, 0.2f, 0.14f)))
        .Shingles(new(0, 1.7f, 0), new(3.5f, 1.5f, 3.4f), 0x4f8fe0)
        .Door(new(-0.55f, 0, 1.5f))
        .Around(4, (side, i) => side.Window(new(i == 0 ? 0.65f : 0, 1.1f, 1.46f))), 2, Plaster, 0x4f8fe0);

    /// <summary>
    /// The profile climbs the outside, crosses the rim and goes down the inside to 0.4. The water
    /// has radius 0.7 against an inner wall of 0.68, so its edge is buried in the stone.
    /// </summary>
    public static CampBuilding Well { get; } = CampBuilding.Of(new MeshBuilder()
        .Flat().Coat(Stone).Lathe(default, [new(1, 0), new(0.95f, 0.75f), new(0.68f, 0.75f), new(0.68f, 0.4f)], 9).Smooth()
        .Paint(0x8fe3f5, 0x349fdd).Disc(new(0, 0.5f, 0), 0.7f, 9)
        .Paint(Timber).Mirrored(side => side.Beam(new(0.82f, 0.7f, 0), new(0.82f, 2.1f, 0)))
        .Beam(new(-1, 1.55f, 0), new(1.1f, 1.55f, 0), 0.1f)
        .Paint(Plank).Beam(new(0, 1.5f, 0), new(0, 1.1f, 0), 0.03f).Limb(new(0, 0.8f, 0), new(0, 1.1f, 0), 0.16f, 0.22f, 6)
        .At(new(0, 2, 0), new(0, 90, 0), roof => roof.Shingles(default, new(1.3f, 0.55f, 2.1f), Tile)), 1.05f, Stone, Tile);

    /// <summary>
    /// The upper tier starts at 0.8, below the end of the lower one at 1.15, and is wider there, so
    /// it hangs over like a thatch. Its last point has radius 0, which closes the top.
    /// </summary>
    public static CampBuilding Haystack { get; } = CampBuilding.Of(new MeshBuilder()
        .Flat().Paint(0xd9992e, 0xffdf6b)
        .Lathe(default, [new(1.2f, 0), new(1.1f, 0.7f), new(0.8f, 1.15f)], 9)
        .Lathe(default, [new(1.12f, 0.8f), new(0.85f, 1.45f), new(0.4f, 1.9f), new(0, 2.05f)], 10)
        .Around(7, (wisp, _) => wisp.Limb(new(0, 0.2f, 1), new(0.2f, 0.02f, 1.5f), 0.16f, 0, 3, caps: false))
        .Paint(Timber).Beam(new(0, 1.8f, 0), new(0.05f, 2.6f, 0), 0.07f).Beam(new(0.75f, 0, 1.3f), new(0.45f, 1.7f, 0.75f), 0.05f)
        .Paint(Steel).Box(new(0.43f, 1.85f, 0.72f), new(0.34f, 0.36f, 0.05f), 1.2f), 1.2f, Straw, Straw);

    /// <summary>
    /// The diagonals end at depths of 0.97 and 0.84 because the legs lean inwards as they rise. The
    /// roof is a block whose top shrinks to 0.05 of its base, almost a pyramid, and the flag's foot
    /// at 4.8 is sunk into its tip at 4.9.
    /// </summary>
    public static CampBuilding Watchtower { get; } = CampBuilding.Of(new MeshBuilder()
        .Around(4, (side, _) => side
            .Paint(Timber).Beam(new(1, 0, 1), new(0.72f, 4, 0.72f), 0.15f)
            .Paint(DarkTimber).Beam(new(-0.95f, 0.4f, 0.97f), new(0.82f, 2.2f, 0.84f), 0.08f)
            .Coat(Plank).Block(new(0, 2.5f, 0.95f), new(1.95f, 0.6f, 0.12f)))
        .Paint(Timber).Block(new(0, 2.35f, 0), new(2.1f, 0.18f, 2.1f))
        .Coat(Tile).Block(new(0, 3.9f, 0), new(2.3f, 1, 2.3f), 0.05f)
        .Flag(new(0, 4.8f, 0), 0.9f, 0x4f8fe0), 1.35f, Plank, Tile);

    /// <summary>Unlit: the flame is an effect.</summary>
    public static CampBuilding Campfire { get; } = new(
        Hearth().Paint(Timber, Soot).Around(5, (log, _) => log.Beam(new(0, 0.05f, 0.55f), new(0, 0.65f, 0.05f), 0.11f))
            .Paint(0xff6a1f, 0xffd23f).Dome(default, new(0.42f, 0.35f, 0.42f), 6).Build(),
        Hearth().Build(), 0.9f);

    /// <summary>
    /// Returns a new builder each time, so the campfire can add logs to one and build the other
    /// bare. The stones alternate between heights 0.22 and 0.27. Smooth at the end undoes Flat for
    /// whatever the caller draws next.
    /// </summary>
    private static MeshBuilder Hearth() => new MeshBuilder()
        .Paint(Soot).Dome(default, new(0.7f, 0.08f, 0.7f), rings: 1)
        .Flat().Coat(Stone).Around(9, (stone, i) => stone.Dome(new(0, 0, 0.75f), new(0.27f, 0.22f + 0.05f * (i % 2), 0.22f), 5))
        .Smooth();

    /// <summary>
    /// The posts are about 1.67 from the axis at the foot and 1.61 at the top, which follows the
    /// plaster's taper from 1.68 to 1.6 and leaves them half sunk in the wall. The cone ends at
    /// 2.05 + 1.6 = 3.65, where the knob sits. The windows are turned 60 degrees to either side of
    /// the door.
    /// </summary>
    private static CampBuilding RoundHut(int roof, int stripe) => CampBuilding.Of(new MeshBuilder()
        .Flat().Coat(Stone).Lathe(default, [new(1.8f, 0), new(1.75f, 0.35f), new(1.6f, 0.35f)], 12)
        .Coat(Plaster).Lathe(default, [new(1.68f, 0), new(1.6f, 2)], 12).Smooth()
        .Paint(Timber).Around(6, (post, _) => post.Beam(new(0.83f, 0, 1.45f), new(0.8f, 2, 1.4f), 0.11f))
        .StripedCone(new(0, 2.05f, 0), 2.15f, 1.6f, roof, stripe)
        .Paint(DarkTimber).Ball(new(0, 3.65f, 0), 0.2f, 6, 3)
        .Door(new(0, 0, 1.7f))
        .Mirrored(side => side.At(default, new(0, 60, 0), wall => wall.Window(new(0, 1.05f, 1.62f), 0.6f)))
        .Barrel(new(-1.45f, 0, 1.35f)), 1.9f, Plaster, roof);
}
