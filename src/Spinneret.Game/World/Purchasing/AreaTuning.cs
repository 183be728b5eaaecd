namespace Spinneret.Game.World.Purchasing;

/// <summary>The terms on which one building is sold.</summary>
public sealed record AreaTuning
{
    public required int MeatPrice { get; init; }

    public int MutagenPrice { get; init; }

    /// <summary>The player level from which it is on sale; 0 is from the start.</summary>
    public int UnlockLevel { get; init; }

    /// <summary>Bought silently when the game starts.</summary>
    public bool StartArea { get; init; }

    public bool AutoBuyOnLevelReached { get; init; }

    public bool ShowByFlyTutorialCamera { get; init; }
}
