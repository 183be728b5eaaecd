namespace Spinneret.Game.UI.Dialogs;

/// <summary>Sells the next level of the army's size, for its price or for a video.</summary>
public sealed class BuyArmyPlaceDialog : SimpleDialog
{
    private const PlayerUpgrade.Parameter ArmySize = PlayerUpgrade.Parameter.ArmySize;

    // The quest that teaches where mutagen comes from; the first one it gives is meant for the knight.
    private const int LastQuestWithoutMutagen = 17;

    private CurrencyPrice? _currentPrice;

    /// <summary>Where the new places start their flight to the counter.</summary>
    public required Box House { get; init; }

    public required Label MaxPlaceText { get; init; }

    public required Label PlaceText { get; init; }

    public required Button BuyButton { get; init; }

    public required Label PriceText { get; init; }

    public required CurrencyIcon CurrencyIcon { get; init; }

    public required Image BuyFace { get; init; }

    public required Button AdButton { get; init; }

    /// <summary>Stands in for the two buttons when neither is shown.</summary>
    public required Box NoOfferNote { get; init; }

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        MaxPlaceText.Text = Game.ArmyController.CounterValue;
        var upgrade = Game.PlayerUpgrades.GetUpgrade(ArmySize);
        var isOnSale = upgrade is { IsMax: false };
        PlaceText.Text = isOnSale ? $"+{upgrade?.IncreaseValue}" : "";
        ShowPrice(isOnSale && upgrade?.Prices is [.., var last] ? last : null);
        AdButton.Node.Active = isOnSale && Game.RewardAdsWrapper.IsRewardedVideoAdAvailable;
        NoOfferNote.Active = !BuyButton.Node.Active && !AdButton.Node.Active;
    }

    protected override void Init()
    {
        BuyButton.Clicked += BuySize;
        AdButton.Clicked += () => RequestVideo(RewardAdType.ArmySize, GetReward, HideDialog);
    }

    private void ShowPrice(CurrencyPrice? price)
    {
        _currentPrice = price;
        var isMutagen = price?.Currency == Currency.Mutagen;
        BuyButton.Node.Active = price is not null && (!isMutagen || Game.QuestManager.GlobalIndex > LastQuestWithoutMutagen);
        if (price is null)
            return;

        var canPay = Checkout.CanPay(price);
        CurrencyIcon.Show(price.Currency);
        (PriceText.Text, PriceText.Color, BuyFace.Color) = ($"{price.Count}", PriceLook.Text(canPay), PriceLook.Face(canPay));
    }

    private void BuySize()
    {
        if (_currentPrice is not { } price)
            return;

        // Short of mutagen, the checkout has opened its offer before this one hides: the game stays paused in between.
        if (Checkout.TryPay([price]))
            GetReward();
        else if (price.Currency == Currency.Mutagen)
            HideDialog();
    }

    private void GetReward()
    {
        if (Game.PlayerUpgrades.GetUpgrade(ArmySize) is { } upgrade)
        {
            Game.ArmyController.ArmySizeIncrease(
                House.Position, upgrade.IncreaseValue, fromWorld: false, increaseAdditionalSize: false);
        }

        Game.PlayerUpgrades.UpgradeLevelUp(ArmySize);
        HideDialog();
    }
}
