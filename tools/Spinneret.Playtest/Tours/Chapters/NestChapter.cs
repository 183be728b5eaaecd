/*
 * Photographs the nest through three games: a fresh one, a late one and a staged one at quest 12.
 * Visit runs them in order, and its local Shoot and Feed let time pass before each of their
 * pictures. Game and Nest go through GameManager.Instance at every use, so they follow whichever
 * game is loaded.
 */
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The nest early and late, and each of its buildings at work.</summary>
public sealed class NestChapter() : Chapter("nest")
{
    private static GameManager Game => GameManager.Instance;

    private static NestMediator Nest => Game.NestMediator;

    public override void Visit(Tour tour)
    {
        var session = tour.Session;
        session.StartFresh();
        session.RunUntilLoaded();
        // Catches the spider while its scale is changing: 0.8 is accepted, 0.75 and 0.95 are not.
        // This has to come before the wait for control.
        session.RunUntil(() => Game.Player.Node.LocalScale.X is > 0.75f and < 0.95f, "the spider in the doorway");
        tour.Photograph("door");
        session.RunUntilInControl();
        Shoot("early", Vector3.Zero, after: 4);

        session.StartFrom(StagedSave.Late(session.Game.Tuning));
        Shoot("late", Vector3.Zero, after: 3);

        // A small spider without an army leaves the buildings in view.
        var save = StagedSave.At(session.Game.Tuning, quest: 12, level: 3);
        (save.Nest.CocoonsCount, save.Time.Generator, save.Time.Offline) = (10, 100, TimeData.Now());
        session.StartFrom(save);
        Nest.Barn.GetCocoon()!.RemoveCocoon();
        Shoot("barn", Beside(Nest.Barn, 5, -2), after: 3);
        Shoot("generator", Beside(Game.MutagenGenerator, -4, 2));
        Game.Player.Health.SetHealth(10);
        Shoot("spring", Beside(session.All<HealZone>().Single(), 2, 0), after: 1.5f);

        session.PutPlayer(Beside(Nest.Hole, -4, -1.5f));
        Feed("hole");
        session.RunUntil(() => Game.GameScreen.HoleAdButton.IsActive, "the hole's offer", limitSeconds: 90);
        session.TapWhenReady(Game.GameScreen.HoleAdButton.Button);
        session.WatchVideo();
        session.RunSeconds(2);
        Feed("hole-bonus");

        void Shoot(string name, Vector3 standingAt, float after = 1)
        {
            session.PutPlayer(standingAt, after);
            tour.Photograph(name);
        }

        void Feed(string name)
        {
            // Three additions 0.4 seconds apart spread the feeding over 1.2 seconds, instead of
            // dropping everything in one frame.
            for (var i = 0; i < 3; i++)
            {
                Game.Player.Stack.Add(Game.Player.Node);
                session.RunSeconds(0.4f);
            }

            tour.Photograph(name);
        }
    }

    /// <summary>
    /// Offsets follow the nest's own axes, not the world's: (5, -2) is 5 along its right and 2
    /// against its forward.
    /// </summary>
    private static Vector3 Beside(Component building, float right, float up) =>
        building.Position + Nest.Node.Right * right + Nest.Node.Forward * up;
}
