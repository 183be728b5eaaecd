/*
 * Plain counters that start at zero; being a record lets StatisticsDataObject copy the whole set
 * in one with expression.
 */
namespace Spinneret.Game.Core.Saves;

public sealed record StatisticsData
{
    public int MeatCount { get; set; }

    public int MutagenCount { get; set; }

    public int SkipitsRVTicketsCount { get; set; }

    public int PlayerExpCount { get; set; }

    public int CampCount { get; set; }

    public int EggsCount { get; set; }

    public int KilledHumans { get; set; }

    public int SpidersBirths { get; set; }

    public int SpidersDeaths { get; set; }
}
