/*
 * Photographs each wanted plate in a session scene of its own. Visit starts the scene, whose
 * callback has Build lay the models out in a grid and Aim the camera at them; then it prepares the
 * models, lets time run and takes the picture. Layout and framing both rest on Corners, which
 * measures the meshes in world space.
 */
using Spinneret.Content.Models.Building;

namespace Spinneret.Playtest.Tours;

/// <summary>A chapter that photographs models on bare ground, outside the game.</summary>
public abstract class ModelSheet(string name) : Chapter(name)
{
    /// <summary>As a plate's distance: the models appear as large as they do in play.</summary>
    protected const float GameDistance = 33;

    /// <summary>
    /// Shared by the grid and the camera, so that rows run straight across the picture.
    /// </summary>
    private const float Yaw = 30;

    protected abstract IEnumerable<Plate> Plates { get; }

    public override void Visit(Tour tour)
    {
        foreach (var plate in Plates.Where(plate => tour.Wants(plate.Name)))
        {
            var models = new List<Node>();
            // The callback fills the list that the next line walks, so it must have run by the
            // time Start returns.
            tour.Session.Start(host => new(host, [SceneDefinition.AtOnce("Sheet", scene => models = Build(scene.Root, plate))]));
            models.ForEach(model => plate.Prepare?.Invoke(model));
            tour.Session.RunSeconds(plate.Seconds);
            tour.Photograph(plate.Name);
        }
    }

    private static List<Node> Build(Node root, Plate plate)
    {
        var ground = new MeshBuilder().Paint(plate.Ground).Disc(new(0, -0.01f, 0), 300).Build();
        root.AddPiece("Ground", ground, new(), castsShadow: false);
        var models = plate.Models.Select(build => Stand(root, build(), plate.Turn)).ToList();
        // The widest footprint sets one spacing for the whole grid. Max throws on an empty
        // sequence, so a plate needs at least one model.
        var cell = models.Select(Corners).Max(corners => Bounds.Around(corners).Size is var size ? MathF.Max(size.X, size.Z) : 0);
        // Makes about twice as many rows as columns, to suit an upright picture: 18 models give
        // the root of 9, so 3 columns and 6 rows.
        var columns = plate.Columns ?? Math.Max(1, Scalar.Round(MathF.Sqrt(models.Count * 0.5f)));
        var toRows = Rotations.FromAngles(0, Yaw, 0);
        for (var i = 0; i < models.Count; i++)
            models[i].Parent!.LocalPosition = new Vector3(i % columns, 0, -(i / columns) * 1.25f).Rotated(toRows) * (cell + 0.6f);

        // The corners are measured again here because the stands have moved since the cell was
        // sized.
        Aim(root.AddChild("Camera").Add(new Camera { Background = plate.Ground }), plate, [.. models.SelectMany(Corners)]);
        return models;
    }

    // The stand takes the turn, so that a model keeps whatever placement it was built with.
    private static Node Stand(Node root, Node model, float turn) =>
        root.AddChild(new Node("Stand") { LocalAngles = new(0, turn, 0) }).AddChild(model);

    private static Vector3[] Corners(Node model)
    {
        var points = model.GetAllBelow<Visual>()
            .SelectMany(visual => visual.Mesh?.Positions.Select(visual.Node.ToWorld) ?? [])
            .ToArray();
        // A model without mesh points counts as a box 4 wide, 3 high and 4 deep, so it still gets
        // a cell and a place in the frame.
        return points.Length > 0 ? points : [model.Position - new Vector3(2, 0, 2), model.Position + new Vector3(2, 3, 2)];
    }

    private static void Aim(Camera camera, Plate plate, Vector3[] points)
    {
        var view = Rotations.FromAngles(plate.Pitch, Yaw, 0);
        // Undoing the camera's rotation makes x and y the picture's axes and z the depth, so the
        // bounds fit what the camera sees.
        Vector3[] seen = [.. points.Select(point => point.Rotated(Quaternion.Conjugate(view)))];
        var middle = Bounds.Around(seen).Center;
        // The factor 0.9 leaves a margin at the picture's edges.
        var slope = 0.9f * MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        // Each point asks for its own distance and the largest wins. With a slope of 0.5, a point
        // 2 above the middle and 1 behind it needs 2 / 0.5 - 1 = 3.
        var distance = plate.Distance ?? seen.Select(point => point - middle)
            .Max(point => MathF.Max(MathF.Abs(point.X) / Screen.Aspect, MathF.Abs(point.Y)) / slope - point.Z);
        camera.Node.Rotation = view;
        camera.Node.Position = (middle - Vectors.Forward * distance).Rotated(view);

        var (world, focus) = (Stage.Current.Graphics, middle.Rotated(view));
        (world.LightCamPos, world.LightCamSize) = (new(focus.X, focus.Z), MathF.Max(distance * 1.2f, 10));
    }
}
