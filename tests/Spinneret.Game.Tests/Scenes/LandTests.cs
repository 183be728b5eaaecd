using Spinneret.Content;
using Spinneret.Content.Scenes.Landscape;
using Spinneret.Content.Tuning;
using Spinneret.Platform.Tests;

namespace Spinneret.Game.Tests.Scenes;

public sealed class LandTests
{
    [Fact]
    public void Fences_alone_keep_walkers_from_the_places_of_the_map()
    {
        using var stage = new TestStage();
        var map = SpinneretGame.Load(SpinneretGame.ShippedContent).Tuning.Map;
        for (var steps = Land.Build(stage.Root, map); steps.MoveNext();)
            stage.RunFrames(1);

        var fenced = map.Zones.Where(zone => zone.Gate is not null).ToList();
        var fences = fenced.Select(zone => stage.Root.AddChild(Fences.Build(map, zone.Type))).ToList();
        MapPoint[] open =
        [
            .. map.Zone(ZoneType.Default).Slots, map.Burrow, .. map.Waypoints, .. map.CagePoints, .. map.CivilianSpawns,
            .. map.FirstHumans, .. map.Breakables, .. fenced.Select(zone => zone.Gate!.LockPlate),
        ];
        stage.RunFrames(1);
        Assert.All(open, place => Assert.True(CanWalkTo(place)));

        // One at a time, so that a way from an open zone into its neighbour shows.
        for (var opened = 0; opened <= fenced.Count; opened++)
        {
            fences.Take(opened).ToList().ForEach(fence => fence.Active = false);
            stage.RunFrames(1);
            Assert.All(fenced.Take(opened).SelectMany(zone => zone.Slots), slot => Assert.True(CanWalkTo(slot)));
            Assert.All(fenced.Skip(opened).SelectMany(zone => zone.Slots), slot => Assert.False(CanWalkTo(slot)));
            Assert.False(CanWalkTo(new(0, map.CoastDistance)));
        }
    }

    [Fact]
    public void Once_the_land_stands_it_holds_little_more_than_its_meshes()
    {
        using var stage = new TestStage();

        // A scenery of its own, so that no land made earlier in this process is counted in or out.
        var map = SpinneretGame.Load(SpinneretGame.ShippedContent).Tuning.Map with { Seed = 20261229 };
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var steps = Land.Build(stage.Root, map); steps.MoveNext();)
            stage.RunFrames(1);

        var held = GC.GetTotalMemory(forceFullCollection: true) - before;
        var meshes = stage.Root.GetAllBelow<Visual>().Select(visual => visual.Mesh).OfType<Mesh>().Distinct()
            .Sum(mesh => (long)mesh.Positions.Length * ((3 + 2) * sizeof(float) + 2 * sizeof(uint))
                + mesh.Indices.Length * mesh.Indices.BytesEach);

        // The terrain, the chunks and their builders are more than the meshes again, and are not wanted once it stands.
        Assert.InRange(held, meshes, meshes * 3 / 2);
    }

    private static bool CanWalkTo(MapPoint place)
    {
        List<Vector3> path = [];
        return Stage.Current.Navigation.FindPath(default, place.Position, NavigationWorld.AllAreas, path)
            && Vector3.Distance(path[^1], place.Position) < 0.1f;
    }
}
