namespace Spinneret.Playtest.Checks;

/// <summary>Counts the army from what exists, not from what is booked.</summary>
public static class Census
{
    private static GameManager Game => GameManager.Instance;

    /// <summary>What every spider, hatchling and egg is or will become.</summary>
    /// <param name="withFreed">Spiders from cages take no place.</param>
    public static IEnumerable<SpiderType> Living(bool withFreed) => Game.UnitsManager.SpidersController.Units.OfType<Spider>()
        .Where(spider => !spider.IsDead && (withFreed || !spider.IsFromCage))
        .Select(spider => spider is Child child ? child.ConfigType : spider.Type)
        .Concat(Game.UnitsManager.EggsController.Units.OfType<Egg>().Select(egg => egg.TargetSpider?.Type).OfType<SpiderType>());

    /// <summary>What the ovipositor has yet to lay. Orders cost nothing, and are not saved.</summary>
    public static IEnumerable<SpiderType> Ordered() =>
        Game.OvipositorModel.BuildQueue.Concat(Game.OvipositorModel.KindUnderWay is { } kind ? [kind] : []);
}
