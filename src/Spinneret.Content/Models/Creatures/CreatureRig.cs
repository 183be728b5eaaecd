namespace Spinneret.Content.Models.Creatures;

/// <summary>One copy of a creature's model. None of its points is posed by a clip, so rules may rely on them.</summary>
/// <param name="Body">What the rules throw about and sink; clips leave it alone.</param>
/// <param name="Material">This copy's own, shared by all its visuals.</param>
/// <param name="Trunk">The head and belly: the visual that a hatchling swaps.</param>
/// <param name="Height">Of its back or hat, for hanging a health bar above.</param>
public sealed record CreatureRig(
    Node Root,
    Node Body,
    Animator Animator,
    Material Material,
    Visual Trunk,
    IReadOnlyList<Visual> Visuals,
    Node Muzzle,
    Node StackPoint,
    Node CocoonPoint,
    float Height);
