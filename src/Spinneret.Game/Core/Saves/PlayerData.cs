/*
 * Holds the stored progress of the player, its mutation branches and its bought parameters.
 * SaveMigrations and SaveRepairs adjust the values after reading.
 */
namespace Spinneret.Game.Core.Saves;

public sealed class PlayerData
{
    /// <summary>
    /// Zero here and in Experience lets SaveMigrations derive both from the branches; SaveRepairs
    /// then raises the level to at least 1.
    /// </summary>
    public int Level { get; set; }

    public int Experience { get; set; }

    public int CurrentBranchId { get; set; }

    public MutationBranchData[] MutationBranches { get; set; } = [];

    public ParameterUpgradeData[] ParameterUpgrades { get; set; } = [];
}

public sealed class MutationBranchData
{
    public int Id { get; set; }

    public int Level { get; set; }

    public int Experience { get; set; }
}

public sealed class ParameterUpgradeData
{
    public PlayerUpgrade.Parameter ParameterType { get; set; }

    public int ParameterLevel { get; set; }

    /// <summary>Every parameter, none of them bought.</summary>
    public static ParameterUpgradeData[] Fresh() =>
        [.. PlayerUpgrade.Parameters.Select(parameter => new ParameterUpgradeData { ParameterType = parameter })];
}
