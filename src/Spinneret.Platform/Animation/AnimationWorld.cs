namespace Spinneret.Platform.Animation;

/// <summary>The live animators and particle emitters.</summary>
public sealed class AnimationWorld
{
    /// <summary>Units beyond the edge of the view from which a large creature, or its shadow, can still reach into it.</summary>
    private const float ViewMargin = 8;

    public Roster<Animator> Animators { get; } = new();

    /// <summary>The live animators that have not come to rest; only these move on.</summary>
    internal Roster<Animator> Stirring { get; } = new();

    /// <summary>Those that are emitting or still have particles.</summary>
    public Roster<ParticleEmitter> Emitters { get; } = new();

    /// <summary>Decoration has dice of its own, so that a new sparkle changes no playthrough.</summary>
    internal Random Dice { get; } = new(1);

    /// <summary>Poses what the camera may see. Whoever draws calls it first; a run without a window never poses.</summary>
    public void PoseForDrawing(Camera camera)
    {
        var (eye, intoView) = (camera.Position, Quaternion.Conjugate(camera.Node.Rotation));
        var slope = MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var size = Stage.Current.Screen.Size;
        foreach (var animator in Animators)
        {
            var seen = (animator.Position - eye).Rotated(intoView);
            var halfHeight = seen.Z * slope;
            if (MathF.Abs(seen.Y) < halfHeight + ViewMargin && MathF.Abs(seen.X) < halfHeight * size.X / size.Y + ViewMargin)
                animator.ApplyPose();
        }
    }

    internal void Advance()
    {
        foreach (var animator in Stirring)
            animator.Advance(GameTime.Delta);

        foreach (var emitter in Emitters)
            emitter.Advance(GameTime.Delta);
    }
}
