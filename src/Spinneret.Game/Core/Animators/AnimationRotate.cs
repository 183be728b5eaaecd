/*
 * Turns a node steadily about one axis.
 */
namespace Spinneret.Game.Core.Animators;

public sealed class AnimationRotate : EndlessAnimation
{
    public Axis Axis { get; init; } = Axis.Z;

    /// <summary>Degrees a second.</summary>
    public float Speed { get; init; } = 180;

    /// <summary>
    /// Normalized, or rounding errors would build up over the frames.
    /// </summary>
    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.About(Along(Axis), Speed * Delta));
}
