namespace Spinneret.Game.World.Tutorials;

/// <summary>What the scene lends the tutorial.</summary>
public sealed record TutorialProps(
    TargetPointer TargetPointer,
    VirtualCamera TutorialCamera,
    TutorialHand TutorialHand,
    HumanConfig PeasantConfig,
    PurchasingArea OvipositorArea);
