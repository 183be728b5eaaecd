/*
 * Photographs staged scenes of spiders, humans and monsters. Each scene calls Start for a game of
 * its own, so nothing carries over from the one before; most then call Watch for a close camera,
 * put units in place with At, and run the session until a condition holds or a set time has
 * passed. The pictures depend on those times, and Start and Watch run frames themselves, so
 * changing either shifts what later pictures catch. A condition that is not met in time ends the
 * run with a PlaytestException.
 */
using Spinneret.Content.Scenes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The army and its enemies at work in the real scene, mostly from closer than a player sees them.</summary>
public sealed class ArmyChapter() : Chapter("army")
{
    private const int Sturdy = 5000;
    /// <summary>
    /// A share of the game's own camera offset: at 0.45 the camera stands at less than half its
    /// usual distance.
    /// </summary>
    private const float CloseUp = 0.45f;

    /// <summary>
    /// Turns the axes of At by 30 degrees about the vertical, so that they run along the screen's
    /// and not the world's.
    /// </summary>
    private static readonly Quaternion s_screen = Rotations.About(Vectors.Up, 30);

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Leaves out the first value of the enum. Deaths goes through the full enum instead, so it
    /// shows that one too.
    /// </summary>
    private static SpiderType[] Adults => Enum.GetValues<SpiderType>()[1..];

    public override void Visit(Tour tour)
    {
        Following(tour);
        Marks(tour);
        Fights(tour);
        Gunfire(tour);
        Deaths(tour);
        Feeding(tour);
        Working(tour);
        Wrapping(tour);
        Raid(tour);
    }

    private static void Following(Tour tour)
    {
        Start(tour, player: At(0, -1));
        // Even turns add a warrior, twenty in all; odd turns 1, 3, 5 take Adults 0, 1, 2 and so
        // on, starting over at the end. All begin on one spot and get four seconds to spread out.
        for (var i = 0; i < 40; i++)
            tour.Session.PutSpider(i % 2 == 0 ? SpiderType.Warrior : Adults[i / 2 % Adults.Length], default);
        tour.Session.RunSeconds(4);
        tour.Photograph("forty-in-the-nest");

        Walk(tour, Vector2.UnitY, seconds: 5.5f);
        // Walk leaves the stick held, so it is let go here, and the followers get two seconds to
        // catch up.
        tour.Session.Point(default, isDown: false);
        tour.Session.RunSeconds(2);
        tour.Photograph("forty-following");
    }

    private static void Marks(Tour tour)
    {
        Start(tour, player: At(0, 33));
        foreach (var (i, type) in Adults.Index())
        {
            // Rows of four, 4 apart across and 5 apart down: number 5 stands at -2, 24.
            var spider = tour.Session.PutSpider(type, At(i % 4 * 4 - 6, 29 - i / 4 * 5));
            spider.StopRoutines();
            spider.Node.Face(spider.Position + At(0, -1));
            // Levels go round from 0 to the maximum: with a maximum of 3, numbers 0 to 4 would get
            // 0, 1, 2, 3, 0.
            while (spider.Model.Level < i % (spider.Model.MaxLevel + 1))
                spider.Model.IncreaseLevel();
            if (i == Adults.Length - 1)
                spider.SetCageSpider();
            // Even numbers keep full health and odd ones get half, so both states are in the
            // picture.
            spider.HealthHandler.SetHealth(spider.HealthHandler.MaxHealth / (i % 2 + 1f));
        }

        tour.Session.RunFrame();
        tour.Photograph("level-marks");
    }

    private static void Fights(Tour tour)
    {
        HumanType[] enemies =
            [HumanType.Peasant, HumanType.Lumberjack, HumanType.Miner, HumanType.TorchBearer, HumanType.Stonemason];
        foreach (var (i, type) in Adults.Where(type => type != SpiderType.Worker).Index())
        {
            var name = $"fight-{type}".ToLowerInvariant();
            // Skips the costly staging of an unwanted picture. The index still counts it, so each
            // kind keeps its enemy whichever pictures are asked for.
            if (!tour.Wants(name))
                continue;

            Start(tour);
            Watch(tour, At(0, 1));
            var human = Harden(tour.Session.PutHuman(enemies[i % enemies.Length], At(1.5f, 3)));
            tour.Session.PutSpider(type, At(-2, -3));
            tour.Session.RunSeconds(type == SpiderType.Shooter ? 0 : 1.5f);
            // Read after the wait, so that only a blow landing from now on ends the next one.
            var health = human.HealthHandler.Health;
            tour.Session.RunUntil(() => human.HealthHandler.Health < health, "a blow");
            // At 60 frames a second 0.02 s is a single frame, which catches the blow itself; the
            // shooter's picture comes 1.2 s after the hit.
            tour.Session.RunSeconds(type == SpiderType.Shooter ? 1.2f : 0.02f);
            tour.Photograph(name);
        }
    }

    private static void Gunfire(Tour tour)
    {
        Start(tour);
        Watch(tour, At(0, 1));
        // One knight is the target for all three gunmen, so it needs the health to outlast them.
        Harden(tour.Session.PutSpider(SpiderType.Knight, At(-1, -2.5f))).StopRoutines();
        foreach (var type in (HumanType[])[HumanType.Musketeer, HumanType.RangeCop, HumanType.Sheriff])
        {
            var human = tour.Session.PutHuman(type, At(1.5f, 4));
            tour.Session.RunUntil(() => tour.Session.All<BulletProjectile>().Any(bullet => bullet.IsLive), "a shot");
            tour.Session.RunSeconds(0.035f);
            tour.Photograph($"shot-{type}".ToLowerInvariant());
            human.Kill();
            human.ReturnToPool();
            // The wait above takes any live bullet, so this one's shots get a second to clear
            // before the next gunman comes.
            tour.Session.RunSeconds(1);
        }
    }

    private static void Deaths(Tour tour)
    {
        Start(tour);
        Watch(tour, At(0, 30), closeness: 0.6f);
        Kill(tour, "deaths-army", [.. Enum.GetValues<SpiderType>().Select(type => tour.Session.PutSpider(type, default))]);

        Start(tour);
        Watch(tour, At(0, 29), closeness: 0.7f);
        var units = Game.UnitsManager;
        Kill(tour, "deaths-monsters",
        [
            units.GetMonster<Scorpion>()!, units.GetMonster<ScorpionRaider>()!, units.GetMonster<Beetle>()!,
            units.GetMonster<BeetleRaider>()!, units.GetMonster<ScorpionBoss>()!, units.GetMonster<BeetleBoss>()!,
        ]);

        Start(tour);
        Watch(tour, At(0, 29), closeness: 0.6f);
        Kill(tour, "deaths-humans", [.. Enum.GetValues<HumanType>().Select(type => tour.Session.PutHuman(type, default))]);

        Start(tour);
        var spider = tour.Session.PutSpider(SpiderType.Warrior, At(0, 1));
        Watch(tour, spider.Node);
        spider.Burning();
        spider.HealthHandler.Kill();
        tour.Session.RunSeconds(0.45f);
        tour.Photograph("death-burning");
    }

    private static void Feeding(Tour tour)
    {
        Start(tour, cocoons: 1);
        var child = Game.UnitsManager.GetChild(SpiderType.Knight)!;
        // Watch takes 1.1 s of its own, so the first picture comes 3.4 s after the child appeared.
        Watch(tour, Game.NestMediator.Barn.Position);
        tour.Session.RunSeconds(2.3f);
        tour.Photograph("hatchling-feeding");
        tour.Session.RunUntil(() => !child.IsLive, "the adult");
        tour.Session.RunSeconds(0.3f);
        tour.Photograph("hatchling-grown");
    }

    private static void Working(Tour tour)
    {
        Start(tour, player: At(0, -6));
        var worker = (Worker)tour.Session.PutSpider(SpiderType.Worker, At(0, -3));
        Watch(tour, worker.Node);
        // Killed at once to leave a body for the worker, and only after the camera has settled, so
        // that none of the work is missed.
        tour.Session.PutHuman(HumanType.Peasant, At(2, 1)).Kill();
        tour.Session.RunSeconds(2.2f);
        tour.Photograph("worker-wrapping");
        tour.Session.RunUntil(() => worker.HasDelivery, "the cocoon");
        tour.Session.RunSeconds(0.5f);
        tour.Photograph("worker-carrying");
    }

    private static void Wrapping(Tour tour)
    {
        Start(tour, player: At(0, 0));
        Watch(tour, At(0, 1));
        var body = tour.Session.PutHuman(HumanType.Lumberjack, At(1.5f, 1.5f));
        body.Kill();
        var silk = body.Node.GetAllBelow<Cocoon>().Single().Node;
        // Waits for silk that is well grown, past 0.7 of its scale, before the picture; walking
        // off then shows it abandoned.
        tour.Session.RunUntil(() => silk is { IsLive: true, LocalScale.X: > 0.7f }, "the silk");
        tour.Photograph("body-wrapping");
        Walk(tour, -Vector2.UnitY, seconds: 1);
        tour.Photograph("body-abandoned");
    }

    private static void Raid(Tour tour)
    {
        foreach (var isBeetle in (bool[])[false, true])
        {
            Start(tour, cocoons: 3);
            var units = Game.UnitsManager;
            Raider raider = isBeetle ? units.GetMonster<BeetleRaider>()! : units.GetMonster<ScorpionRaider>()!;
            raider.SetStartPoint(At(0, 24));
            Watch(tour, raider.Node);
            // Timed to catch the raider in the act; the theft itself is only awaited after this
            // picture.
            tour.Session.RunSeconds(9);
            tour.Photograph(isBeetle ? "beetle-stealing" : "scorpion-stealing");
            tour.Session.RunUntil(() => raider.WithCocoon, "the theft");
            tour.Session.RunSeconds(3);
            tour.Photograph(isBeetle ? "beetle-carrying" : "scorpion-carrying");
        }
    }

    /// <summary>Holds the stick, and leaves it held.</summary>
    private static void Walk(Tour tour, Vector2 direction, float seconds)
    {
        var thumb = new Vector2(-150, -450);
        // The press comes first and the pull in a second frame, so the stick sees a movement of
        // 150 units. The pointer then stays where it was last reported.
        tour.Session.Point(thumb, isDown: true);
        tour.Session.Point(thumb + direction * 150, isDown: true);
        tour.Session.RunSeconds(seconds);
    }

    private static void Kill(Tour tour, string name, Walker[] victims)
    {
        // The first victim decides for all, so the array must not be empty and should hold one
        // sort.
        var columns = victims[0] is Monster ? 2 : 3;
        tour.Session.RunSeconds(0.05f);
        foreach (var (i, victim) in victims.Index())
        {
            // Three columns stand at -3.33, 0 and 3.33 with rows 3.33 apart; two stand at -2.5 and
            // 2.5 with rows 5 apart. No frame runs between placing and killing, so nobody walks
            // out of line.
            victim.Node.Position = At(((i % columns + 0.5f) / columns - 0.5f) * 10, 34 - i / columns * 10f / columns);
            victim.HealthHandler.Kill();
        }

        // Their rewards would bury them.
        tour.Session.RunSeconds(4);
        // Listed before the first release, since releasing changes what the query would find.
        foreach (var pickup in tour.Session.All<ProviderItem>().Where(pickup => pickup.IsLive).ToList())
            pickup.Release();
        tour.Photograph(name);
    }

    /// <summary>An empty nest with every kind unlocked. By default the player waits out of everyone's way.</summary>
    private static void Start(Tour tour, Vector3? player = null, int cocoons = 0)
    {
        var tuning = tour.Session.Game.Tuning;
        var save = StagedSave.At(tuning, quest: 9);
        save.Nest.CocoonsCount = cocoons;
        save.RecruitsData = new() { [SpiderType.ScorpionRecruit] = true, [SpiderType.BeetleRecruit] = true };
        foreach (var type in Adults)
            save.Spiders.KindOf(type).Level = 0;
        tour.Session.StartFrom(save);
        // Has to follow StartFrom, because the humans to clear exist only once the world is
        // loaded.
        Game.UnitsManager.ClearHumans(default, float.MaxValue, withPreset: true);
        tour.Session.PutPlayer(player ?? At(0, -24));
    }

    private static void Watch(Tour tour, Vector3 place, float closeness = CloseUp) =>
        Watch(tour, Game.Node.AddChild("Place", place), closeness);

    private static void Watch(Tour tour, Node subject, float closeness = CloseUp)
    {
        // The highest priority there is, to win over the game's own cameras. It hangs below the
        // game's node, so call Watch once per Start: a second camera would tie with the first.
        var camera = new VirtualCamera { Priority = int.MaxValue, Offset = CameraRig.Offset * closeness };
        camera.Follow = camera.LookAt = subject;
        Game.Node.AddChild("Close-up").Add(camera);
        tour.Session.RunSeconds(1.1f);
    }

    private static T Harden<T>(T unit) where T : Walker
    {
        // The maximum is raised before the reset, so that the reset works from the new one.
        unit.HealthHandler.SetMaxHealth(Sturdy);
        unit.HealthHandler.ResetHealth();
        return unit;
    }

    /// <summary>A place by its distance from the nest's middle, to the right of the screen and up it.</summary>
    private static Vector3 At(float right, float up) => new Vector3(right, 0, up).Rotated(s_screen);
}
