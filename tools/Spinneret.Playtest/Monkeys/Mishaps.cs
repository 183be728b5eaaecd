/*
 * Disturbs a running session from outside the game's own controls: time away, window size, frame
 * rate, advertisement supply and restarts. Each method draws its values from the shared dice, so
 * the order of calls decides what later draws give.
 */
using Spinneret.Playtest.Checks;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Monkeys;

/// <summary>What happens to a game from outside.</summary>
public sealed class Mishaps(Session session, Random dice)
{
    public int Restarts { get; private set; }

    public void LeaveWindow()
    {
        session.Stage.Suspend();
        session.Clock.Advance(TimeAway());
    }

    public void Resize() => session.Stage.Screen.Size = new Vector2(Screen.Aspect, 1) * dice.Pick([16, 320, 777, 960, 1400, 4320]);

    public void ChangeFrameRate() => session.FrameTime = 1f / dice.Pick([10, 24, 30, 60, 60, 60, 90]);

    public void UpsetAds()
    {
        // Two separate draws per channel: available four times in five, failing one time in four,
        // so a channel can be both.
        foreach (var channel in (AdChannel[])[session.Ads.RewardedVideos, session.Ads.Interstitials])
            (channel.Available, channel.Failing) = (dice.Next(5) > 0, dice.Next(4) == 0);
    }

    /// <summary>Quits, or is cut off and falls back on the last forced save.</summary>
    public void Restart()
    {
        Restarts++;
        // Three in four restarts go through Holdings, but only once the tutorial is past; the rest
        // start the session again without quitting first.
        if (dice.Next(4) > 0 && GameManager.Instance.QuestManager.IDPair >= QuestGates.AfterTutorial)
        {
            Holdings.MustSurviveRestart(session, TimeAway());
            return;
        }

        session.Start();
        session.RunUntilLoaded();
    }

    // Clocks are also put back.
    private TimeSpan TimeAway() => TimeSpan.FromSeconds(dice.Pick([0, 3, 40, 900, 100_000, -3600]));
}
