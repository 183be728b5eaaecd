namespace Spinneret.Game.Army.Catalogue;

/// <summary>The price table. The shape of these three records is also the stored form.</summary>
public sealed record PricesModel(SpiderPrice[] SpiderTypes)
{
    public IEnumerable<(SpiderType Type, int Level, CurrencyPrice Price)> Entries() =>
        from kind in SpiderTypes
        from level in kind?.Levels ?? []
        from price in level?.Price ?? []
        select (kind.SpiderType, level.Level, price);

    /// <summary>The same prices, in whatever order.</summary>
    public bool Matches(PricesModel other) => Entries().ToHashSet().SetEquals(other.Entries());
}

public sealed record SpiderPrice(SpiderType SpiderType, LevelPrice[] Levels);

/// <param name="Level">The level being bought; 0 is the unlock.</param>
public sealed record LevelPrice(int Level, CurrencyPrice[] Price);

public sealed class SpidersPrices(PricesModel shipped)
{
    private const string SaveKey = "spiders-prices";

    private readonly ILookup<(SpiderType, int, Currency), int> _prices =
        shipped.Entries().ToLookup(entry => (entry.Type, entry.Level, entry.Price.Currency), entry => entry.Price.Count);

    /// <summary>The shipped table always wins; the stored copy only mirrors it.</summary>
    public void Init()
    {
        var stored = new SaveToPrefsObject<PricesModel>(SaveKey, shipped);
        if (stored.Get().SpiderTypes is null || !stored.Get().Matches(shipped))
            stored.Set(shipped);
    }

    /// <summary>The price of the level after the given one, or 0.</summary>
    public int GetPrice(SpiderType type, int level, Currency currency) => _prices[(type, level + 1, currency)].FirstOrDefault();

    /// <summary>What a kind's next level costs, in the currency that it is sold for.</summary>
    public CurrencyPrice NextPriceOf(SpiderModel model)
    {
        var currency = model.Type == SpiderType.ScorpionRecruit ? Currency.BeastCoin : Currency.Mutagen;
        return new(GetPrice(model.Type, model.Level, currency), currency);
    }
}
