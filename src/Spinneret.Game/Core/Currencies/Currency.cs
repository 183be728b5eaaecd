namespace Spinneret.Game.Core.Currencies;

/// <summary>Stored as integers: keep the order.</summary>
public enum Currency
{
    Meat,
    Mutagen,
    BeastCoin,
}
