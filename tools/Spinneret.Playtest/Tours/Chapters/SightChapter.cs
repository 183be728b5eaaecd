using Spinneret.Content.Scenes;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The spider where something could hide it, and the labels that follow it about.</summary>
public sealed class SightChapter() : Chapter("sight")
{

    private static GameManager Manager => GameManager.Instance;

    // Along the ground, away from the camera.
    private static Vector3 Away => Vector3.Normalize(-CameraRig.Offset with { Y = 0 });

    public override void Visit(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 14, level: 2));
        var grove = session.All<Collider>()
            .Where(collider => collider.Node.Name == "Round" && collider.Position.Length() is > 14 and < 45)
            .MaxBy(Reach)!;
        StandBehind(tour, grove, "behind-tree");

        session.StartFrom(StagedSave.Late(session.Game.Tuning, quest: 33, level: 7));
        var hut = session.All<CampStructure>().SelectMany(structure => structure.Node.GetAllBelow<Collider>())
            .Where(collider => collider.Role == ColliderRole.Solid).MinBy(collider => collider.Position.Length());
        if (hut is not null)
            StandBehind(tour, hut, "behind-hut");

        Ovipositor(tour);
        AtTheHole(tour);
        FullInFlight(tour);
        Markers(tour);
    }

    // A camp whose huts come into view at the side has no marker; two far off in one direction have theirs side by side.
    private static void Markers(Tour tour)
    {
        var session = tour.Session;
        var save = StagedSave.At(session.Game.Tuning, quest: 24, level: 4);
        save.Zones = [new() { Type = ZoneType.Default, Sml = 2 }];
        session.StartFrom(save);
        var ui = Manager.UIManager;
        var camps = Manager.ZonesManager.Camps.OfType<NotifiedCamp>().ToList();
        var near = camps[0];
        var (aside, distance) = (Vector3.Normalize(ui.MainCamera.Node.Right with { Y = 0 }), 10f);
        do
            session.PutPlayer(near.Position - aside * ++distance, settleSeconds: 1);
        while (!ui.IsPointOffScreen(ui.WorldToCanvasPosition(near.Position)) && distance < 40);
        tour.Photograph("camp-at-the-edge");

        // Somewhere open from which two camps lie the same way, so that their markers would meet. The camera keeps
        // its offset from the spider, so the view from a place is the view from here moved by the difference.
        var (here, size) = (Manager.Player.Position, ui.NotifiesContainer.Size);
        for (var x = -45; x <= 45; x += 3)
        {
            for (var z = -45; z <= 45; z += 3)
            {
                var place = new Vector3(x, 0, z);
                var seen = camps.Select(camp => ui.WorldToCanvasPosition(camp.Position - place + here)).ToList();
                var edge = seen.Where(point => !ui.IsInView(point)).Select(point => Vector2.Clamp(point, -0.44f * size, 0.44f * size)).ToList();
                if (edge.Count < 2 || Vector2.Distance(edge[0], edge[1]) > 60 || !IsOpenGround(place))
                    continue;

                session.PutPlayer(place, settleSeconds: 2);
                tour.Photograph("markers-side-by-side");
                return;
            }
        }

        throw new PlaytestException("No place was found from which two camps lie the same way.");
    }

    // Behind the hole as the camera sees it, where its offer would stand over the spider.
    private static void AtTheHole(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 12, level: 3));
        var hole = Manager.NestMediator.Hole;
        session.RunUntil(() => hole.State == Hole.ButtonState.Visible, "the hole's offer", limitSeconds: 90);
        session.PutPlayer(hole.Position + Away * 3.5f, settleSeconds: 2);
        tour.Photograph("hole-offer");
    }

    // The label stays over the spider while the camera flies to show something far away.
    private static void FullInFlight(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 14, level: 2));
        Manager.UIManager.ShowFullText(Manager.Player.Body);
        session.RunSeconds(1);
        var far = Manager.Node.AddChild(new Node("Far away"));
        far.Position = Manager.Player.Position + Vector3.Normalize(Away + Vector3.UnitX) * 12;
        Manager.QuestManager.Tutorial.EnableTutorialCamera(far, time: 3);
        session.RunSeconds(1);
        tour.Photograph("full-in-flight");
    }

    // Bought with the spider on its price, it comes out of the ground beside the two nests.
    private static void Ovipositor(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 21, level: 4));
        var ovipositor = Manager.NestMediator.Ovipositor;
        session.PutPlayer(ovipositor.Position + Vector3.UnitX * 0.5f, settleSeconds: 2);
        ovipositor.Area.Purchase(withAnimation: true);
        session.RunSeconds(1.5f);
        tour.Photograph("ovipositor-rising");
        session.RunSeconds(2.5f);
        tour.Photograph("ovipositor-risen");
    }

    // Where the spider can walk to from the nest, and not among rocks that would hide it.
    private static bool IsOpenGround(Vector3 place)
    {
        var corners = new List<Vector3>();
        return Stage.Current.Navigation.FindPath(Vector3.Zero, place, NavigationWorld.AllAreas, corners)
            && Vector3.Distance(corners[^1], place) < 0.5f;
    }

    // How far the cover reaches from its middle, away from the camera.
    private static float Reach(Collider cover) =>
        Vector3.Distance(cover.ClosestPoint(cover.Position + Away * 30) with { Y = 0 }, cover.Position with { Y = 0 });

    private static void StandBehind(Tour tour, Collider cover, string name)
    {
        tour.Session.PutPlayer(cover.Position + Away * (Reach(cover) + 0.6f), settleSeconds: 3);
        tour.Photograph(name);
    }
}
