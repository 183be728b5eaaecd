using Spinneret.Content.Templates;
using Spinneret.Content.Tuning;
using Spinneret.Game.UI.LevelUps;

namespace Spinneret.Content.Screens.Hud;

/// <summary>The rows of the level-up screen, taken from the tuning of the things that they announce.</summary>
internal static class LevelUnlocks
{
    public static LevelUpCases From(GameTuning tuning) => new(
    [
        .. tuning.Zones.Zones.Where(zone => zone is { IsManuallyUnlocked: false, Type: not ZoneType.Default })
            .Select(zone => Row(zone.MinLevel, Icons.Zone, "LevelUp_Zone", $"Zone_{zone.Type}")),
        .. tuning.Branches
            .Select(branch => Row(branch.FromLevel, branch.Icon, "LevelUp_Branch", Branch.TextKey(branch.Id, "BranchName"))),

        // A recruit is won from its boss, whatever the level.
        .. tuning.Army.Adults.Where(kind => kind.Type is not (SpiderType.ScorpionRecruit or SpiderType.BeetleRecruit))
            .Select(kind => Row(
                kind.UnlockLevel, SpiderLooks.SpeciesOf(kind.Type).Portrait, "LevelUp_Spider", SpiderModel.NameKey(kind.Type))),
        .. tuning.Upgrades
            .Select(upgrade => Row(upgrade.AvailableFromLevel, upgrade.Icon, "LevelUp_Upgrade", $"Parameter{upgrade.Type}")),
    ]);

    private static CaseInfo Row(int level, Sprite icon, string formatKey, string nameKey) =>
        new(level, icon, () => Texts.Format(formatKey, Texts.Get(nameKey)));
}
