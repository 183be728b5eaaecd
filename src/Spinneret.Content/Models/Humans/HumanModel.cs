namespace Spinneret.Content.Models.Humans;

/// <param name="Root">Carries the animator and the skin controller; it hangs under the node that travels.</param>
/// <param name="Body">Never posed by a clip: it is the rules' to move.</param>
/// <param name="Material">This human's own, on every piece of it.</param>
/// <param name="ToolTip">The muzzle, or the head of the torch, with +y along the tool. It moves with the skin.</param>
/// <param name="Cocoon">Inactive, around the body, along its y.</param>
public sealed record HumanRig(
    Node Root, Node Body, Animator Animator, HumanSkinController Skins, Material Material, Node ToolTip, Node Cocoon)
{
    /// <summary>Where the bullets of every gun start. Rules cannot use the tool's tip, which is posed only in view.</summary>
    public Node Muzzle { get; } = Body.AddChild("Muzzle", new(0.2f, 1.15f, 0.9f));
}

/// <summary>The one figure that all eleven kinds of human are dressed on.</summary>
public static class HumanModel
{
    public const float Height = 2.1f;

    private static readonly HumanSkinController.Skin[] s_skins = [.. Enum.GetValues<HumanType>().Select(SkinOf)];

    public static HumanRig Build(HumanType type = HumanType.Civil)
    {
        var material = new Material();
        var root = new Node("Human");
        var body = root.AddChild("Body");
        var trunk = body.AddPiece("Trunk", null, material);
        var leftLeg = trunk.AddPiece("LeftLeg", HumanMeshes.Leg, material, Left(HumanMeshes.Hip));
        var rightLeg = trunk.AddPiece("RightLeg", HumanMeshes.Leg, material, HumanMeshes.Hip);
        var freeArm = trunk.AddPiece("FreeArm", HumanMeshes.Arm, material, Left(HumanMeshes.Shoulder), castsShadow: false);
        var toolArm = trunk.AddPiece("ToolArm", HumanMeshes.Arm, material, HumanMeshes.Shoulder, castsShadow: false);
        var tool = toolArm.AddPiece("Tool", null, material, HumanMeshes.Hand, castsShadow: false);
        var toolTip = tool.AddChild("ToolTip");
        freeArm.LocalAngles = new(0, 0, -16);
        toolArm.LocalAngles = new(HumanClips.ArmAtRest, 0, 0);
        tool.LocalAngles = new(HumanClips.ToolAtRest - HumanClips.ArmAtRest, 0, -HumanClips.ToolSplay);

        var skins = root.Add(new HumanSkinController(s_skins, [trunk.Get<Visual>()!, tool.Get<Visual>()!], toolTip));
        skins.SetSkin(type);
        var animator = root.Add(new Animator(HumanAnimations.For(type), [trunk, leftLeg, rightLeg, freeArm, toolArm, tool]));
        return new(root, body, animator, skins, material, toolTip, body.AddChild(CocoonModels.Wrapping()));
    }

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };

    private static HumanSkinController.Skin SkinOf(HumanType type)
    {
        var (tool, reach) = HumanTools.Build(type);
        return new(type, new(), [HumanOutfits.Build(type), tool], Vectors.Up * reach);
    }
}
