using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Players.Mutations;

public sealed record BranchTuning
{
    /// <summary>Chooses the attack: 0 bite, 1 poison, 2 spikes, 3 poison from a level on.</summary>
    [Range(0, 3)]
    public required int Id { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>The player level from which it can be chosen.</summary>
    public int FromLevel { get; init; } = 1;

    public bool HideIfUnavailable { get; init; }

    /// <summary>How much further out the feet stand.</summary>
    public float IKMultiplier { get; init; } = 0.1f;

    /// <summary>Cumulative bones: entry 0 is where level 1 begins, entry L where level L ends.</summary>
    [MinLength(2)]
    public required int[] BonesPerLevel { get; init; }

    /// <summary>Added to the player's parameters once for each branch level.</summary>
    public required PlayerParameter[] ParameterModifiers { get; init; }

    public SpikesTuning? Spikes { get; init; }

    public LatePoisonTuning? LatePoison { get; init; }
}

public sealed record SpikesTuning(
    int BaseSpikesCount, int SpikesPerLevel, int MaxSpikesLevel, int SpikesAttackPower, float SpikesRadius);

/// <param name="NeededQuest">The name of the quest from which the branch can be chosen.</param>
public sealed record LatePoisonTuning(int PoisonAfterLevel, string NeededQuest);
