/*
 * Turns totals, first times and progress of play into publisher events. Totals are compared with
 * the tuning's lists, while Mark and RaiseMark keep flags and highest values in the preferences,
 * so that those events are not repeated in later sessions. What passes goes out as a checkpoint
 * through Report, as an attribution event through TrackAttributionEvent, or directly to the
 * reporter. The debug switches silence only the log, not the events.
 */
using Reporter = Spinneret.Platform.Publisher.Analytics;

namespace Spinneret.Game.Services.Analytics;

/// <summary>Decides whether an event of play is due, and shapes it for the publisher.</summary>
public sealed class AnalyticsWrapper(AnalyticsTuning tuning)
{
    /// <summary>
    /// The tutorial, retention and session keys hold the highest value so far; the other preference
    /// keys are flags. Renaming one makes an existing install start over and send its events again.
    /// </summary>
    private const string FirstLevelKey = "analytics-firstLevel";
    private const string TutorialKey = "analytics-tutorialStep";
    private const string DestroyCampKey = "analytics-destroyCamp";
    private const string DestroyLabKey = "analytics-destroyLab";
    private const string FirstZoneKey = "analytics-firstZoneUnlock";
    private const string FirstDeathKey = "analytics-firstDeath";
    private const string RetentionKey = "analytics-retention";
    private const string SessionDurationKey = "analytics-sessionDuration";
    /// <summary>
    /// The event name in CollectMutagen spells this number out, so the two must change together.
    /// </summary>
    private const int AttributedMutagen = 10;
    private const int MeatHarvestStage = 27;

    private static Reporter Reporter => Stage.Current.Publisher.Analytics;

    private static Preferences Preferences => Stage.Current.Preferences;

    /// <summary>Reports what every advertisement earns, for as long as the owner lives.</summary>
    public void ReportAdRevenue(Component owner)
    {
        var (ads, reporter) = (Stage.Current.Publisher.Ads, Reporter);
        foreach (var channel in new[] { ads.RewardedVideos, ads.Interstitials })
        {
            // The local reporter keeps the target the same for both lines; a delegate on another
            // instance would not be removed.
            channel.RevenuePaid += reporter.Revenue;
            owner.WhenDestroyed(() => channel.RevenuePaid -= reporter.Revenue);
        }
    }

    /// <summary>
    /// The area's name is itself the preference key, so it must differ from the other keys or the
    /// two would share one flag.
    /// </summary>
    public void PurchaseArea(string name) => ReportFirst(name, $"Purchase_{name}", $"Purchase {name} first time");

    public void UnlockZone() => ReportFirst(FirstZoneKey, "First_zone_unlock", "First zone unlock");

    public void DestroyCamp(bool isLab)
    {
        if (isLab)
            ReportFirst(DestroyLabKey, "First_lab_destroyed", "First lab destroyed");
        else
            ReportFirst(DestroyCampKey, "First_camp_destroyed", "First camp destroyed");
    }

    public void TrackSessionDuration(float seconds)
    {
        // Whole minutes, rounded down: 659 seconds give 10. The mark outlives the session, so once
        // 10 has been sent, a later session sends neither 5 nor 10 again.
        var minutes = (int)(seconds / 60);
        if (tuning.SessionDurationData.Contains(minutes) && RaiseMark(SessionDurationKey, minutes, unset: 0))
            TrackAttributionEvent($"Session_time_{minutes}");
    }

    public void UpdateRetention(string installDate)
    {
        // An install date that yields no span counts as day 0. The mark starts at 1, so day 2 is
        // the earliest that can be sent.
        var days = TimeData.Since(installDate)?.Days ?? 0;
        if (tuning.RetentionData.Contains(days) && RaiseMark(RetentionKey, days, unset: 1))
            TrackAttributionEvent($"Retention_D{days}");
    }

    public void TrackAttributionEvent(string text)
    {
        Reporter.Attribution(text);
        if (tuning.DebugAttribution)
            Log.Info(text.LogFormat(this));
    }

    /// <summary>
    /// Called as a video is requested, with that request already counted, so the event does not
    /// wait for the video to be watched.
    /// </summary>
    public void RewardAdWatch(int count)
    {
        if (tuning.RewardAdData.Contains(count))
            TrackAttributionEvent($"RV_watched_{count}");
    }

    public void CustomEvent(string eventName, string key, string value)
    {
        Reporter.Custom(eventName, key, value);
        Trace($"CustomEvent {eventName} with ({key}, {value})");
    }

    public void CollectMeat(int total)
    {
        // An exact match with no mark kept: a caller that passes the same listed total twice sends
        // the event twice.
        if (tuning.MeatForSending.Contains(total))
            Report($"{total}_meat_total", $"CollectMeat: {total}");
    }

    public void CollectMutagen(int total)
    {
        if (tuning.MutagenForSending.Contains(total))
            Report($"{total}_mutagen_total", $"CollectMutagen: {total}");

        // Independent of the list above, so this event goes out even if the tuning does not name
        // the total.
        if (total == AttributedMutagen)
            TrackAttributionEvent("Collect_10_mutagen");
    }

    public void CollectSkipitsRVTickets(int total)
    {
        if (tuning.SkipitsRVTicketsForSending.Contains(total))
            Report($"{total}_skipits_total", $"CollectSkipitsRVTickets: {total}");
    }

    public void KillHuman(int total)
    {
        // The two lists are separate: this one feeds checkpoints, HumansKill feeds attribution,
        // and one total may set off both.
        if (tuning.ValuesForSending.Contains(total))
            Report($"Kill_{total}_humans", $"KillHuman: {total}");

        if (tuning.HumansKill.Contains(total))
            TrackAttributionEvent($"Kill_Humans_{total}");
    }

    public void SpiderBirth(int total)
    {
        if (tuning.ValuesForSending.Contains(total))
            Report($"{total}_spiders_births", $"SpiderBirth: {total}");
    }

    public void SpiderDeath(int total)
    {
        if (tuning.ValuesForSending.Contains(total))
            Report($"{total}_spiders_deaths", $"SpiderDeath: {total}");

        if (tuning.SpiderDeaths.Contains(total))
            TrackAttributionEvent($"Spider_deaths_{total}");
    }

    public void ItemUpgraded(string itemId, int level)
    {
        Reporter.ItemUpgraded(itemId, level);
        Trace($"ItemUpgraded {itemId} with {level} level");
    }

    public void MenuOpened(string name)
    {
        Reporter.MenuOpened(name);
        Trace($"MenuOpened {name}");
    }

    public void MenuClosed(string name)
    {
        Reporter.MenuClosed(name);
        Trace($"MenuClosed {name}");
    }

    public void ResourceFlow(string name, int amount, int finalAmount)
    {
        // The sign picks the direction and the size is sent without it: -5 becomes a sink of 5. An
        // amount of 0 also counts as a sink.
        var (flow, size) = (amount > 0 ? ResourceFlowType.Source : ResourceFlowType.Sink, Math.Abs(amount));
        Reporter.ResourceFlow(flow, name, size, finalAmount, itemType: name, itemId: name);

        // Every pick-up comes through here, so the line is not even built unless it is wanted.
        if (tuning.Debug)
            Trace($"ResourceFlow for {name}, ResourceFlowType: {flow}, amount: {size}, finalAmount: {finalAmount}");
    }

    public void CheckPoint(string text)
    {
        var name = text.Replace(' ', '_');
        Report(name, $"CheckPoint value: {name}");
    }

    public void TutorialStepStarted(int stage)
    {
        // Repeated or earlier stages are dropped: after stage 4, stage 3 sends nothing. The lowest
        // integer stands for no stage yet, so that stage 0 can count as the first.
        if (!RaiseMark(TutorialKey, stage, unset: int.MinValue))
            return;

        Reporter.TutorialStepStarted(stage);
        Trace($"TutorialStepStarted {stage}");
    }

    public void TutorialStepCompleted(int stage)
    {
        // The reporter is given no stage number here, so a completion is passed on only for the
        // highest stage started. The check does not raise the mark.
        if (Preferences.GetInt(TutorialKey, int.MinValue) == stage)
        {
            Reporter.TutorialStepCompleted();
            Trace($"TutorialStepCompleted {stage}");
        }

        // Outside the check above, so it is sent whichever stage was started last.
        if (stage == MeatHarvestStage)
            TrackAttributionEvent("Harvest_a_lot_of_meat_checkpoint");
    }

    public void LevelUp(int level, string mutationName = "")
    {
        // Logged before Mark writes the key, or a first level would never read as the first
        // session.
        Trace($"LevelUp {level}, first session: {!Preferences.HasKey(FirstLevelKey)} {mutationName}");
        // Reaching a level completes the one before: level 3 with "Claws" sends a completion, the
        // start of 3, the checkpoint Level_3_Claws and Level_achieved_3. Level 1 has nothing to
        // complete and starts once in an install; anything lower is only logged.
        if (level > 1)
        {
            Reporter.LevelCompleted();
            StartLevel(level, mutationName);
        }
        else if (level == 1 && Mark(FirstLevelKey))
        {
            StartLevel(level, "");
        }
    }

    public void LevelFailed()
    {
        Reporter.LevelFailed("Death");
        Trace("LevelFailed");
        if (Mark(FirstDeathKey))
            CheckPoint("First_death");
    }

    /// <summary>True the first time in an install.</summary>
    private static bool Mark(string key)
    {
        // The presence of the key decides, not its value.
        if (Preferences.HasKey(key))
            return false;

        Preferences.SetInt(key, 1);
        return true;
    }

    /// <summary>True when the value is above every one before it.</summary>
    private static bool RaiseMark(string key, int value, int unset)
    {
        // Equal values fail too, which is what stops repeats. With nothing stored, the value must
        // exceed unset.
        if (value <= Preferences.GetInt(key, unset))
            return false;

        Preferences.SetInt(key, value);
        return true;
    }

    private void StartLevel(int level, string name)
    {
        Reporter.LevelStarted(level);
        Reporter.Checkpoint(name == "" ? $"Level_{level}" : $"Level_{level}_{name}");
        TrackAttributionEvent($"Level_achieved_{level}");
    }

    private void ReportFirst(string key, string checkpoint, string message)
    {
        if (Mark(key))
            Report(checkpoint, message);
    }

    private void Report(string checkpoint, string message)
    {
        Reporter.Checkpoint(checkpoint);
        Trace(message);
    }

    private void Trace(string message)
    {
        if (tuning.Debug)
            Log.Info(message.LogFormat(this));
    }
}
