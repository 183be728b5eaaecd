using Spinneret.Content.Models.Effects;
using Spinneret.Content.Models.Humans;

namespace Spinneret.Content.Templates;

public static class CocoonTemplates
{
    private const float StoredScale = 1.15f;

    /// <summary>An empty slot; the position is that of the cocoon's middle, and unturned it stands upright.</summary>
    public static StackCocoon StackSlot(Node parent, Vector3 localPosition, Vector3 localAngles)
    {
        var slot = CocoonModels.Carried();
        (slot.LocalPosition, slot.LocalAngles, slot.Active) = (localPosition, localAngles, false);
        return parent.AddChild(slot).Add(new StackCocoon(localPosition, localAngles, static () => CocoonModels.Carried()));
    }

    /// <summary>An empty place, at the point that its cocoon will hang from.</summary>
    public static BarnCocoon BarnPlace(Node barn, Vector3 localPosition, TremblingTuning trembling)
    {
        var rig = CocoonModels.Barn();
        (rig.Root.LocalPosition, rig.Root.LocalScale, rig.Root.Active) = (localPosition, new(StoredScale), false);
        Hang(rig.Joints);
        Hang(rig.SkeletonJoints);
        return barn.AddChild(rig.Root).Add(new BarnCocoon(trembling)
        {
            Model = rig.Model,
            Joints = rig.Joints.Root,
            SkeletonJoints = rig.SkeletonJoints.Root,
            Skeleton = rig.Skeleton,
            Blood = rig.Root.Add(new BloodSplash(rig.Root.AddChild(EffectModels.Blood()))),
        });
    }

    // The links have no colliders: they cost no contact tests, and nobody gets caught on them.
    private static void Hang(CocoonChain chain)
    {
        Body? holder = null;
        foreach (var link in chain.Links)
        {
            var body = link.Node.Add(new Body { Drag = 1.2f, TurnDrag = 2 });
            link.Node.Add(new Joint(holder, link.Joint - link.Node.LocalPosition) { SwingLimit = 30 });
            holder = body;
        }
    }
}
