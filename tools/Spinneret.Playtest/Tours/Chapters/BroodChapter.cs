/*
 * Stages the nest three times from prepared saves and photographs it at chosen moments. Visit runs
 * the floor, the ovipositor and the defences in turn, and each starts the session from a save of
 * its own, so none relies on what the one before did. After that the live controllers are driven
 * directly, and a set stretch of play is run before each photograph so that movement and effects
 * reach the wanted stage.
 */
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>Building areas, eggs, the ovipositor, towers and webs, in the nest.</summary>
public sealed class BroodChapter() : Chapter("brood")
{
    /// <summary>
    /// Looked up on each use and not stored, so calls made after StartFrom go to whichever game is
    /// current.
    /// </summary>
    private static NestMediator Nest => GameManager.Instance.NestMediator;

    public override void Visit(Tour tour)
    {
        Floor(tour);
        Ovipositor(tour);
        Defences(tour);
    }

    private static void Floor(Tour tour)
    {
        var save = StagedSave.At(tour.Session.Game.Tuning, quest: 14, level: 2);
        save.Nest.Eggs = [new() { Id = 0, Active = true, Time = 30, Type = SpiderType.Warrior }];
        tour.Session.StartFrom(save);
        tour.Session.PutPlayer(Vector3.Zero, settleSeconds: 3);
        tour.Photograph("areas");

        var second = Nest.EggsController.Areas[1];
        // Pays just what is still owed, so the area is paid off whatever price the tuning sets.
        second.PayMeat(second.MeatRemainder);
        // The save holds only egg 0, so the second egg is loaded by hand once its area is paid
        // for.
        Nest.EggsController[1].HavenWrapper.Load(new() { Active = true, Time = 18, Type = SpiderType.Knight });
        tour.Session.RunSeconds(2);
        // One egg is killed and the other set alight with no time run between, so a single
        // photograph shows both outcomes.
        Nest.EggsController[0].HavenWrapper.Egg.HealthHandler.Kill();
        Nest.EggsController[1].HavenWrapper.Egg.Burning();
        tour.Session.RunSeconds(1.45f);
        tour.Photograph("eggs");

        Nest.Ovipositor.Area.PayMeat(Nest.Ovipositor.Area.MeatRemainder);
        tour.Session.RunSeconds(1.6f);
        tour.Photograph("ovipositor-rising");
    }

    private static void Ovipositor(Tour tour)
    {
        var save = StagedSave.At(tour.Session.Game.Tuning, quest: 22, level: 3);
        save.Nest.Ovipositor.IsLocked = false;
        save.Nest.Eggs =
        [
            new() { Id = 0, Active = true, Time = 30, Type = SpiderType.Shooter }, new() { Id = 1 },
            new() { Id = 2, Active = true, Time = 24, Type = SpiderType.Worker }, new() { Id = 3 },
        ];
        tour.Session.StartFrom(save);
        // The offset is in the ovipositor node's own space, so the player stands on the same side
        // of it however the node is placed or turned.
        tour.Session.PutPlayer(Nest.Ovipositor.Node.ToWorld(new(-3, 0, 5)), settleSeconds: 2);
        tour.Photograph("ovipositor");

        var game = GameManager.Instance;
        game.ArmyController.ChangeSlots(game.ArmyController.GetModelByType(SpiderType.Warrior)!.RequiredSlots);
        game.OvipositorModel.AddToBuildQueue(SpiderType.Warrior);
        // Waits for the animator's state because the start of laying depends on the queue; the
        // next two pictures are then timed from it, at 1.5 and 2.3 seconds.
        tour.Session.RunUntil(() => Nest.Ovipositor.Animator.IsInPlanting, "the laying");
        tour.Session.RunSeconds(1.5f);
        tour.Photograph("ovipositor-bending");
        tour.Session.RunSeconds(0.8f);
        tour.Photograph("ovipositor-laying");
    }

    private static void Defences(Tour tour)
    {
        var save = StagedSave.At(tour.Session.Game.Tuning, quest: 22, level: 7);
        save.Nest.Towers = [new() { Id = 0, Active = true }, new() { Id = 1, Active = false }];
        tour.Session.StartFrom(save);
        var webs = Nest.WebController.Webs;
        tour.Session.PutPlayer(webs[3].Position, settleSeconds: 1.2f);
        tour.Photograph("weaving");

        foreach (var web in webs)
            web.Enable();

        // Half of web 0's position is midway between the world origin and the web; the torch
        // bearer below goes on the same line, a fifth beyond the web.
        tour.Session.PutPlayer(webs[0].Position * 0.5f, settleSeconds: 1);
        tour.Photograph("defences");

        tour.Session.PutHuman(HumanType.TorchBearer, webs[0].Position * 1.2f, isPreset: false).HealthHandler.SetHealth(500);
        tour.Session.RunUntil(() => webs[0].IsBurning, "the fire");
        // The web is set burning through play, the tower by a direct call once the web has caught,
        // so both are alight in the next picture.
        Nest.TowersController[0].Burning();
        tour.Session.RunSeconds(0.95f);
        tour.Photograph("defences-burning");

        tour.Session.PutPlayer(Nest.TowersController[2].Position / 2, settleSeconds: 1);
        tour.Photograph("side-web");
    }
}
