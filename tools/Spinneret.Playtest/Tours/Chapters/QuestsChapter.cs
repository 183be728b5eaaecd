/*
 * Photographs the tutorial's hints in two ways. The first steps are played through in one fresh
 * game, so each PlayTutorialTo continues from the step before and their order matters. Later
 * quests are reached by StartAt, which loads a staged save for each. Shoot's delay picks the
 * instant within an arrow, hand or flight that the picture shows.
 */
using Spinneret.Content.Tuning;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The tutorial's guidance: the floor arrow, the hand at each of its places, and the camera's flights.</summary>
public sealed class QuestsChapter() : Chapter("quests")
{
    private static GameManager Game => GameManager.Instance;

    public override void Visit(Tour tour)
    {
        var session = tour.Session;
        session.StartFresh();
        session.PlayTutorialTo(0);
        Shoot("arrow-to-prey", after: 1);
        session.PlayTutorialTo(2);
        Shoot("arrow-to-barn", after: 1);
        session.PlayTutorialTo(3);
        session.OpenEggChoice();
        Shoot("hand-on-warrior", after: 1);
        session.PlayTutorialTo(4);
        Shoot("flight-to-enemy", after: 1.1f);
        session.PlayTutorialTo(5);
        Shoot("flight-to-hatchling", after: 5);

        StartAt(7, level: 1);
        Shoot("flight-to-hole", after: 0.4f);
        StartAt(8, level: 1);
        Shoot("hand-on-upgrades", after: 0.3f);
        StartAt(13, level: 2);
        Shoot("flight-to-camp", after: 2);
        StartAt(15, level: 2);
        session.PutPlayer(new MapPoint(64, 18.5f).Position, settleSeconds: 1);
        Shoot("arrow-through-gate", after: 0.5f);
        StartAt(17, level: 3);
        Shoot("flight-to-generator", after: 3.2f);
        StartAt(18, level: 3);
        Shoot("hand-on-arachnarium", after: 0.3f);
        // Continues in the game of quest 18 without a new save, so the hand has moved on to its
        // next place.
        session.Tap((Box)Game.GameScreen.MutagenButtonHandler.Node);
        Shoot("hand-on-knight", after: 1.5f);

        void StartAt(int quest, int level)
        {
            var save = StagedSave.At(session.Game.Tuning, quest, level);
            save.Currency = new() { Meat = 15, Mutagen = 1 };
            session.StartFrom(save);
            // Waits for the quest itself, so that the delays, some as short as 0.3 seconds, count
            // from its start and not from loading.
            session.RunUntilQuest(quest);
        }

        void Shoot(string name, float after)
        {
            session.RunSeconds(after);
            tour.Photograph(name);
        }
    }
}
