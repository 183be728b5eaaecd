using Spinneret.Game.UI.Pages.Upgrades;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Game.UI.Pages;

/// <summary>Sells levels of the player's parameters, and now and then offers one for a video.</summary>
public sealed class UpgradesDialog : SellingPage
{
    // Speed is shown as a factor: this much of it counts as 1.
    private const float SpeedUnit = 100;

    // The times are kept in tenths of a second, and shown in seconds.
    private const float TenthsPerSecond = 10;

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

    // Rows stand in the table's order, also those that a later level brings.
    protected override void RefreshPrices()
    {
        var upgrades = Game.PlayerUpgrades.GetAvailableUpgrades(Game.PlayerModel.Level);
        for (var i = 0; i < upgrades.Count; i++)
        {
            var item = ItemOf(upgrades[i].ParameterType) ?? CreateUpgradeItem(upgrades[i].ParameterType);
            if (item.Node.Parent!.Children[i] != item.Node)
                item.Node.SetSiblingIndex(i);

            UpdateUpgrade(upgrades[i], item);
        }
    }

    private static string Written(Parameter parameter, int value) => parameter switch
    {
        Parameter.Speed => Texts.Format(
            "UpgradeValue_Factor", $"{(value - Game.PlayerModel.GetStarterParameter(parameter) + SpeedUnit) / SpeedUnit:0.0}"),
        Parameter.Cocooning_time or Parameter.Weaving_time => Texts.Format("UpgradeValue_Seconds", $"{value / TenthsPerSecond:0.0}"),
        _ => $"{value}",
    };

    private static string UnitOf(Parameter parameter) => parameter == Parameter.Capacity ? Texts.Get("UpgradeUnit_Cocoons") : "";

    // The army's size counts the places built and bought besides the levels, as the counter on the screen does.
    private static int ShownValue(Parameter parameter) => parameter == Parameter.ArmySize
        ? Game.ArmyController.MaxArmySize
        : Game.PlayerModel.GetParameterValue(parameter);

    private UpgradeItem CreateUpgradeItem(Parameter parameter)
    {
        var item = Items.Add();
        item.OnClick += OnUpgradeLevelUp;
        return _upgradeItems[parameter] = item;
    }

    private void UpdateUpgrade(PlayerUpgrades.UpgradeContext upgrade, UpgradeItem item)
    {
        var parameter = upgrade.ParameterType;
        var (value, isMax, increase) = (ShownValue(parameter), upgrade.IsMax, upgrade.IncreaseValue);
        item.Init(new()
        {
            ParameterType = parameter,
            IconSprite = upgrade.IconSprite,
            Title = () => Texts.Get($"Parameter{parameter}"),
            Description = () => isMax
                ? Written(parameter, value)
                : $"{Written(parameter, value)} > {Written(parameter, value + increase)}",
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
