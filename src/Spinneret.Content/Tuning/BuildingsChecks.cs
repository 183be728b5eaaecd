/*
 * Checks the nest's building sites and the ovipositor's prices against the rules that the
 * tutorial, the quests and the save data depend on. The first overload needs the army as well, for
 * its hatching times, and sends each site through CheckSite. The second looks only at the
 * ovipositor's own tuning.
 */
namespace Spinneret.Content.Tuning;

public static class BuildingsChecks
{
    private const int MostHavens = 6;

    // The player and an area's trigger together, with a step to spare.
    private const float SpawnClearance = 3;

    public static void Check(BuildingsTuning buildings, ArmyTuning army, TuningCheck check)
    {
        // The comparison is strict: with shakes of 1.5, a hatching time of 3 fails.
        check.That(army.Adults.All(kind => kind.HatchingTime > 2 * buildings.Egg.ShakeDuration), "egg.shakeDuration",
            "two shakes must be shorter than every hatching time, or the tutorial's egg would not wait");
        check.Text("terms.unlockLevel", PurchasingArea.UnlockLevelKey);
        // The fixed indexes here and below rest on the length limits that BuildingsTuning sets:
        // exactly two floor havens and at least one tower.
        check.That(buildings.FloorHavens[0].Terms.StartArea, "floorHavens[0].terms.startArea", "the tutorial lays its egg there");
        check.That(buildings.FloorHavens[1].Terms.UnlockLevel <= 2, "floorHavens[1].terms.unlockLevel",
            "must be on sale by its quest");
        check.That(buildings.Towers[0].Terms.UnlockLevel <= 2, "towers[0].terms.unlockLevel", "must be on sale by its quest");
        check.That(buildings.Ovipositor.Terms.UnlockLevel <= 3, "ovipositor.terms.unlockLevel", "must be on sale by its quest");
        check.That(!buildings.Ovipositor.Terms.StartArea, "ovipositor.terms.startArea", "the tutorial needs the floor havens");

        CheckSite(buildings.Ovipositor, "ovipositor", meatOnly: true, check);
        foreach (var (i, site) in buildings.FloorHavens.Index())
            CheckSite(site, $"floorHavens[{i}]", meatOnly: true, check);

        foreach (var (i, site) in buildings.Towers.Index())
            CheckSite(site, $"towers[{i}]", meatOnly: false, check);
    }

    public static void Check(OvipositorTuning ovipositor, TuningCheck check)
    {
        var havens = ovipositor.NestPrices.Count;
        check.That(havens is >= 2 and <= MostHavens, "nestPrices", $"needs 2 to {MostHavens} havens");
        // IDs must run from 0 without gaps or repeats: four prices need 0, 1, 2 and 3.
        check.OneEach(ovipositor.NestPrices.Select(nest => nest.NestID), Enumerable.Range(0, havens), "nestPrices");
        check.That(ovipositor.StartSlotsCount == OvipositorData.StartSlots, "startSlotsCount",
            $"a fresh save holds {OvipositorData.StartSlots}");
        check.That(ovipositor.SlotPrices.All(price => price > 0), "slotPrices", "a price of 0 reads as sold out");
    }

    private static void CheckSite(BuildingSite site, string field, bool meatOnly, TuningCheck check)
    {
        check.That(site.Terms.MeatPrice > 0, $"{field}.terms.meatPrice", "an area with nothing to pay can never be stood on");
        // Only towers are checked with meatOnly off, so only they may cost mutagen.
        check.That(!meatOnly || site.Terms.MutagenPrice == 0, $"{field}.terms.mutagenPrice",
            "a save keeps no part-paid mutagen for it");
        // Area is measured from the nest's middle, so its length is the distance to it: (3, 0)
        // passes, while (2, 2), at about 2.83, is too near.
        check.That(site.Area.Length() >= SpawnClearance, $"{field}.area", "the middle of the nest must stay open floor");
    }
}
