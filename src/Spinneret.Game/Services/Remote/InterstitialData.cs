namespace Spinneret.Game.Services.Remote;

/// <summary>The schedule of interstitials. Times are seconds.</summary>
/// <param name="StartQuest">The global quest index from which they run.</param>
/// <param name="FirstInterstitial">Before the first of an install.</param>
/// <param name="OnlyOnAction">One that is due waits for an action of play.</param>
/// <param name="DefaultTimer">Between two.</param>
/// <param name="TimerAfterRV">After a rewarded video.</param>
/// <param name="LevelCheckerRV">On leaving this level, the player's videos are counted.</param>
/// <param name="ViewCountRV">Whoever has asked for fewer by then gets interstitials by the clock.</param>
/// <param name="TimerForNoneRV">Between two, for such a player.</param>
public sealed record InterstitialData(
    int StartQuest,
    int FirstInterstitial,
    bool OnlyOnAction,
    int DefaultTimer,
    int TimerAfterRV,
    int LevelCheckerRV,
    int ViewCountRV,
    int TimerForNoneRV);
