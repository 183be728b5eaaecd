/*
 * Photographs the map's fences, camps, bosses and raids in the running game. Apart from Fences,
 * which keeps one game going from locked gates to their opening, the scenes load a save through
 * Start and then show their subject with FlyTo. Fight adds a picture of the spiders facing a camp.
 * Start and FlyTo both wait for the tutorial camera to finish, so one flight does not run into the
 * next.
 */
using Spinneret.Content.Tuning;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>Every fence, zone, camp and monster, in the real scene.</summary>
public sealed class ZonesChapter() : Chapter("zones")
{
    /// <summary>
    /// Used as an offset to scale: Fight multiplies it by 6 to find its place in front of a camp.
    /// </summary>
    private static readonly Vector3 s_towardsCamera = new MapPoint(210, 1).Position;

    private static ZonesManager Zones => GameManager.Instance.ZonesManager;

    public override void Visit(Tour tour)
    {
        Fences(tour);
        Camps(tour);
        Boss(tour, CampType.Scorpions);
        Boss(tour, CampType.Beetles);
        Raid(tour);
    }

    private static void Fences(Tour tour)
    {
        var (session, tuning) = (tour.Session, tour.Session.Game.Tuning);
        session.StartFrom(StagedSave.At(tuning, ScriptedQuests.FirstCamp, level: 2));
        session.RunUntil(() => Zones.Camps.Any(), "the first camp");
        session.RunSeconds(2.5f);
        tour.Photograph("first-camp");
        session.RunSeconds(6);
        foreach (var zone in tuning.Map.Zones.Where(zone => zone.Gate is not null))
        {
            // The copy made by with leaves the tuning untouched and stands the spider 5 nearer the
            // middle: a plate at distance 30 gives 25.
            session.PutPlayer((zone.Gate!.LockPlate with { Distance = zone.Gate.LockPlate.Distance - 5 }).Position);
            tour.Photograph($"fence-{Lower(zone.Type)}");
        }

        // Raises the player to level 3 inside the running game instead of loading a save, so that
        // Unlock can be seen opening the way.
        GameManager.Instance.PlayerModel.InitModel(StagedSave.At(tuning, ScriptedQuests.FirstCamp, level: 3).Player);
        Zones.Unlock();
        session.RunUntil(() => Zones.GetRandomCampByType(CampType.Woodcutter) is not null, "the woodcutters");
        session.RunSeconds(0.6f);
        tour.Photograph("opening");
    }

    private static void Camps(Tour tour)
    {
        // Lairs are shown in all variants but Lab, other camps in all of theirs.
        foreach (var plan in tour.Session.Game.Tuning.Camps.Camps.Where(plan => !plan.IsLair || plan.Variant != CampVariant.Lab))
        {
            var name = $"camp-{Lower(plan.Type)}-{Lower(plan.Variant)}";
            // Asked before Start to save loading a game for nothing. The plain name decides for
            // the fight and fallen pictures too.
            if (!tour.Wants(name))
                continue;

            // Camps outside the lairs share their name with their zone; a type without a zone of
            // that name would make Parse throw.
            var zone = plan.IsLair ? ZoneType.Monsters : Enum.Parse<ZoneType>(plan.Type.ToString());
            Start(tour, plan.IsLair ? plan.Type : CampType.Scorpions, new() { Type = zone });

            // Placed by hand, since the nest's zone draws the type of its small camps.
            var camp = PoolManager.Instance.GetItem(plan.Type, plan.Variant, isNotified: false)!;
            camp.Spawn(Zones[zone]![plan.Variant]!.Slots[0].Point);
            FlyTo(tour, camp.Node, name);
            if (plan.Variant == CampVariant.Bonus)
                continue;

            Fight(tour, camp, name);
            // The camp is brought down directly, without waiting for the fight to be won, and
            // caught 0.35 seconds into its fall.
            camp.Death();
            tour.Session.RunSeconds(0.35f);
            tour.Photograph($"{name}-fallen");
        }
    }

    private static void Boss(Tour tour, CampType kind)
    {
        var name = $"boss-{Lower(kind)}";
        Start(tour, kind, new() { Type = ZoneType.Boss, Lab = 1 });
        var camp = Zones.Camps.OfType<BossCamp>().Single();
        FlyTo(tour, camp.Node, name);
        Fight(tour, camp, name);
        if (kind != CampType.Scorpions)
            return;

        // Without the Lab value the zone is shown as a ruin, and one picture is enough, so the
        // other kind returns above.
        Start(tour, kind, new() { Type = ZoneType.Boss });
        FlyTo(tour, ((BossZone)Zones[ZoneType.Boss]!).DestroyedCamp, "boss-ruin");
    }

    private static void Raid(Tour tour)
    {
        var session = tour.Session;
        var burrow = session.Game.Tuning.Map.Burrow;
        foreach (var kind in (CampType[])[CampType.Scorpions, CampType.Beetles])
        {
            Start(tour, kind, new() { Type = ZoneType.Boss }, withArmy: false);
            // Stands the spider on the far side of the middle, at half the distance: a burrow at
            // (20, 0, 0) gives (-10, 0, 0), out of the raiders' way.
            session.PutPlayer(-burrow.Position / 2);
            session.All<RaiderSpawner>().Single().Spawn();
            FlyTo(tour, session.All<Raider>().First(raider => raider.IsLive).Node, $"raiders-{Lower(kind)}");
        }

        // Taken after the loop, so these are the raiders of the second game, with beetles.
        var raiders = session.All<Raider>().ToList();
        session.RunUntil(() => raiders.Exists(raider => raider.WithCocoon), "a theft", limitSeconds: 60);
        session.RunSeconds(6);
        FlyTo(tour, raiders.First(raider => raider.WithCocoon).Node, "raiders-theft");
    }

    /// <summary>A late game in which only the one zone has camps.</summary>
    private static void Start(Tour tour, CampType monsters, ZoneData zone, bool withArmy = true)
    {
        var save = StagedSave.Late(tour.Session.Game.Tuning);
        (save.CurrentCampsType, save.Player.MutationBranches) = (monsters, []);
        // Writes one entry for every zone type and puts the given one in its place. Camps passes
        // an entry with nothing but its type, the same as the rest, and spawns its camp by hand.
        save.Zones = [.. Enum.GetValues<ZoneType>().Select(type => type == zone.Type ? zone : new() { Type = type })];
        if (!withArmy)
            (save.Spiders, save.Nest.Towers, save.Nest.Webs) = (new(), [], []);
        tour.Session.StartFrom(save);
        tour.Session.RunSeconds(2);
        tour.Session.RunUntil(() => !GameManager.Instance.QuestManager.Tutorial.IsCameraInFly, "the camera");
    }

    private static void FlyTo(Tour tour, Node place, string name)
    {
        var tutorial = GameManager.Instance.QuestManager.Tutorial;
        tutorial.EnableTutorialCamera(place, time: 3);
        // The picture is taken two seconds into a flight asked to last three, while the camera
        // still shows the place.
        tour.Session.RunSeconds(2);
        tour.Photograph(name);
        tour.Session.RunUntil(() => !tutorial.IsCameraInFly, "the camera");
    }

    private static void Fight(Tour tour, Camp camp, string name)
    {
        var front = camp.Position + s_towardsCamera * 6;
        // Moves up to four live spiders to the front, with 0, 40, 80 and 120 as the first argument
        // so that they spread out; without an army the loop does nothing.
        foreach (var (i, spider) in tour.Session.All<Spider>().Where(spider => spider.IsLive).TakeLast(4).Index())
            spider.Node.Position = front.GetPointInRandomRadius(40 * i, 2, 3);
        tour.Session.PutPlayer(front, settleSeconds: 0.9f);
        tour.Photograph($"{name}-fight");
    }

    /// <summary>
    /// Invariant lowering keeps the picture names the same whatever the machine's culture.
    /// </summary>
    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
