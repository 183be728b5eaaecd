namespace Spinneret.Game.Services.Remote;

/// <summary>
/// The remote variables, each with its built-in value. The keys are fixed, spelling and all. The schedule's values keep
/// a person's pace, as the shipped schedule does: none in the tutorial, eight minutes and more between two.
/// </summary>
public static class Varlix
{
    public static int InterstitialTaskIndex => Config.GetInt("I_INTERSTITIAL_TASK_INDEX", 6);

    public static int FirstInterstitalSeconds => Config.GetInt("I_FIRST_INTERSTITAL_SECONDS", 600);

    public static bool InterstitialOnlyOnAction => Config.GetBool("B_INTERSTITIAL_ONLY_ON_ACTION", true);

    public static int TimerInterstitalSeconds => Config.GetInt("I_TIMER_INTERSTITAL_SECONDS", 480);

    public static int InterstitalSecondsAfterRv => Config.GetInt("I_INTERSTITAL_SECONDS_AFTER_RV", 600);

    public static int LevelCompletedCheckRv => Config.GetInt("I_LEVEL_COMPLETED_CHECK_RV", 3);

    public static int AmountOfRvWatched => Config.GetInt("I_AMOUNT_OF_RV_WATCHED", 2);

    public static int InterstitialNonRvWatchers => Config.GetInt("I_INTERSTITIAL_NON_RV_WATCHERS", 480);

    public static int ResourceMeatPerCocoon => Config.GetInt("I_RESOURCE_MEAT_PER_COCOON", 5);

    public static bool HvaEnabled => Config.GetBool("B_HVA_ENABLED", false);

    public static string Doublemeatads => Config.GetString(
        "S_DOUBLEMEATADS",
        """{"enabled":true,"showRetryDelay":30,"activeTime":180,"hiddenTime":180,"meatBonus":2,"meatBonusDuration":180}""");

    private static RemoteConfig Config => Stage.Current.Publisher.RemoteConfig;
}
