/*
 * Stores the army as counts per kind, not as single units, so positions are not kept here.
 * Hatchlings are counted by the kind set in their config, grown spiders by their own type, with
 * the number from cages beside it. Loading makes new units through the manager, on top of whatever
 * it already holds.
 */
namespace Spinneret.Game.Core.Units;

/// <summary>Counts the army into the saved document, and brings it back from there.</summary>
internal static class ArmyRecord
{
    private static readonly SpiderType[] s_kinds =
    [
        SpiderType.Warrior, SpiderType.Worker, SpiderType.Knight, SpiderType.Shooter, SpiderType.Warlord,
        SpiderType.ScorpionRecruit, SpiderType.BeetleRecruit,
    ];

    public static void Write(UnitsManager units, SaveData data)
    {
        // Made into a list because each kind below counts over it again.
        var living = units.SpidersController.Units.OfType<Spider>().Where(spider => !spider.HealthHandler.IsDead).ToList();
        data.Spiders.Children =
        [
            .. units.Configs.Select(config => new Children
            {
                Type = config.Type,
                Count = living.OfType<Child>().Count(child => child.ConfigType == config.Type),
            }),
        ];

        foreach (var type in s_kinds)
        {
            var kind = data.Spiders.KindOf(type);
            kind.Count = living.Count(spider => spider.Type == type);
            kind.FromCage = living.Count(spider => spider.Type == type && spider.IsFromCage);
        }

        data.RecruitsData.Clear();
        foreach (var (type, won) in units.RecruitsData)
            data.RecruitsData[type] = won;
    }

    public static void Restore(UnitsManager units, SaveData data)
    {
        foreach (var entry in data.Spiders.Children)
        {
            for (var i = 0; i < entry.Count; i++)
                units.GetChild(entry.Type);
        }

        foreach (var type in s_kinds)
        {
            var kind = data.Spiders.KindOf(type);
            for (var i = 0; i < kind.Count; i++)
            {
                // The call comes first in the condition because it makes the spider: with a count
                // of 5 and 2 from cages, five are made and those at i = 0 and 1 are marked.
                if (units.GetSpider(type) is { } spider && i < kind.FromCage)
                    spider.SetCageSpider();
            }
        }

        foreach (var (type, won) in data.RecruitsData)
            units.RecruitsData[type] = won;
    }
}
