/*
 * Wraps one StatisticsData and passes every change through Trace, which can log it. Add methods
 * raise a counter, and those for meat, mutagen, tickets, kills, births and deaths also send the
 * new total to analytics. Set methods overwrite a counter silently. Load and CastData carry the
 * whole set in and out by value, so the caller's record is never shared.
 */
namespace Spinneret.Game.Core.Statistics;

/// <summary>The lifetime counters. Gains are reported to analytics as running totals.</summary>
public sealed class StatisticsDataObject(AnalyticsWrapper analytics)
{
    /// <summary>
    /// Never replaced, only changed in place; callers get single numbers or a copy.
    /// </summary>
    private readonly StatisticsData _counts = new();

    public bool IsDebug { get; init; }

    public int MeatCount => _counts.MeatCount;

    public int MutagenCount => _counts.MutagenCount;

    public int SkipitsRVTicketsCount => _counts.SkipitsRVTicketsCount;

    public int PlayerExpCount => _counts.PlayerExpCount;

    public int CampCount => _counts.CampCount;

    public int EggsCount => _counts.EggsCount;

    public int KilledHumans => _counts.KilledHumans;

    public int SpidersBirths => _counts.SpidersBirths;

    public int SpidersDeaths => _counts.SpidersDeaths;

    /// <summary>
    /// The addition runs first and its result passes through Trace, so analytics gets the total and
    /// not the gain: 10 held plus 5 reports 15.
    /// </summary>
    public void AddMeat(int amount) => analytics.CollectMeat(Trace("MeatCount", _counts.MeatCount += amount));

    public void AddMutagen(int amount) => analytics.CollectMutagen(Trace("MutagenCount", _counts.MutagenCount += amount));

    public void AddSkipitsRVTickets(int amount) =>
        analytics.CollectSkipitsRVTickets(Trace("SkipitsCount", _counts.SkipitsRVTicketsCount += amount));

    public void AddKilledHumans(int amount) => analytics.KillHuman(Trace("KilledHumans: ", _counts.KilledHumans += amount));

    public void AddSpidersBirths(int amount) => analytics.SpiderBirth(Trace("SpidersBirths: ", _counts.SpidersBirths += amount));

    public void AddSpidersDeaths(int amount) => analytics.SpiderDeath(Trace("SpidersDeaths: ", _counts.SpidersDeaths += amount));

    /// <summary>
    /// Experience, camps and eggs are counted and traced, but not sent to analytics.
    /// </summary>
    public void AddPlayerExp(int amount) => Trace("PlayerExpCount", _counts.PlayerExpCount += amount);

    public void AddCamp(int amount) => Trace("CampCount", _counts.CampCount += amount);

    public void AddEgg(int amount) => Trace("EggsCount", _counts.EggsCount += amount);

    /// <summary>
    /// Replaces the total instead of adding to it, and reports nothing, which is what lets Load use
    /// it.
    /// </summary>
    public void SetMeat(int amount) => Trace("MeatCount", _counts.MeatCount = amount);

    public void SetMutagen(int amount) => Trace("MutagenCount", _counts.MutagenCount = amount);

    public void SetSkipitsRVTicketsCount(int amount) => Trace("SkipitsRVTicketsCount", _counts.SkipitsRVTicketsCount = amount);

    public void SetPlayerExp(int amount) => Trace("PlayerExpCount", _counts.PlayerExpCount = amount);

    public void SetCamp(int amount) => Trace("CampCount", _counts.CampCount = amount);

    public void SetEgg(int amount) => Trace("EggsCount", _counts.EggsCount = amount);

    public void SetKilledHumans(int amount) => Trace("KilledHumans: ", _counts.KilledHumans = amount);

    public void SetSpidersBirths(int amount) => Trace("SpidersBirths: ", _counts.SpidersBirths = amount);

    public void SetSpidersDeaths(int amount) => Trace("SpidersDeaths: ", _counts.SpidersDeaths = amount);

    /// <summary>Sets every counter without reporting any.</summary>
    public void Load(StatisticsData data)
    {
        // Goes through the setters, so restored totals are not reported as fresh gains. A new
        // counter needs its own line here, or it would stay at its old value after a load.
        SetMeat(data.MeatCount);
        SetMutagen(data.MutagenCount);
        SetSkipitsRVTicketsCount(data.SkipitsRVTicketsCount);
        SetPlayerExp(data.PlayerExpCount);
        SetCamp(data.CampCount);
        SetEgg(data.EggsCount);
        SetKilledHumans(data.KilledHumans);
        SetSpidersBirths(data.SpidersBirths);
        SetSpidersDeaths(data.SpidersDeaths);
    }

    /// <summary>
    /// The empty with expression makes a new record; as the counters are plain integers, later
    /// gains do not reach a copy already handed out.
    /// </summary>
    public StatisticsData CastData() => _counts with { };

    /// <summary>
    /// Returns the total unchanged so that it can sit inside the analytics call.
    /// </summary>
    private int Trace(string label, int total)
    {
        // Label and number are joined without a separator, so any colon or space has to come with
        // the label.
        if (IsDebug)
            Log.Info($"{label}{total}".LogFormat(this));

        return total;
    }
}
