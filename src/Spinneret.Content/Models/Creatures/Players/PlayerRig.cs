using Spinneret.Game.Players.Legs;
using Spinneret.Game.Players.Skins;

namespace Spinneret.Content.Models.Creatures.Players;

/// <summary>The player's model. It is bare until its <see cref="SkinController"/> is given a skin.</summary>
/// <param name="Root">Carries the skin controller and the animator; scale it from 0.8 up.</param>
/// <param name="Body">What the rules turn; it looks along +z.</param>
/// <param name="RotationBody">The parent of the foot targets; it turns with the body and walks along its own -x.</param>
/// <param name="FootGroups">The foot targets, in the two sets that step together.</param>
/// <param name="Skeleton">The archer's slot, active only in the skins that carry him.</param>
public sealed record PlayerRig(
    Node Root,
    Node Body,
    Animator Animator,
    SkinController SkinController,
    LegRig Legs,
    Node RotationBody,
    IReadOnlyList<IReadOnlyList<Node>> FootGroups,
    Node CocoonPoint,
    Node StackPoint,
    Node Skeleton,
    Node SkeletonHead,
    Node SkeletonMuzzle)
{
    /// <summary>Sets the feet stepping, at a pace and height that suit these legs.</summary>
    /// <param name="rigidBody">What carries the root.</param>
    public IKLegsAnimator AddLegsAnimator(Body rigidBody)
    {
        LimbsGroup[] groups = [.. FootGroups.Select(feet => new LimbsGroup([.. feet.Select(foot => new LimbData(foot))]))];
        return Root.Add(new IKLegsAnimator(rigidBody, RotationBody, Legs, groups)
        {
            GroundLayerMask = 1 << Layers.Ground,
            StartStepMultiplier = 0.85f,
            StepHeight = 0.55f,
            StepDuration = 0.14f,
        });
    }
}
