/*
 * Sinking starts only after the shared fall has paid the rewards and told the camp, and the node
 * stays active until the tween ends.
 */
namespace Spinneret.Game.World.Camps;

/// <summary>Sinks into the ground.</summary>
public sealed class CampStructureWithAnimation(StructureSetup setup, UndergroundAnimation undergroundAnimation)
    : CampStructure(setup)
{
    public override void Init(Camp camp)
    {
        undergroundAnimation.Init();
        base.Init(camp);
    }

    public override void Death()
    {
        base.Death();
        undergroundAnimation.Animate(() => Node.Active = false);
    }
}
