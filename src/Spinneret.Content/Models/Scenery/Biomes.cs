/*
 * Describes the look of each zone as a Biome and finds it by zone type. Meshes that several zones
 * use are built first, as static fields; one method per zone then combines them with meshes of its
 * own, and the results are kept for good. Of only picks one of these finished objects, so callers
 * share the same instance and its arrays and must not write to them. Repeats in a list are
 * weights, as Biome explains, so adding or removing an entry shifts the odds of all the others.
 */
namespace Spinneret.Content.Models.Scenery;

public static class Biomes
{
    /// <summary>
    /// The fields from here to the palisade are shared, so a new colour reaches several zones at
    /// once: this pine stands in the meadow, the woods and the outskirts, and the dark one in the
    /// meadow, the woods and the quarry.
    /// </summary>
    private static readonly Mesh s_pine = Plants.Pine(0x1f8048, 0x4fc257);
    private static readonly Mesh s_darkPine = Plants.Pine(0x17624a, 0x35a35c);
    private static readonly Mesh s_oak = Plants.Broadleaf(0x2f9440, 0x8fdc4f);
    private static readonly Mesh s_bush = Plants.Bush(0x2c8c3f, 0x6fcf4c);
    private static readonly Mesh s_boulder = Stones.Boulder(0x7c8196, 0xc3c7d4);
    /// <summary>
    /// Also listed by zones that do not end in cliffs, since Cliffs is required and the object
    /// would not compile without it.
    /// </summary>
    private static readonly Mesh s_grassyCrag = Stones.Crag(0x7a7486, 0xb7b0b5, 0x5aa84a);
    private static readonly Mesh s_tuft = Litter.Tuft(0x3f9a35, 0x86d14a);
    private static readonly Mesh s_fern = Litter.Fern(0x2f8f3c, 0x62c44a);
    private static readonly Mesh s_daisies = Litter.Flowers(0xffffff);
    private static readonly Mesh s_buttercups = Litter.Flowers(0xffe14d);
    private static readonly Mesh s_clover = Litter.Flowers(0xff8fc0);
    private static readonly Mesh s_pebbles = Litter.Pebbles(0x8d91a1, 0xd0d3dc);
    /// <summary>
    /// Shared by the desert and the scorched land, whose other meshes are their own.
    /// </summary>
    private static readonly Mesh s_ribs = Litter.Ribs();
    private static readonly Mesh s_palisade = FenceSections.Palisade(0x8a5a33, 0xe3b06a, 0x6b4429);

    /// <summary>
    /// Must stay below the meshes above. Static fields are set from top to bottom, and a biome
    /// built earlier would store null in its lists. All seven are built together, whichever zone is
    /// asked for first.
    /// </summary>
    private static readonly Biome s_meadow = Meadow(), s_woods = Woods(), s_desert = Desert(), s_quarry = Quarry(),
        s_mine = Mine(), s_scorched = Scorched(), s_outskirts = Outskirts();

    /// <summary>
    /// A zone type without a case of its own gets the meadow, so a new one works at once but looks
    /// like open grassland until it is added here.
    /// </summary>
    public static Biome Of(ZoneType zone) => zone switch
    {
        ZoneType.Woodcutter => s_woods,
        ZoneType.Monsters => s_desert,
        ZoneType.Shaft => s_quarry,
        ZoneType.Mine => s_mine,
        ZoneType.Boss => s_scorched,
        ZoneType.Cops => s_outskirts,
        _ => s_meadow,
    };

    /// <summary>
    /// Leaves Marking, IsPaved and EndsInCliffs at their defaults: gravel, unpaved and forest
    /// behind. As an example of the weights, tufts fill seven of the twelve places in Litter, and
    /// each other kind has one.
    /// </summary>
    private static Biome Meadow() => new()
    {
        Ground = Color.Hex(0x78bd42),
        Accent = Color.Hex(0x9ccf4c),
        Road = Color.Hex(0xdfb670),
        Trees = [s_pine, s_pine, s_darkPine, s_oak],
        Cliffs = [s_grassyCrag],
        Groves = [s_pine, s_pine, s_pine, s_darkPine, s_oak],
        Low =
        [
            s_bush, s_bush, s_bush, s_boulder, s_boulder, Plants.Bush(0x2c8c3f, 0x6fcf4c, 0xff4f5e), Plants.Toadstool(0xf0483e),
        ],
        Litter =
        [
            s_tuft, s_tuft, s_tuft, s_tuft, s_tuft, s_tuft, s_tuft, s_daisies, s_buttercups, s_clover, s_pebbles,
            Litter.Mushrooms(0xf0483e),
        ],
        Beds =
        [
            Litter.Bed(s_tuft), Litter.Bed(s_fern, s_tuft), Litter.Bed(s_daisies, s_tuft), Litter.Bed(s_buttercups, s_tuft),
            Litter.Bed(s_fern, s_clover),
        ],
        Fence = s_palisade,
    };

    private static Biome Woods()
    {
        // Held in locals because Trees and Groves both list them; a second call in each list would
        // ask for the mesh again.
        var (maple, birch) = (Plants.Broadleaf(0xd1502a, 0xffa23a), Plants.Broadleaf(0xd69a24, 0xffdf55));
        // Despite its name, fern is a tuft in a darker green. The meshes made by Litter.Fern
        // appear only inside the beds below.
        var (stump, fern) = (Plants.Stump(), Litter.Tuft(0x2b7a3a, 0x62b548));
        return new()
        {
            Ground = Color.Hex(0x53a845),
            Accent = Color.Hex(0x93a044),
            Road = Color.Hex(0xcc9a5c),
            Trees = [s_darkPine, s_darkPine, s_darkPine, s_pine, maple, birch],
            Cliffs = [s_grassyCrag],
            Groves = [s_darkPine, s_darkPine, maple, birch],
            Low = [stump, stump, stump, Plants.Logs(), s_bush],
            Litter =
            [
                fern, fern, fern, Litter.Flakes(0xf2cd8c), Litter.Flakes(0xf08a34), Litter.Flakes(0xf5c542),
                Litter.Mushrooms(0xc9803f),
            ],
            Beds =
            [
                Litter.Bed(Litter.Fern(0x1f7040, 0x8fd455), fern), Litter.Bed(Litter.Fern(0xb5552a, 0xf5a83a), fern),
                Litter.Bed(Litter.Mushrooms(0xf0483e), fern, fern), Litter.Sawn(),
            ],
            Fence = s_palisade,
        };
    }

    private static Biome Desert()
    {
        // The rock, the darker tone of the pebbles and the tusks of the fence repeat the same
        // colour values, so a new shade of stone has to be entered in each place.
        var (cactus, rock) = (Plants.Cactus(), Stones.Boulder(0xa8452f, 0xe8875a));
        var (straw, pebbles) = (Litter.Tuft(0xb98a3e, 0xf5dc8a), Litter.Pebbles(0xa8452f, 0xe07c52));
        return new()
        {
            Ground = Color.Hex(0xe08e55),
            Accent = Color.Hex(0xd06f45),
            Road = Color.Hex(0xf3c583),
            EndsInCliffs = true,
            Trees = [cactus],
            Cliffs = [Stones.Crag(0x9e3d2e, 0xdb7048, 0xc25c3e), Stones.Crag(0xb04a30, 0xe8875a, 0xd16b45)],
            Groves = [cactus, cactus, rock],
            Low = [rock, rock, Stones.Ribcage(), Stones.HornedSkull()],
            Litter = [straw, straw, pebbles, pebbles, s_ribs, Litter.Crack(0xb85c38), Litter.Shards(0x2f8f55, 0x7fd877)],
            Beds = [Litter.Bed(straw), Litter.Bed(Litter.Fern(0x2f8f6a, 0x8fe0a0), straw, pebbles), Litter.Bed(pebbles, s_ribs)],
            Fence = FenceSections.Tusks(0xa8452f, 0xe8875a),
        };
    }

    /// <summary>
    /// Mixes its own crag and blocks with green meshes from the shared fields, so recolouring the
    /// tuft, the fern or the dark pine for the meadow changes the quarry too. The crag serves
    /// twice, as two of three cliffs and as one of four pieces in a grove.
    /// </summary>
    private static Biome Quarry()
    {
        var (blocks, crag) = (Stones.CutBlocks(), Stones.Crag(0x76798c, 0xb4b6c2, 0xd6d5d4));
        return new()
        {
            Ground = Color.Hex(0x8ca3c4),
            Accent = Color.Hex(0x7fbf6b),
            Road = Color.Hex(0xdcc394),
            EndsInCliffs = true,
            Trees = [s_darkPine],
            Cliffs = [crag, crag, s_grassyCrag],
            Groves = [crag, s_boulder, blocks, s_darkPine],
            Low = [s_boulder, s_boulder, blocks],
            Litter = [s_pebbles, s_pebbles, Litter.Flakes(0xe6e2da), Litter.Crack(0x6c80a3), s_tuft, Litter.Flowers(0x8fb4ff)],
            Beds = [Litter.Bed(s_pebbles), Litter.Bed(s_pebbles, s_tuft), Litter.Bed(s_fern, Litter.Flowers(0x8fb4ff))],
            Fence = FenceSections.Palisade(0x7c8196, 0xdcdde3, 0x8a5a33),
        };
    }

    /// <summary>
    /// The only zone with rails on its road. Cyan crystals appear among trees, groves and low
    /// pieces, pink ones only in groves, so cyan dominates.
    /// </summary>
    private static Biome Mine()
    {
        var (cyan, pink) = (Stones.Crystals(0x1f9be0, 0xa8fbff), Stones.Crystals(0xc23fd1, 0xffb8f5));
        var (rock, pebbles) = (Stones.Boulder(0x363b57, 0x737ba1), Litter.Pebbles(0x363b57, 0x7f87ab));
        var (spires, glowcaps) = (Stones.Spires(0x363b57, 0x8a92b8), Litter.Mushrooms(0x3fd6d0));
        // The same colour pairs as the crystals above, so that the shards look broken off them;
        // change both together.
        var (blueShards, pinkShards) = (Litter.Shards(0x1f9be0, 0xa8fbff), Litter.Shards(0xc23fd1, 0xffb8f5));
        return new()
        {
            Ground = Color.Hex(0x626db8),
            Accent = Color.Hex(0x4f96b8),
            Road = Color.Hex(0x9c8aa8),
            Marking = RoadMarking.Rails,
            EndsInCliffs = true,
            Trees = [Plants.Pine(0x1a4a5c, 0x3a8f8f), spires, cyan],
            Cliffs = [Stones.Crag(0x2e324a, 0x59608a, 0x4d527d), Stones.Crag(0x2e324a, 0x4f567d, 0x454a70)],
            Groves = [cyan, pink, spires],
            Low = [rock, rock, cyan, Plants.Toadstool(0x3fd6d0)],
            Litter =
            [
                pebbles, pebbles, blueShards, pinkShards, glowcaps, Litter.Flakes(0x9ba3c7), Litter.Crack(0x474e8f),
            ],
            Beds = [Litter.Bed(blueShards, pebbles), Litter.Bed(pinkShards, pebbles), Litter.Bed(glowcaps, pebbles, pebbles)],
            Fence = FenceSections.Palisade(0x5c4030, 0xa87c52, 0x454c6b),
        };
    }

    /// <summary>
    /// Vents fill two of the five places in Low, and lava two of the three beds, which makes heat
    /// the most frequent sight in both lists.
    /// </summary>
    private static Biome Scorched()
    {
        // The orange of the dead trees returns in the shards of the last bed.
        var (tree, spires) = (Plants.DeadTree(0x4a353d, 0xff7a2e), Stones.Spires(0x3d2d38, 0xc76a52));
        var (rock, cinders) = (Stones.Boulder(0x33262e, 0x75585a), Litter.Pebbles(0x2b2029, 0x5e4a4f));
        return new()
        {
            Ground = Color.Hex(0x7d5068),
            Accent = Color.Hex(0x5c3f63),
            Road = Color.Hex(0xcc9a85),
            EndsInCliffs = true,
            Trees = [tree, tree, spires],
            Cliffs = [Stones.Crag(0xd1451f, 0x574046, 0x70585e), Stones.Crag(0x2b2029, 0x6b4f55, 0x85696b)],
            Groves = [tree, spires],
            Low = [rock, rock, Stones.Vent(), Stones.Vent(), Stones.Ribcage()],
            Litter =
            [
                cinders, cinders, Litter.Crack(0xff7a26), Litter.Flakes(0xffa63a), Litter.Tuft(0x33242b, 0x8a6a5c), s_ribs,
            ],
            Beds = [Litter.Lava(), Litter.Lava(), Litter.Bed(Litter.Shards(0x33242b, 0xff7a2e), cinders)],
            Fence = FenceSections.Tusks(0x33262e, 0x75585a),
        };
    }

    /// <summary>
    /// The only paved zone. Trees holds three houses among its six entries, so whatever picks from
    /// that list must expect a building half of the time. Groves likewise consist of planters, with
    /// a lamp in one of three, and the beds are lawns and a manhole, which is also listed as
    /// litter.
    /// </summary>
    private static Biome Outskirts() => new()
    {
        Ground = Color.Hex(0xa3abbd),
        Accent = Color.Hex(0xcbb9a8),
        Road = Color.Hex(0x596178),
        Marking = RoadMarking.Dashes,
        IsPaved = true,
        Trees =
        [
            s_oak, s_oak, s_pine, Streets.House(0xfff0d1, 0xe0553f), Streets.House(0xcfe6ff, 0x4a6fc2),
            Streets.House(0xffd6c9, 0x7a5c99),
        ],
        Cliffs = [s_grassyCrag],
        Groves = [Streets.TreeInPlanter(), Streets.TreeInPlanter(), Streets.LampInPlanter()],
        Low = [s_bush, s_bush, Plants.Bush(0x2c8c3f, 0x6fcf4c, 0xffffff)],
        Litter =
        [
            s_tuft, s_tuft, s_tuft, Litter.Flakes(0xf5c542), Litter.Flakes(0x7fc94f), Litter.Crack(0x8890a6),
            Streets.TrafficCone(), Streets.Manhole(),
        ],
        Beds = [Streets.Lawn(s_clover), Streets.Lawn(s_buttercups), Streets.Manhole()],
        Fence = FenceSections.Roadblock(),
    };
}
