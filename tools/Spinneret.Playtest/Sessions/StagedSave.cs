using Spinneret.Content.Tuning;

namespace Spinneret.Playtest.Sessions;

/// <summary>Saved games for tests, pictures and benchmarks to start from.</summary>
public static class StagedSave
{
    /// <summary>A game at a quest's global index, with a player at the start of a level who owns nothing yet.</summary>
    public static SaveData At(GameTuning tuning, int quest, int level = 1)
    {
        var (block, blocks) = (0, tuning.Quests.Blocks);
        for (; block < blocks.Count && quest >= blocks[block].Quests.Count; block++)
            quest -= blocks[block].Quests.Count;

        return new()
        {
            Version = typeof(Host).Assembly.GetName().Version!.ToString(3),
            Quest = { BlockID = block, QuestID = quest },
            Player = { Level = level, Experience = tuning.Player.ExperiencePerLevel[level - 1] },
            Nest = { Ovipositor = { RemainedPrice = int.MaxValue } },
            IsRateDialogShown = true,
            CurrentCampsType = CampType.Scorpions,
        };
    }

    /// <summary>A well-fed colony near the end of the chain: every building bought, every kind unlocked, a mixed army.</summary>
    public static SaveData Late(GameTuning tuning, int quest = 35, int level = 8)
    {
        var save = At(tuning, quest, level);
        save.Currency = new() { Meat = 1240, Mutagen = 14, BeastCoins = 12 };
        save.Potions.Heal = 3;
        save.Player.MutationBranches = [new() { Level = 4, Experience = tuning.Branches[0].BonesPerLevel[3] }];
        save.Player.ParameterUpgrades =
            [.. tuning.Upgrades.Select(each =>
                new ParameterUpgradeData { ParameterType = each.Type, ParameterLevel = each.MaxLevel / 2 })];
        save.RecruitsData = new() { [SpiderType.ScorpionRecruit] = true, [SpiderType.BeetleRecruit] = true };
        foreach (var kind in tuning.Army.Adults)
        {
            var record = save.Spiders.KindOf(kind.Type);
            (record.Level, record.Count) = (2, kind.Type == SpiderType.Warrior ? 4 : 1);
        }

        save.Nest = new()
        {
            CocoonsCount = 7,
            Ovipositor = { IsLocked = false, Slots = 4 },
            Eggs = [.. Enumerable.Range(0, 3).Select(id => new EggData { Id = id })],
            Webs = [new() { Id = 0, Active = true }, new() { Id = 1, Active = true }],
            Towers = [.. Enumerable.Range(0, 2).Select(id => new TowerData { Id = id, Active = true })],
        };
        return save;
    }
}
