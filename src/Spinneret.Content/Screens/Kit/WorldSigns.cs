namespace Spinneret.Content.Screens.Kit;

/// <summary>Labels and rings in the 3D world. Sizes are world units; on the canvas underneath, 100 points make a unit.</summary>
public static class WorldSigns
{
    private const float Points = WorldCanvas.PointsPerUnit;

    // Clear of the floor and of what is painted on it.
    private const float GroundClearance = 0.06f;

    extension(Node parent)
    {
        /// <summary>Faces the camera, and is seen through whatever stands before it.</summary>
        public WorldCanvas AddSign(Vector3 localPosition = default, float width = 6, float height = 2) =>
            parent.AddChild("Sign", localPosition).AddChild(
                new WorldCanvas(Facing.Camera, width * Points, height * Points) { OnTop = true });

        /// <summary>Lies on the ground, under whoever walks over it.</summary>
        public WorldCanvas AddGroundSign(float width, float depth, Vector3 localPosition = default) =>
            parent.AddChild("Ground sign", localPosition + Vectors.Up * GroundClearance).AddChild(
                new WorldCanvas(Facing.Ground, width * Points, depth * Points));

        public Label AddWorldLabel(Vector3 localPosition = default, float fontSize = 0.9f) =>
            parent.AddSign(localPosition, fontSize * 10, fontSize * 2).AddLabel(new(fontSize * Points));
    }
}
