using Spinneret.Content.Tuning;

namespace Spinneret.Content.Scenes.Landscape;

/// <summary>The island: everything of the world that never moves. The zones add their own <see cref="Fences"/>.</summary>
public static class Land
{
    private const float GroundThickness = 4;

    /// <summary>In short steps, for the loading bar. The parent stands unturned at the origin.</summary>
    public static IEnumerator<Wait> Build(Node parent, MapTuning map)
    {
        var plan = LandPlan.For(map);

        // A plan that is already made takes as many frames, so that a second game runs just like the first.
        for (var step = 0; step < plan.StepCount; step++)
        {
            yield return Wait.Frame;
            plan.EnsureDone(step);
        }

        var (land, material) = (parent.AddChild("Land"), new Material());
        foreach (var mesh in plan.Flat)
            land.AddPiece("Soil", mesh, material, castsShadow: false);

        foreach (var mesh in plan.Standing)
            land.AddPiece("Scenery", mesh, material);

        land.AddChild("Obstacles").AddObstacles(plan.Walls, plan.Rounds);
        var ground = new Vector3(2 * map.CoastDistance, GroundThickness, 2 * map.CoastDistance);
        land.AddChild(new Node("Ground") { Layer = Layers.Ground })
            .Add(Collider.Box(ColliderRole.Solid, ground, new(0, -GroundThickness / 2, 0)));
    }
}
