/*
 * Refuses player, upgrade and branch tables that contradict each other or themselves. The three
 * Check overloads are separate passes that report through the given TuningCheck, which throws at
 * the first broken rule, so a later test may count on the earlier ones. The upgrade pass also
 * needs the player's starting values, and the branch pass needs the quest chain.
 */
using Spinneret.Game.World.Quests.Data;

namespace Spinneret.Content.Tuning;

/// <summary>What the rules assume of the player's tables.</summary>
public static class PlayerChecks
{
    private const int BranchCount = 4;
    private const int SkinsPerBranch = 5;

    public static void Check(PlayerTuning player, TuningCheck check)
    {
        check.Ascending(player.ExperiencePerLevel, "experiencePerLevel");
        check.OneEach(player.StarterParameters.Select(entry => entry.ParameterType), PlayerUpgrade.Parameters,
            "starterParameters");
        check.That(player.StarterParameters.All(entry => entry.Value > 0), "starterParameters", "every value must be above 0");
        check.That(player.DamageDelay < player.AttackDelay, "damageDelay", "must fall inside the swing");
    }

    public static void Check(UpgradeTuning[] upgrades, PlayerTuning player, TuningCheck check)
    {
        check.OneEach(upgrades.Select(upgrade => upgrade.Type), PlayerUpgrade.Parameters, "type");
        foreach (var (index, upgrade) in upgrades.Index())
        {
            // The value moves in equal steps from a start above 0, so testing the last level
            // covers those between. From 2 with -0.1 a level, 15 levels end at 0.5 and pass; 20
            // end at 0 and are refused.
            var last = PlayerParameter.ValueIn(player.StarterParameters, upgrade.Type) + upgrade.IncreaseValue * upgrade.MaxLevel;
            check.That(last > 0, $"[{index}].increaseValue", "takes the parameter to 0 or below");
            for (var level = 0; level < upgrade.MaxLevel; level++)
            {
                // FromLevel counts and ToLevel does not, so tiers 0 to 5 and 5 to 10 meet at level
                // 5 without overlapping.
                var tiers = upgrade.UpgradePrice.Where(tier => tier.FromLevel <= level && level < tier.ToLevel).ToList();
                check.That(tiers.Count > 0, $"[{index}].upgradePrice", $"has no price at level {level}");
                // Several tiers may cover one level if their currencies differ; the same currency
                // twice would make the price ambiguous.
                check.OneEach(tiers.Select(tier => tier.PriceCurrency), [], $"[{index}].upgradePrice");
            }
        }
    }

    public static void Check(BranchTuning[] branches, QuestChain quests, TuningCheck check)
    {
        check.OneEach(branches.Select(branch => branch.Id), Enumerable.Range(0, BranchCount), "id");
        foreach (var (index, branch) in branches.Index())
        {
            check.Ascending(branch.BonesPerLevel, $"[{index}].bonesPerLevel");
            check.That(branch.BonesPerLevel.Length <= SkinsPerBranch + 1, $"[{index}].bonesPerLevel",
                "has more levels than skins");
            // Reads as (Id is 2) == (Spikes is present), so both a missing and a misplaced entry
            // are refused.
            check.That(branch.Id == 2 == branch.Spikes is not null, $"[{index}].spikes", "belongs to branch 2");
            check.That(branch.Id == 3 == branch.LatePoison is not null, $"[{index}].latePoison", "belongs to branch 3");
            if (branch.LatePoison is { } poison)
                check.That(quests.All.Any(quest => quest.UniqueID == poison.NeededQuest), $"[{index}].latePoison.neededQuest",
                    "names no quest");

            foreach (var text in (string[])["BranchName", "Description"])
                check.Text($"[{index}].id", Branch.TextKey(branch.Id, text));
        }
    }
}
