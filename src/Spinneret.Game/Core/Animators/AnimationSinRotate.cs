/*
 * Adds a sine wave to the angles that the node started with, about one axis.
 */
namespace Spinneret.Game.Core.Animators;

/// <summary>Rocks its node to and fro.</summary>
public sealed class AnimationSinRotate : EndlessAnimation
{
    private Vector3 _startAngles;
    private float _phase;

    public Axis Axis { get; init; } = Axis.Z;

    public float Speed { get; init; } = 1;

    /// <summary>Degrees to either side.</summary>
    public float Power { get; init; } = 180;

    protected override void OnStart() => (_startAngles, _phase) = (Node.LocalAngles, RandomPhase());

    protected override void OnFrame()
    {
        // Speed counts radians a second: at 1, a full swing takes about 6.28 seconds.
        _phase += Delta * Speed;
        Node.LocalAngles = _startAngles + Along(Axis) * Power * MathF.Sin(_phase);
    }
}
