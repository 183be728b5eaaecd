namespace Spinneret.Game.Core.Currencies;

/// <summary>A price in meat and mutagen that grows step by step.</summary>
public readonly record struct Price(Price.Growth MeatGrowth, Price.Growth MutagenGrowth, int Meat, int Mutagen)
{
    /// <summary>The price one step further on.</summary>
    public Price Next() => this with { Meat = MeatGrowth.After(Meat), Mutagen = MutagenGrowth.After(Mutagen) };

    public readonly record struct Growth(int BasePrice, float Modifier, float Additive)
    {
        public int After(int price) => (int)(Modifier * price + Additive);
    }
}
