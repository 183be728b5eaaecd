namespace Spinneret.Playtest.Checks;

/// <summary>What a restart must keep.</summary>
public sealed record Holdings(int Level, string Branches, string Upgrades, string Buildings, string Army, int MaxArmySize)
{
    public static Holdings Take()
    {
        var game = GameManager.Instance;
        var nest = game.NestMediator;
        var havens = nest.Ovipositor.IsLocked
            ? nest.EggsController.Areas.Count(area => !area.PurchaseableObject.IsLocked)
            : nest.Ovipositor.OvipositorHavens.Count(haven => !haven.IsLocked);
        var towers = nest.TowersController.Areas.Count(area => !area.PurchaseableObject.IsLocked);
        var army = game.UnitsManager.SpidersController.Units.OfType<Spider>().Where(spider => !spider.IsDead)
            .Select(spider => spider is Child child ? child.ConfigType : spider.Type).Order();
        return new(
            game.PlayerModel.Level,
            $"on {game.Mutations.CurrentBranch.Id}: {string.Join(' ', game.Mutations.Branches.Select(data => data.Branch.Experience))}",
            string.Join(' ', game.PlayerUpgrades.CastParameterUpgrades().Select(upgrade => upgrade.ParameterLevel)
                .Concat(game.ArmyController.SpiderModels.Select(model => model.Level))),
            $"ovipositor {!nest.Ovipositor.IsLocked}, havens {havens}, towers {towers}, slots {game.OvipositorModel.ActiveSlotsCount}",
            string.Join(' ', army),
            game.ArmyController.MaxArmySize);
    }

    /// <summary>The maximum may have grown by places that were paid for but still on their way to the counter.</summary>
    public void MustEqual(Holdings after)
    {
        if (this with { MaxArmySize = after.MaxArmySize } != after || after.MaxArmySize < MaxArmySize)
            throw new PlaytestException($"A restart changed {this} into {after}.");
    }
}
