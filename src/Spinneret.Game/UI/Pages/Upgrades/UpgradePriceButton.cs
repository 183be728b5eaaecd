namespace Spinneret.Game.UI.Pages.Upgrades;

/// <summary>Takes taps in every state, so that a price out of reach can lead to the shop.</summary>
public sealed class UpgradePriceButton(Button button, Box backEnabled, Box backDisabled, PriceTags priceTags, Box maxText)
    : Control
{
    public Button Button => button;

    public void Init(IReadOnlyList<CurrencyPrice> prices, bool isAvailable, bool isMax)
    {
        (backEnabled.Active, backDisabled.Active, maxText.Active) = (isAvailable, !isAvailable, isMax);
        priceTags.Show(isMax ? [] : prices);
    }

    public void AddListener(Action action) => button.Clicked += action;
}
