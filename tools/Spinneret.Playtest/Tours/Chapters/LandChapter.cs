/*
 * Builds a scene with only the land, its fences and a camera, then photographs it from point to
 * point. The local Build function runs as the scene's loading steps and hands the camera out
 * through a captured variable, which Photograph then moves. Pictures can therefore be taken only
 * after the wait for a live camera.
 */
using Spinneret.Content.Scenes.Landscape;
using Spinneret.Content.Tuning;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The empty land from the game's camera: the nest, then each zone at its fence, inside, and at its edges.</summary>
public sealed class LandChapter() : Chapter("land")
{
    private const float Distance = 33;

    public override void Visit(Tour tour)
    {
        var map = tour.Session.Game.Tuning.Map;
        Camera? camera = null;

        IEnumerator<Wait> Build(Scene scene)
        {
            // Passes on each wait of the land's own builder, so its work stays spread over the
            // same steps.
            for (var steps = Land.Build(scene.Root, map); steps.MoveNext();)
                yield return steps.Current;

            foreach (var zone in map.Zones.Where(zone => zone.Gate is not null))
                scene.Root.AddChild(Fences.Build(map, zone.Type));

            camera = scene.Root.AddChild(new Node("Camera") { LocalAngles = new(50, 30, 0) }).Add(new Camera());
        }

        void Photograph(string name, MapPoint place, float fieldOfView = 60, float distance = Distance)
        {
            // Backs the camera away from the focus along its own view direction, which keeps the
            // focus centred whatever the camera's angles are.
            var (focus, world) = (place.Position, tour.Session.Stage.Graphics);
            (camera!.Node.Position, camera.FieldOfView) = (focus - camera.Node.Forward * distance, fieldOfView);
            // The light's centre follows the focus over the ground, as the camera moves far
            // between pictures.
            world.LightCamPos = new(focus.X, focus.Z);
            tour.Photograph(name);
        }

        tour.Session.Start(host => new(host, [new("Land", Build)]));
        tour.Session.RunUntil(() => camera is { IsLive: true }, "the land");
        Photograph("nest", new(30, 8));
        Photograph("meadow", new(105, 34));
        foreach (var zone in map.Zones)
        {
            if (zone.Gate is not { } gate)
                continue;

            var name = zone.Type.ToString().ToLowerInvariant();
            Photograph($"{name}-fence", gate.CameraPoint, fieldOfView: 85);
            Photograph($"{name}-inside", new(gate.Bearing, 72));
            // Turned 22 from the gate's bearing to look at the zone's side, while the inside and
            // end pictures keep to the bearing itself.
            Photograph($"{name}-divider", new(gate.Bearing + 22, 62));
            Photograph($"{name}-end", new(gate.Bearing, 96));
        }

        // Looks straight down; Photograph works from the camera's direction, so only the distance
        // and field of view need to grow.
        camera!.Node.LocalAngles = new(90, 30, 0);
        Photograph("whole", new(0, 0), fieldOfView: 85, distance: 240);
    }
}
