namespace Spinneret.Desktop.Rendering;

/// <summary>A point of view. Its matrix takes the left-handed world straight to OpenGL's clip space.</summary>
public readonly record struct Eye(Vector3 Position, Quaternion Rotation, Matrix4x4 ViewProjection)
{
    private const float Near = 0.5f;
    private const float Far = 400;

    public static Eye Of(Camera camera, float aspect)
    {
        var zoom = 1 / MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        return Through(camera.Position, camera.Node.Rotation, new(
            zoom / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0));
    }

    /// <summary>Without perspective: shows a square that reaches so far from its middle, and so deep.</summary>
    public static Eye Parallel(Vector3 position, Quaternion rotation, float reach, float depth) => Through(
        position, rotation, Matrix4x4.CreateScale(1 / reach, 1 / reach, 2 / depth) * Matrix4x4.CreateTranslation(0, 0, -1));

    /// <summary>How much of the depth buffer's range a step this deep takes, at this distance from a perspective eye.</summary>
    public static float DepthRangeOf(float depth, float distance) =>
        depth * Far * Near / ((Far - Near) * MathF.Max(distance * distance, Near * Near));

    private static Eye Through(Vector3 position, Quaternion rotation, Matrix4x4 projection) => new(
        position,
        rotation,
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection);
}
