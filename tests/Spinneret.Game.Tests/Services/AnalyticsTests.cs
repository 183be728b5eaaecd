/*
 * Feeds an analytics wrapper with small thresholds and compares the events that reach the file, in
 * order, with the expected text. EventsOf supplies the events of one action, so a test can play
 * the same scene twice and see what is not repeated. The fresh game gives each test an install
 * that has reported nothing yet.
 */
namespace Spinneret.Game.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame _game = TestGame.Fresh();

    private readonly AnalyticsWrapper _analytics = new(new()
    {
        ValuesForSending = [10],
        HumansKill = [10, 20],
        SessionDurationData = [5, 10],
        RetentionData = [1, 3],
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void What_happens_once_an_install_is_reported_once()
    {
        Assert.Equal(
            [
                "levelStarted 1", "checkpoint Level_1", "attribution Level_achieved_1", "checkpoint First_lab_destroyed",
                "checkpoint First_camp_destroyed", "checkpoint Purchase_Tower", "attribution Session_time_5",
                "attribution Retention_D3", "levelFailed Death", "checkpoint First_death",
            ],
            _game.EventsOf(Play));
        // The same scene again yields just the failed level; the rest was marked as reported the
        // first time.
        Assert.Equal(["levelFailed Death"], _game.EventsOf(Play));

        void Play()
        {
            _analytics.LevelUp(1);
            _analytics.DestroyCamp(isLab: true);
            _analytics.DestroyCamp(isLab: false);
            _analytics.PurchaseArea("Tower");
            // Sends 1 s, 61 s and so on up to 421 s. The 5 minute mark is passed at 301 s and
            // reported once, while 10 minutes is never reached.
            foreach (var minute in Enumerable.Range(0, 8))
                _analytics.TrackSessionDuration(minute * 60 + 1);

            foreach (var days in (int[])[1, 2, 3])
                _analytics.UpdateRetention($"{GameTime.UtcNow.AddDays(-days)}");

            // Text that is not a date is passed over without an event or an exception.
            _analytics.UpdateRetention("no date");
            _analytics.LevelFailed();
        }
    }

    [Fact]
    public void Tutorial_steps_only_go_forward() => Assert.Equal(
        [
            "tutorialStepStarted 0", "tutorialStepStarted 4", "tutorialStepCompleted",
            "attribution Harvest_a_lot_of_meat_checkpoint",
        ],
        _game.EventsOf(() =>
        {
            // Starts 0, 0, 4, 2 give events for 0 and 4; the repeat and the step back are dropped.
            Array.ForEach([0, 0, 4, 2], _analytics.TutorialStepStarted);
            Array.ForEach([2, 4, 27], _analytics.TutorialStepCompleted);
        }));

    [Fact]
    public void Events_take_the_shape_the_publisher_expects() => Assert.Equal(
        [
            "levelCompleted", "levelStarted 2", "checkpoint Level_2", "attribution Level_achieved_2",
            "resourceFlow Sink Meat 40 60 Meat Meat Other", "checkpoint Build_the_nest",
            "checkpoint Kill_10_humans", "attribution Kill_Humans_10", "attribution Kill_Humans_20",
        ],
        _game.EventsOf(() =>
        {
            _analytics.LevelUp(2);
            // A negative amount becomes a Sink of 40, with the sign removed, and 60 follows as
            // given.
            _analytics.ResourceFlow("Meat", -40, 60);
            _analytics.CheckPoint("Build the nest");
            // Nine kills match no threshold. Ten is in both lists and gives a checkpoint and an
            // attribution; twenty is in HumansKill alone and gives just the attribution.
            Array.ForEach([9, 10, 20], _analytics.KillHuman);
        }));
}
