/*
 * Checks that zones and camps fit each other and the rest of the game's tuning. Zones compares
 * each zone with the quests, the map's slots and the camps that its blocks call for; Camps looks
 * at the camp table itself and at whether its waves can ever be paid for. Both throw through the
 * TuningCheck at the first broken rule.
 */
namespace Spinneret.Content.Tuning;

internal static class ZoneChecks
{
    /// <summary>Needs the map, the quests and the camps to have been read.</summary>
    public static void Zones(ZonesTuning tuning, GameTuning game, TuningCheck check)
    {
        // Demands every ZoneType once and in value order, so a zone's index in the list follows
        // from its type.
        check.That(tuning.Zones.Select(zone => zone.Type).SequenceEqual(Enum.GetValues<ZoneType>()), "zones",
            $"must be {string.Join(", ", Enum.GetNames<ZoneType>())}, in this order");
        check.That(game.Quests.All.Any(quest => quest.UniqueID == tuning.Announcement.NeededQuest), "announcement.neededQuest",
            "there is no such quest");
        foreach (var (i, zone) in tuning.Zones.Index())
        {
            var field = $"zones[{i}]";
            var hasMonsters = zone.Type is ZoneType.Monsters or ZoneType.Boss;
            // Both sides must agree: a monster zone with another camp type fails, and so does a
            // monster camp type in any other zone.
            check.That(hasMonsters == (zone.CampsType is CampType.Scorpions or CampType.Beetles), $"{field}.campsType",
                "monsters live in the Monsters and Boss zones, and only there");
            check.That(zone.IsManuallyUnlocked == (zone.Type == ZoneType.Monsters), $"{field}.isManuallyUnlocked",
                "goes with the Monsters zone, and only with that");
            CampVariant[] needed = zone.Type switch
            {
                ZoneType.Default => [CampVariant.Small, CampVariant.Lab],
                ZoneType.Boss => [CampVariant.Lab],
                _ => [],
            };
            // The needed variants must be there; others may be added, but none twice. A zone type
            // that needs nothing may have no blocks at all.
            check.OneEach(zone.Blocks.Select(block => block.Variant), needed, $"{field}.blocks");
            foreach (var (b, block) in zone.Blocks.Index())
            {
                // A scripted quest puts up its camp whether or not the block is full.
                var slots = block.MaxCampsCount + (zone.Type == ZoneType.Default && needed.Contains(block.Variant) ? 1 : 0);
                // In the Default zone, a Small or Lab block with at most 3 camps needs 4 slots,
                // the extra one for the scripted camp; elsewhere 3 are enough.
                check.That(game.Map.Zone(zone.Type).SlotsOf(block.Variant).Count >= slots, $"{field}.blocks[{b}].maxCampsCount",
                    $"needs {slots} slots on the map");

                var visited = (zone.CampsType, block.Variant) is (CampType.Default, CampVariant.Small);
                // Lists the camp types that may stand in the block. Small blocks of a zone with
                // Default camps need one for each visitor, and monster zones need both scorpions
                // and beetles, whichever of the two campsType names.
                CampType[] types = visited ? [.. Zone.Visitors.Select(visitor => visitor.Type)]
                    : hasMonsters ? [CampType.Scorpions, CampType.Beetles]
                    : [zone.CampsType];
                foreach (var type in types)
                {
                    var camp = game.Camps.Camps.FirstOrDefault(camp => camp.Type == type && camp.Variant == block.Variant);
                    // A lair passes with neither a visit nor a garrison; any other camp needs the
                    // one that fits its block.
                    check.That(camp is not null && (camp.IsLair || (visited ? camp.Visit : camp.Garrison) is not null),
                        $"{field}.blocks[{b}]",
                        $"needs a {block.Variant} camp of type {type} with a {(visited ? "visit" : "garrison")}");
                }
            }
        }
    }

    public static void Camps(CampsTuning tuning, BalanceTuning balance, TuningCheck check)
    {
        check.OneEach(tuning.Buildings.Select(entry => entry.Building), Enum.GetValues<Building>(), "buildings");
        // Type and variant together are the key by which Zones looks a camp up, so a pair may
        // occur only once.
        check.OneEach(tuning.Camps.Select(camp => (camp.Type, camp.Variant)), [], "camps");
        foreach (var (i, camp) in tuning.Camps.Index())
        {
            var field = $"camps[{i}]";
            check.That(camp.Structures[0] is { IsCore: true, FromLevel: 0 }, $"{field}.structures[0]",
                "must be core, at every level");
            // A camp that grows may bring in structures at later levels, but all must be core; any
            // other camp has all of them from level 0, core or not.
            check.That(camp.Structures.All(structure => camp.GrowsWithPlayer ? structure.IsCore : structure.FromLevel == 0),
                $"{field}.structures", "only a small cops camp grows by level, and all its structures are core");
            CheckWaves(camp.Garrison, $"{field}.garrison.waves");
            CheckWaves(camp.Visit, $"{field}.visit.waves");
        }

        // Passes when there is no garrison or it has no waves. Otherwise the lowest strength in
        // the table is tested on behalf of all levels.
        void CheckWaves(GarrisonTuning? garrison, string field) => check.That(
            garrison?.Waves is not { } waves
            || waves.Budgets(garrison.Strength.Min(), balance.IterationInterval, false).Step >= 1,
            field, "a step must be able to spend 1 at every level, or no wave ever comes");
    }
}
