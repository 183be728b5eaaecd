/*
 * Holds a loaded document to what the tables and enums allow, changing its records in place.
 * DropEmptyEntries runs first so that later code can walk the lists without null checks; Apply
 * runs after the migrations and repairs each record in turn. Single values are clamped, while list
 * entries with an unknown kind or a repeated identity are dropped where they would break a lookup.
 */
namespace Spinneret.Game.Core.Saves;

/// <summary>Moves every value that the tables cannot serve to the nearest one that can be played.</summary>
public static class SaveRepairs
{
    /// <summary>
    /// Two full amounts add up to 1,999,999,998, which still fits an int.
    /// </summary>
    public const int MostOfACurrency = 999_999_999;
    /// <summary>
    /// Applies to each kind separately, for adults and for children.
    /// </summary>
    public const int MostOfAKind = 200;

    /// <summary>
    /// Caps zone counters and cocoons, and also an egg's time.
    /// </summary>
    private const int MostInOnePlace = 1000;

    /// <summary>Runs before the migrations, which walk the lists.</summary>
    public static void DropEmptyEntries(SaveData data)
    {
        var (player, nest) = (data.Player, data.Nest);
        player.MutationBranches = Present(player.MutationBranches);
        player.ParameterUpgrades = Present(player.ParameterUpgrades);
        (nest.Eggs, nest.Webs, nest.Towers) = (Present(nest.Eggs), Present(nest.Webs), Present(nest.Towers));
        (data.Zones, data.Spiders.Children) = (Present(data.Zones), Present(data.Spiders.Children));
        data.Pickups = Present(data.Pickups);

        // OfType passes over nulls, so the remaining entries keep their order.
        static T[] Present<T>(T[] entries) => [.. entries.OfType<T>()];
    }

    public static void Apply(SaveData data, SaveLimits limits)
    {
        RepairQuest(data.Quest, limits.QuestsPerBlock);
        RepairAmounts(data);
        RepairPlayer(data.Player, limits);
        RepairArmy(data, limits.MaxSpiderLevels);
        RepairNest(data.Nest, limits);

        // Relies on the migrations having set Type from Id in older documents. The first zone of
        // each type wins.
        data.Zones = [.. data.Zones.Where(zone => Enum.IsDefined(zone.Type)).DistinctBy(zone => zone.Type)];
        foreach (var zone in data.Zones)
            (zone.Sml, zone.Bonus, zone.Lab) = (Few(zone.Sml), Few(zone.Bonus), Few(zone.Lab));
        // Only two camp types are accepted here, so any other stored value falls back to
        // Scorpions.
        if (data.CurrentCampsType != CampType.Beetles)
            data.CurrentCampsType = CampType.Scorpions;

        // Empty and negative heaps go before the clamp, which would otherwise turn a negative
        // count into a heap of 0.
        data.Pickups = [.. data.Pickups.Where(heap => Enum.IsDefined(heap.Kind) && heap.Count > 0)];
        foreach (var heap in data.Pickups)
            heap.Count = Amount(heap.Count);
    }

    private static int Amount(int value) => Math.Clamp(value, 0, MostOfACurrency);

    private static int Few(int value) => Math.Clamp(value, 0, MostInOnePlace);

    private static void RepairQuest(QuestData quest, IReadOnlyList<int> blocks)
    {
        // BlockID may equal the number of blocks, one past the last, and QuestID then takes the
        // same number. With blocks of 3 and 5 quests, block 7 becomes block 2, quest 2, while
        // block 1, quest 9 becomes quest 4. Each block needs at least one quest, or Clamp throws.
        quest.BlockID = Math.Clamp(quest.BlockID, 0, blocks.Count);
        quest.QuestID = quest.BlockID == blocks.Count ? blocks.Count : Math.Clamp(quest.QuestID, 0, blocks[quest.BlockID] - 1);
        quest.Progress = Amount(quest.Progress);
    }

    private static void RepairAmounts(SaveData data)
    {
        var (c, s) = (data.Currency, data.Statistics);
        (c.Meat, c.Mutagen, c.BeastCoins) = (Amount(c.Meat), Amount(c.Mutagen), Amount(c.BeastCoins));
        (c.SkipitsRVTickets, data.Potions.Heal) = (Amount(c.SkipitsRVTickets), Amount(data.Potions.Heal));
        (s.MeatCount, s.MutagenCount, s.CampCount) = (Amount(s.MeatCount), Amount(s.MutagenCount), Amount(s.CampCount));
        (s.SkipitsRVTicketsCount, s.PlayerExpCount) = (Amount(s.SkipitsRVTicketsCount), Amount(s.PlayerExpCount));
        (s.EggsCount, s.KilledHumans) = (Amount(s.EggsCount), Amount(s.KilledHumans));
        (s.SpidersBirths, s.SpidersDeaths) = (Amount(s.SpidersBirths), Amount(s.SpidersDeaths));
    }

    private static void RepairPlayer(PlayerData player, SaveLimits limits)
    {
        (player.Level, player.Experience) = Fit(limits.PlayerLevels, player.Level, player.Experience);
        // Branch 0 is the fallback for an id that the tables lack.
        if (!limits.BranchLevels.ContainsKey(player.CurrentBranchId))
            player.CurrentBranchId = 0;

        // Unknown branches must go first, because the loop below indexes BranchLevels and would
        // throw on a missing id. The upgrades further down follow the same order.
        player.MutationBranches = [.. player.MutationBranches.Where(branch => limits.BranchLevels.ContainsKey(branch.Id))];
        foreach (var branch in player.MutationBranches)
            (branch.Level, branch.Experience) = Fit(limits.BranchLevels[branch.Id], branch.Level, branch.Experience);

        var maxLevels = limits.MaxUpgradeLevels;
        player.ParameterUpgrades = [.. player.ParameterUpgrades.Where(upgrade => maxLevels.ContainsKey(upgrade.ParameterType))];
        foreach (var upgrade in player.ParameterUpgrades)
            upgrade.ParameterLevel = Math.Clamp(upgrade.ParameterLevel, 0, maxLevels[upgrade.ParameterType]);

        // Experience beyond the level's end is real: one gain raises one level, however large it is.
        static (int, int) Fit(ExperienceTable table, int level, int experience)
        {
            // The level is settled first and experience follows it. If level 2 starts at 100 and
            // the last level ends at 600, then at level 2 an experience of 50 rises to 100, 450
            // stays and 900 falls to 600.
            level = Math.Clamp(level, 1, table.LastLevel);
            return (level, Math.Clamp(experience, table.StartOf(level), table.EndOf(table.LastLevel)));
        }
    }

    private static void RepairArmy(SaveData data, IReadOnlyDictionary<SpiderType, int> maxLevels)
    {
        var spiders = data.Spiders;
        // Keeps the first entry of each kind that has a level limit, so a later duplicate's count
        // is lost, not added.
        spiders.Children =
            [.. spiders.Children.Where(entry => maxLevels.ContainsKey(entry.Type)).DistinctBy(entry => entry.Type)];
        foreach (var entry in spiders.Children)
            entry.Count = Math.Clamp(entry.Count, 0, MostOfAKind);

        // Walks the table rather than the stored records, so each adult kind is checked.
        foreach (var (type, maxLevel) in maxLevels)
        {
            var kind = spiders.KindOf(type);
            // Warrior can go no lower than level 0, whereas the other kinds may stay locked.
            kind.Level = Math.Clamp(kind.Level, type == SpiderType.Warrior ? 0 : SpiderData.Locked, maxLevel);
            kind.Count = Math.Clamp(kind.Count, 0, MostOfAKind);
            // Comes after Count, which is its ceiling: a count of 250 with 230 from cages becomes
            // 200 and 200.
            kind.FromCage = Math.Clamp(kind.FromCage, 0, kind.Count);
        }

        // The keys are copied to a list first, so the dictionary is not changed while it is being
        // walked.
        foreach (var type in data.RecruitsData.Keys.Where(type => !maxLevels.ContainsKey(type)).ToList())
            data.RecruitsData.Remove(type);
    }

    private static void RepairNest(NestData nest, SaveLimits limits)
    {
        nest.CocoonsCount = Few(nest.CocoonsCount);
        // Needs no lower bound here, because the migrations have already raised it to StartSlots.
        nest.Ovipositor.Slots = Math.Min(nest.Ovipositor.Slots, limits.MaxQueueSlots);
        nest.Ovipositor.RemainedPrice = Amount(nest.Ovipositor.RemainedPrice);
        nest.Eggs = [.. nest.Eggs.DistinctBy(egg => egg.Id)];
        foreach (var egg in nest.Eggs)
        {
            (egg.RemainedPrice, egg.Time) = (Amount(egg.RemainedPrice), Math.Clamp(egg.Time, 0, MostInOnePlace));
            // An inactive egg may keep the Child type, but an active one becomes a Warrior, as
            // does an egg of undefined type.
            if (!Enum.IsDefined(egg.Type) || (egg.Active && egg.Type == SpiderType.Child))
                egg.Type = SpiderType.Warrior;

            // Runs after the time is clamped: an active egg with a time of -5 gets 0 and becomes
            // inactive.
            egg.Active &= egg.Time > 0;
        }

        // The first tower with an id wins; its Locked and Active flags are left as stored.
        nest.Towers = [.. nest.Towers.DistinctBy(tower => tower.Id)];
        foreach (var tower in nest.Towers)
        {
            tower.RemainedMeatPrice = Amount(tower.RemainedMeatPrice);
            tower.RemainedMutagenPrice = Amount(tower.RemainedMutagenPrice);
        }
    }
}
