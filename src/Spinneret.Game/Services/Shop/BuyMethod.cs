namespace Spinneret.Game.Services.Shop;

public enum BuyMethod
{
    /// <summary>Paid with one rewarded video.</summary>
    RV = 1,
    FREE = 2,
}
