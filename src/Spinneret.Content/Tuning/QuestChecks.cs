/*
 * Checks a quest chain first by place, then quest by quest. Check tests the lengths of the leading
 * blocks, then flattens all blocks into one list, where each quest keeps its field name for
 * messages and its index is its position in the whole chain. The fixed kinds and the tutorial's
 * bounds are both read from that position.
 */
using Spinneret.Game.World.Quests.Data;

namespace Spinneret.Content.Tuning;

/// <summary>The rules compare the quest position with fixed places, so parts of the chain cannot be moved.</summary>
internal static class QuestChecks
{
    /// <summary>
    /// The first block is the tutorial, positions 0 to 5; the next two cover 6 to 12 and 13 to 16.
    /// Later blocks may have any length.
    /// </summary>
    private static readonly int[] s_blockLengths = [6, 7, 4];

    private static readonly (int Index, QuestType Type)[] s_fixedKinds =
    [
        (0, QuestType.KillHuman), (1, QuestType.CollectCocoon), (2, QuestType.FillBarn), (3, QuestType.PlantEgg),
        (4, QuestType.ProtectEgg), (5, QuestType.Transformation), (6, QuestType.CollectCocoon), (7, QuestType.FillHole),
        (8, QuestType.UpgradeYourself), (11, QuestType.BuildNest), (13, QuestType.DestroyCamp),
        (17, QuestType.CollectMutagenFromGenerator), (18, QuestType.UnlockKnight), (19, QuestType.DestroyLaboratory),
        (27, QuestType.CollectMeat),
    ];

    public static void Check(QuestChain chain, TuningCheck check)
    {
        foreach (var (block, length) in s_blockLengths.Index())
        {
            // A missing block gives null, which equals no length, so it is refused like a block of
            // the wrong size.
            var count = chain.Blocks.ElementAtOrDefault(block)?.Quests.Count;
            check.That(count == length, $"blocks[{block}].quests", $"needs exactly {length}");
        }

        var quests = chain.Blocks
            .SelectMany((block, b) => block.Quests.Select((quest, q) => (Quest: quest, Field: $"blocks[{b}].quests[{q}]")))
            .ToList();
        foreach (var (index, type) in s_fixedKinds)
        {
            // Has to come before the next check, which indexes the list.
            check.That(index < quests.Count, "blocks", $"needs more than {index} quests");
            check.That(quests[index].Quest.Type == type, $"{quests[index].Field}.type", $"must be {type}");
        }

        check.OneEach(chain.All.Select(quest => quest.UniqueID), [], "uniqueID");
        foreach (var (index, (quest, field)) in quests.Index())
        {
            check.Text($"{field}.uniqueID", quest.TitleKey);
            var inTutorial = index < s_blockLengths[0];
            check.That(inTutorial || quest.Type is not (QuestType.ProtectEgg or QuestType.Transformation), $"{field}.type",
                "works only on the tutorial's egg");
            // Only a repeatable quest after the tutorial may ask for more than 1.
            check.That(quest.TargetCount == 1 || !(inTutorial || HappensOnce(quest.Type)), $"{field}.targetCount", "must be 1");
            // Works both ways: a human type is required for that kind and refused on the others.
            check.That(quest.HumanType.HasValue == (quest.Type == QuestType.KillHumanByType), $"{field}.humanType",
                $"goes with {QuestType.KillHumanByType}, and only with that");
        }
    }

    private static bool HappensOnce(QuestType type) => type is
        QuestType.LevelUp or QuestType.CollectMutagenFromGenerator or
        QuestType.BuildNest or QuestType.BuildTower or QuestType.BuildOvipositor;
}
