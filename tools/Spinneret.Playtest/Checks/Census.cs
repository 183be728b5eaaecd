namespace Spinneret.Playtest.Checks;

/// <summary>Counts the army from what exists, not from what is booked.</summary>
public static class Census
{
    /// <summary>What every spider, hatchling, egg and order is or will become.</summary>
    /// <param name="withFreed">Spiders from cages take no place.</param>
    public static IEnumerable<SpiderType> Kinds(bool withFreed)
    {
        var game = GameManager.Instance;
        var spiders = game.UnitsManager.SpidersController.Units.OfType<Spider>()
            .Where(spider => !spider.IsDead && (withFreed || !spider.IsFromCage))
            .Select(spider => spider is Child child ? child.ConfigType : spider.Type);
        var unborn = game.UnitsManager.EggsController.Units.OfType<Egg>().Select(egg => egg.TargetSpider?.Type)
            .Append(game.OvipositorModel.KindUnderWay)
            .OfType<SpiderType>();
        return spiders.Concat(unborn).Concat(game.OvipositorModel.BuildQueue);
    }
}
