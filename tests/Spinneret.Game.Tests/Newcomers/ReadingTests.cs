/*
 * Checks that Reading.Of finds out from a quest's localized title alone what the quest asks. It
 * goes through all quests of the tuning, so a title with wording that Reading does not understand
 * fails here.
 */
using Spinneret.Playtest.Newcomers;

namespace Spinneret.Game.Tests.Newcomers;

public sealed class ReadingTests
{
    [Fact]
    public void Every_quest_of_the_chain_is_read_from_its_panel_as_what_it_asks()
    {
        using var game = TestGame.At(14, level: 2);

        foreach (var quest in TestGame.Tuning.Quests.All)
        {
            // A human kind is expected for this one type only; for the others the reading must
            // give null, even if the quest has a HumanType.
            var kind = quest.Type == QuestType.KillHumanByType ? quest.HumanType : null;
            Assert.Equal((AimOf(quest.Type), kind), Reading.Of(quest.LocalizedTitle));
        }
    }

    /// <summary>
    /// The expected aims, kept apart from the wording. Types not named here count as Hunt, so a new
    /// quest type that is no hunt needs a line of its own.
    /// </summary>
    private static Aim AimOf(QuestType type) => type switch
    {
        QuestType.CollectCocoon => Aim.Wrap,
        QuestType.FillBarn or QuestType.Transformation => Aim.Web,
        QuestType.FillHole => Aim.Hole,
        QuestType.CollectMeat => Aim.Meat,
        QuestType.PlantEgg => Aim.Egg,
        QuestType.BuildNest or QuestType.BuildTower or QuestType.BuildOvipositor => Aim.Build,
        QuestType.DestroyCamp => Aim.Camp,
        QuestType.DestroyLaboratory => Aim.Lab,
        QuestType.UpgradeYourself => Aim.Upgrade,
        QuestType.UnlockKnight => Aim.Knight,
        QuestType.CollectMutagenFromGenerator => Aim.Mutagen,
        _ => Aim.Hunt,
    };
}
