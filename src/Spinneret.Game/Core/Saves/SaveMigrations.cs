/*
 * Changes a freshly read document in place, between the two passes of SaveRepairs. Most steps run
 * on every load and recognise old data by its values; only the branch cap and the zone types
 * depend on comparing versions. The results may still exceed the tables, which SaveRepairs.Apply
 * corrects afterwards.
 */
namespace Spinneret.Game.Core.Saves;

/// <summary>Brings a document written by an earlier version up to the present one.</summary>
public static class SaveMigrations
{
    private const float OldExperienceToBones = 2.5f;
    private const float CappedShare = 0.9f;

    public static void Apply(SaveData data, SaveLimits limits, string version)
    {
        if (data.Time.InstallDate == "")
            data.Time.InstallDate = TimeData.Now();

        // Sets only the lower bound; SaveRepairs applies the upper one.
        data.Nest.Ovipositor.Slots = Math.Max(data.Nest.Ovipositor.Slots, OvipositorData.StartSlots);
        ConvertExperience(data.Player, limits);
        if (CompareVersions(data.Version, version) < 0)
        {
            CapBranchExperience(data.Player, limits);
            // Older documents identify a zone by Id alone. An Id with no matching ZoneType is
            // dropped later by SaveRepairs.
            foreach (var zone in data.Zones)
                zone.Type = (ZoneType)zone.Id;
        }

        // A recruit that is missing from RecruitsData counts as not recruited, and its kind is
        // locked again on each load.
        foreach (var recruit in (SpiderType[])[SpiderType.ScorpionRecruit, SpiderType.BeetleRecruit])
        {
            if (!data.RecruitsData.GetValueOrDefault(recruit))
                data.Spiders.KindOf(recruit).Level = SpiderData.Locked;
        }
    }

    /// <summary>A component that is missing or is no integer counts as 0.</summary>
    public static int CompareVersions(string first, string second)
    {
        // Compares numbers, not text: "1.10" is later than "1.9", and "1.2" equals "1.2.0". An
        // empty version counts as 0.
        var (a, b) = (first.Split('.'), second.Split('.'));
        return Enumerable.Range(0, Math.Max(a.Length, b.Length))
            .Select(i => Component(a, i).CompareTo(Component(b, i)))
            .FirstOrDefault(order => order != 0);

        static int Component(string[] parts, int i) => int.TryParse(parts.ElementAtOrDefault(i), out var number) ? number : 0;
    }

    // Before the player had a level of its own, the branches held the experience.
    private static void ConvertExperience(PlayerData player, SaveLimits limits)
    {
        var branches = player.MutationBranches;
        // Once converted, the player has experience above zero, so the conversion does not repeat.
        if (player.Level != 0 || player.Experience != 0 || !branches.Any(branch => branch is { Experience: > 0, Level: > 0 }))
            return;

        // Must be taken before the loop below rewrites the branches' experience.
        player.Experience = branches.Max(branch => branch.Experience);
        player.Level = limits.PlayerLevels.LevelOf(player.Experience) ?? 1;
        foreach (var branch in branches)
        {
            if (!limits.BranchLevels.TryGetValue(branch.Id, out var table))
                continue;

            // When other branches exist, branch 0 counts as completed and gets the end of its last
            // level instead of a conversion.
            if (branch.Id == 0 && branches.Length > 1)
            {
                (branch.Level, branch.Experience) = (table.LastLevel, table.EndOf(table.LastLevel));
                continue;
            }

            // For example, 100 becomes 250, and the level is then looked up for 250; if the table
            // gives none, the old level stays.
            branch.Experience = (int)(branch.Experience * OldExperienceToBones);
            branch.Level = table.LevelOf(branch.Experience) ?? branch.Level;
        }
    }

    private static void CapBranchExperience(PlayerData player, SaveLimits limits)
    {
        foreach (var branch in player.MutationBranches)
        {
            // Pulls an overfull branch back inside its level: with a level end of 200, 350 becomes
            // 180, while exactly 200 stays. An unknown branch is skipped.
            if (limits.BranchLevels.GetValueOrDefault(branch.Id)?.EndOf(branch.Level) is { } cap && branch.Experience > cap)
                branch.Experience = (int)(cap * CappedShare);
        }
    }
}
