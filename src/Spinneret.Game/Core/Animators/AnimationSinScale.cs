/*
 * Pulses a node's local scale in x and y, through PlanarWave.
 */
namespace Spinneret.Game.Core.Animators;

public sealed class AnimationSinScale : PlanarWave
{
    protected override Vector3 Value
    {
        get => Node.LocalScale;
        set => Node.LocalScale = value;
    }
}
