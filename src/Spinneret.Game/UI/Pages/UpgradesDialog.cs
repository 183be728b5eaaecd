using Spinneret.Game.UI.Pages.Upgrades;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Game.UI.Pages;

/// <summary>Sells levels of the player's parameters, and now and then offers one for a video.</summary>
public sealed class UpgradesDialog : SellingPage
{
    // Speed is shown as a factor: this much of it counts as 1.
    private const float SpeedUnit = 100;

    private readonly Dictionary<Parameter, UpgradeItem> _upgradeItems = [];
    private readonly UpgradeOffer _offer = new();

    public required Box DialogRectTransform { get; init; }

    public required Image Background { get; init; }

    public required Button BackgroundButton { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Copies<UpgradeItem> Items { get; init; }

    /// <summary>Null until the page has been shown at a level that sells the parameter.</summary>
    public UpgradeItem? ItemOf(Parameter parameter) => _upgradeItems.GetValueOrDefault(parameter);

    public override void Show(Action? onEnd)
    {
        base.Show(onEnd);
        RefreshPrices();
        Game.EventsManager.OpenUpgradeWindow();
    }

    protected override void Init()
    {
        Transition = new SimpleDialogTransition(DialogRectTransform, Background, TransitionDuration);
        BackgroundButton.Clicked += Close;
    }

    protected override void RefreshPrices()
    {
        foreach (var upgrade in Game.PlayerUpgrades.GetAvailableUpgrades(Game.PlayerModel.Level))
            UpdateUpgrade(upgrade, ItemOf(upgrade.ParameterType) ?? CreateUpgradeItem(upgrade.ParameterType));
    }

    private static string Written(Parameter parameter, int value) => parameter == Parameter.Speed
        ? $"{(value - Game.PlayerModel.GetStarterParameter(parameter) + SpeedUnit) / SpeedUnit:0.0}"
        : $"{value}";

    private static string UnitOf(Parameter parameter) => parameter switch
    {
        Parameter.Cocooning_time or Parameter.Weaving_time => Texts.Get("UpgradeUnit_Tenths"),
        Parameter.Capacity => Texts.Get("UpgradeUnit_Cocoons"),
        _ => "",
    };

    private UpgradeItem CreateUpgradeItem(Parameter parameter)
    {
        var item = Items.Add();
        item.OnClick += OnUpgradeLevelUp;
        return _upgradeItems[parameter] = item;
    }

    private void UpdateUpgrade(PlayerUpgrades.UpgradeContext upgrade, UpgradeItem item)
    {
        var parameter = upgrade.ParameterType;
        var value = Game.PlayerModel.GetParameterValue(parameter);
        var (current, next) = (Written(parameter, value), Written(parameter, value + upgrade.IncreaseValue));
        item.Init(new()
        {
            ParameterType = parameter,
            IconSprite = upgrade.IconSprite,
            Title = () => Texts.Get($"Parameter{parameter}"),
            Description = upgrade.IsMax ? current : $"{current}>{next}",
            Unit = () => UnitOf(parameter),
            Prices = upgrade.Prices,
            IsAvailable = !upgrade.IsMax && upgrade.Prices.Where(price => price.Currency == Currency.Meat).All(Checkout.CanPay),
            IsMax = upgrade.IsMax,
            IsAd = _offer.Parameter == parameter,
            AdSwitchTime = _offer.SwitchTime,
        });
    }

    private void OnUpgradeLevelUp(Parameter parameter, bool byAd)
    {
        if (!IsOpen || Game.PlayerUpgrades.GetUpgrade(parameter) is not { IsMax: false } upgrade)
            return;

        if (byAd)
        {
            WatchVideoFor(parameter);
        }
        else if (Checkout.TryPay(
            [.. upgrade.Prices.Where(price => price.Currency != Currency.BeastCoin)],
            onShortOfMeat: () => Game.GameScreen.Tabs.SwitchTab<ShopDialog>()))
        {
            _offer.CountPurchase(parameter, Game.RewardAdsWrapper.UpgradesCountPerAd);
            UpgradeLevelUp(parameter);
        }
    }

    // The parameter travels with the request, since the offer may run out while the video plays.
    private void WatchVideoFor(Parameter parameter)
    {
        if (_offer.Parameter != parameter)
            RefreshPrices();
        else if (Game.RewardAdsWrapper.IsRewardedVideoAdAvailable)
            Game.RewardAdsWrapper.Request(RewardAdType.MeatUpgrade, () => GetReward(parameter), RewardAdFailOrClose);
        else
            Close();
    }

    private void GetReward(Parameter parameter)
    {
        _offer.End();
        UpgradeLevelUp(parameter);
    }

    private void RewardAdFailOrClose()
    {
        _offer.End();
        Close();
    }

    private void UpgradeLevelUp(Parameter parameter)
    {
        Game.PlayerUpgrades.UpgradeLevelUp(parameter);
        PlayPurchaseSound();
        RefreshPrices();
        Game.Save(forceSave: true);
    }
}
