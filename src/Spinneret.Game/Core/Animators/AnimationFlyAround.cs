/*
 * Sways a node's local position in x and y, through PlanarWave.
 */
namespace Spinneret.Game.Core.Animators;

public sealed class AnimationFlyAround : PlanarWave
{
    protected override Vector3 Value
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }
}
