namespace Spinneret.Game.Players.Progression;

/// <summary>The bought levels of one parameter.</summary>
public sealed class PlayerUpgrade(UpgradeTuning tuning)
{
    private IReadOnlyList<CurrencyPrice>? _prices;

    /// <summary>Stored as integers, and named to analytics and in text keys. The two times are tenths of a second.</summary>
    public enum Parameter
    {
        Health,
        Damage,
        Speed,
        Capacity,
        Regeneration,
        ArmySize,
        Cocooning_time,
        Weaving_time,
        None = 99,
    }

    public static IReadOnlyList<Parameter> Parameters { get; } = [.. Enum.GetValues<Parameter>().Except([Parameter.None])];

    public UpgradeTuning Tuning => tuning;

    public Parameter Type => tuning.Type;

    public int UpgradeLevel { get; private set => (field, _prices) = (value, null); }

    public bool IsMax => UpgradeLevel >= tuning.MaxLevel;

    /// <summary>What the next level costs: every tier whose window holds the present one.</summary>
    public IReadOnlyList<CurrencyPrice> Prices => _prices ??=
    [
        .. tuning.UpgradePrice
            .Where(tier => tier.FromLevel <= UpgradeLevel && UpgradeLevel < tier.ToLevel)
            .Select(tier => new CurrencyPrice(tier.ValueAt(UpgradeLevel), tier.PriceCurrency)),
    ];

    public int GetValue() => tuning.IncreaseValue * UpgradeLevel;

    public bool IsAvailable(int playerLevel) => playerLevel >= tuning.AvailableFromLevel;

    public void Init(int level) => UpgradeLevel = level;

    public void Clear() => UpgradeLevel = 0;

    /// <summary>False, with nothing changed, at the maximum.</summary>
    public bool LevelUp()
    {
        if (IsMax)
            return false;

        UpgradeLevel++;
        return true;
    }

    /// <summary>One price tier. It starts at its base price and grows with each level bought inside its window.</summary>
    public sealed record Price(
        Currency PriceCurrency, int FromLevel, int ToLevel, int BasePrice, float PriceModifier, float PriceAdditive)
    {
        public int ValueAt(int upgradeLevel)
        {
            var value = BasePrice;
            for (var level = FromLevel; level < upgradeLevel && level <= ToLevel; level++)
                value = (int)(PriceModifier * value + PriceAdditive);

            return value;
        }
    }
}
