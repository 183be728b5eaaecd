using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>What a restart must keep.</summary>
public sealed record Holdings(int Level, string Branches, string Upgrades, string Buildings, string Army, int MaxArmySize)
{
    // The nest is restored a frame after the quest line, and its eggs a frame after that.
    private const int SettlingFrames = 4;

    public static Holdings Take()
    {
        var game = GameManager.Instance;
        var nest = game.NestMediator;
        var havens = nest.Ovipositor.IsLocked
            ? nest.EggsController.Areas.Count(area => !area.PurchaseableObject.IsLocked)
            : nest.Ovipositor.OvipositorHavens.Count(haven => !haven.IsLocked);
        var towers = nest.TowersController.Areas.Count(area => !area.PurchaseableObject.IsLocked);
        var placesOnTheirWay = ((TopArmySizeCounter)game.Counters[CounterType.ArmySize]!).PlacesOnTheirWay
            + (nest.Ovipositor is { IsLocked: false, Interactable: false } ? game.OvipositorModel.Tuning.AdditionalArmySize : 0);
        return new(
            game.PlayerModel.Level,
            $"on {game.Mutations.CurrentBranch.Id}: {string.Join(' ', game.Mutations.Branches.Select(data => data.Branch.Experience))}",
            string.Join(' ', game.PlayerUpgrades.CastParameterUpgrades().Select(upgrade => upgrade.ParameterLevel)
                .Concat(game.ArmyController.SpiderModels.Select(model => model.Level))),
            $"ovipositor {!nest.Ovipositor.IsLocked}, havens {havens}, towers {towers}, slots {game.OvipositorModel.ActiveSlotsCount}",
            string.Join(' ', Census.Living(withFreed: true).Order()),
            game.ArmyController.MaxArmySize + placesOnTheirWay);
    }

    public static void MustSurviveRestart(Session session, TimeSpan away = default)
    {
        // Quitting on a finished video still pays for it.
        if (session.Ads.Showing is { IsRewardEarned: true })
            session.Ads.Close();

        var before = Take();
        session.Restart(away);
        session.RunUntilLoaded();
        for (var frame = 0; frame < SettlingFrames; frame++)
            session.RunFrame();

        if (Take() is var after && after != before)
            throw new PlaytestException($"A restart changed\n{before} into\n{after}.");
    }
}
