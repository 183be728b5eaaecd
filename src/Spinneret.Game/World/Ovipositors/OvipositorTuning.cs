using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.World.Ovipositors;

public sealed record OvipositorTuning
{
    [Range(1, 10)]
    public int StartSlotsCount { get; init; } = OvipositorData.StartSlots;

    /// <summary>The mutagen that each further slot of the queue costs.</summary>
    public required IReadOnlyList<int> SlotPrices { get; init; }

    /// <summary>One for every haven.</summary>
    public required IReadOnlyList<NestPrice> NestPrices { get; init; }

    /// <summary>Seconds that the queue takes to move up.</summary>
    public float MoveQueueSpeed { get; init; } = 0.7f;

    public float StartBuildDelay { get; init; } = 1;

    /// <summary>Seconds that the player stands at it before its page opens.</summary>
    public required float OpenTime { get; init; }

    public int AdditionalArmySize { get; init; } = 2;

    /// <summary>
    /// The army places that a haven brings, here or on the floor: a save does not tell which havens were inherited, so the
    /// two must be worth the same.
    /// </summary>
    public int AdditionalArmySizeForNest { get; init; } = 1;

    public int MaxSlots => StartSlotsCount + SlotPrices.Count;
}

public sealed record NestPrice(int NestID, IReadOnlyList<CurrencyPrice> Prices);
