namespace Spinneret.Game.Army.Humans;

/// <summary>Dresses a pooled human as one kind or another.</summary>
/// <param name="slots">The pieces whose mesh changes with the kind. They share one material with the rest of the human.</param>
/// <param name="toolTip">Where a shot or a flame leaves the tool.</param>
public sealed class HumanSkinController(IReadOnlyList<HumanSkinController.Skin> skins, Visual[] slots, Node toolTip) : Component
{
    public void SetSkin(HumanType type)
    {
        var skin = skins.First(each => each.Type == type);
        for (var i = 0; i < slots.Length; i++)
            slots[i].Mesh = skin.Items[i];

        toolTip.LocalPosition = skin.ToolTip;

        // The material is repainted rather than replaced, so blinks and poison keep their hold on it through every reuse.
        var material = slots[0].Material;
        (material.BaseColor, material.EmissionColor) = (skin.Material.BaseColor, skin.Material.EmissionColor);
    }

    /// <param name="Items">A mesh for each slot; null leaves the slot empty.</param>
    public sealed record Skin(HumanType Type, Material Material, Mesh?[] Items, Vector3 ToolTip);
}
