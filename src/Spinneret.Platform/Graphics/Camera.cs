namespace Spinneret.Platform.Graphics;

/// <summary>The eye that the world is drawn from; it looks along its node's +z.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the screen to the top.</summary>
    public float FieldOfView { get; set; } = 60;

    public Color Background { get; init; } = Color.Black;

    private float HalfHeightAtUnitDepth => MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians);

    /// <summary>Screen pixels in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Position).Rotated(Quaternion.Conjugate(Node.Rotation));
        var size = Stage.Current.Screen.Size;
        var depth = MathF.CopySign(MathF.Max(MathF.Abs(seen.Z), 1e-4f), seen.Z);
        return new(size / 2 + seen.AsVector2() * (size.Y / 2 / (depth * HalfHeightAtUnitDepth)), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        var size = Stage.Current.Screen.Size;
        var seen = new Vector3((pixel - size / 2) * (depth * HalfHeightAtUnitDepth / (size.Y / 2)), depth);
        return Position + seen.Rotated(Node.Rotation);
    }

    protected override void OnEnable() => Stage.Current.Graphics.Camera = this;

    protected override void OnDisable()
    {
        if (Stage.Current.Graphics.Camera == this)
            Stage.Current.Graphics.Camera = null;
    }
}
