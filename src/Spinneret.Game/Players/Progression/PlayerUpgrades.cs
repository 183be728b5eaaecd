/*
 * Keeps one PlayerUpgrade for each tuning entry and answers what may be bought, what it costs and
 * what it adds. Buying runs from UpgradeLevelUp to the upgrade's own LevelUp, then to the
 * listeners and analytics. Init and CastParameterUpgrades carry the levels from and to the save.
 * Lookups go through Find, so a parameter without tuning yields null, 0 or no action instead of an
 * error.
 */
namespace Spinneret.Game.Players.Progression;

/// <summary>The eight parameters that the player buys levels of.</summary>
public sealed class PlayerUpgrades(IEnumerable<UpgradeTuning> tuning, AnalyticsWrapper analytics)
{
    private readonly PlayerUpgrade[] _upgrades = [.. tuning.Select(entry => new PlayerUpgrade(entry))];

    /// <summary>With the parameter and what the level added to it.</summary>
    public event Action<PlayerUpgrade.Parameter, int>? OnUpgradeLevelUp;

    /// <summary>The caller has charged the price, and saves afterwards. At the maximum nothing happens.</summary>
    public void UpgradeLevelUp(PlayerUpgrade.Parameter parameter)
    {
        if (Find(parameter) is not { } upgrade || !upgrade.LevelUp())
            return;

        // The level has already risen here, and listeners get the step, not the total. With an
        // increase of 10, going from level 2 to 3 sends 10, while GetValue now gives 30.
        OnUpgradeLevelUp?.Invoke(parameter, upgrade.Tuning.IncreaseValue);
        analytics.ItemUpgraded(parameter.ToString(), upgrade.UpgradeLevel);
    }

    public UpgradeContext? GetUpgrade(PlayerUpgrade.Parameter parameter) =>
        Find(parameter) is { } upgrade ? Describe(upgrade) : null;

    public List<UpgradeContext> GetAvailableUpgrades(int playerLevel) =>
        [.. _upgrades.Where(upgrade => IsShown(upgrade, playerLevel)).Select(Describe)];

    /// <summary>
    /// Asks for equality, so it is true only at the very level where some upgrade opens, not at the
    /// levels after it.
    /// </summary>
    public bool IsAnyAvailableUpgradeOnLevel(int playerLevel) =>
        _upgrades.Any(upgrade => upgrade.Tuning.AvailableFromLevel == playerLevel);

    public bool IsAnyAvailableUpgrade(int playerLevel, int meat, int mutagen)
    {
        // Asked at every pick-up of meat, so it walks the lists itself.
        foreach (var upgrade in _upgrades)
        {
            // One affordable upgrade is enough, but all of its prices must be covered. With 50
            // meat and 1 mutagen, a price of 40 meat and 2 mutagen fails on the mutagen.
            if (IsShown(upgrade, playerLevel) && !upgrade.IsMax && CanPayAll(upgrade.Prices))
                return true;
        }

        return false;

        bool CanPayAll(IReadOnlyList<CurrencyPrice> prices)
        {
            for (var i = 0; i < prices.Count; i++)
            {
                var price = prices[i];
                // Only meat and mutagen are compared; a price in another currency does not stand
                // in the way.
                var enough = price.Currency switch
                {
                    Currency.Meat => meat >= price.Count,
                    Currency.Mutagen => mutagen >= price.Count,
                    _ => true,
                };
                if (!enough)
                    return false;
            }

            return true;
        }
    }

    public int GetUpgradeValue(PlayerUpgrade.Parameter parameter) => Find(parameter)?.GetValue() ?? 0;

    public void Init(IEnumerable<ParameterUpgradeData> saved)
    {
        // Parameters that the save does not mention must fall back to level 0, not keep the levels
        // held before. Loading raises no OnUpgradeLevelUp.
        Clear();
        foreach (var entry in saved)
            Find(entry.ParameterType)?.Init(entry.ParameterLevel);
    }

    public void Clear() => Array.ForEach(_upgrades, upgrade => upgrade.Clear());

    public ParameterUpgradeData[] CastParameterUpgrades() =>
        [.. _upgrades.Select(upgrade =>
            new ParameterUpgradeData { ParameterType = upgrade.Type, ParameterLevel = upgrade.UpgradeLevel })];

    private static bool IsShown(PlayerUpgrade upgrade, int playerLevel) =>
        upgrade.IsAvailable(playerLevel) && upgrade.Tuning.ShowInUpgradeDialog;

    private static UpgradeContext Describe(PlayerUpgrade upgrade) =>
        new(upgrade.Type, upgrade.Tuning.Icon, upgrade.Tuning.IncreaseValue, upgrade.Prices, upgrade.IsMax);

    private PlayerUpgrade? Find(PlayerUpgrade.Parameter parameter)
    {
        foreach (var upgrade in _upgrades)
        {
            if (upgrade.Type == parameter)
                return upgrade;
        }

        return null;
    }

    /// <summary>An upgrade as the interface shows it.</summary>
    public readonly record struct UpgradeContext(
        PlayerUpgrade.Parameter ParameterType, Sprite IconSprite, int IncreaseValue, IReadOnlyList<CurrencyPrice> Prices,
            bool IsMax);
}
