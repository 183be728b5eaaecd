namespace Spinneret.Game.Services.Analytics;

/// <summary>The totals that are worth an event. A total that jumps over one sends nothing.</summary>
public sealed record AnalyticsTuning
{
    public bool Debug { get; init; } = true;

    public bool DebugAttribution { get; init; }

    /// <summary>Kills, births and deaths.</summary>
    public int[] ValuesForSending { get; init; } = [];

    public int[] MeatForSending { get; init; } = [];

    public int[] MutagenForSending { get; init; } = [];

    public int[] SkipitsRVTicketsForSending { get; init; } = [];

    /// <summary>Days since the install.</summary>
    public int[] RetentionData { get; init; } = [];

    /// <summary>Videos requested.</summary>
    public int[] RewardAdData { get; init; } = [];

    /// <summary>Minutes.</summary>
    public int[] SessionDurationData { get; init; } = [];

    public int[] SpiderDeaths { get; init; } = [];

    public int[] HumansKill { get; init; } = [];
}
