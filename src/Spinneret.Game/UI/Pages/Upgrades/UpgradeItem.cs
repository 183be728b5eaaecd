/*
 * Shows one upgrade as either a price button or a video button with a countdown, and reports taps
 * on both through OnClick. Init fills the row from a data record and can be called again at any
 * time to replace it. While the record is marked as an ad, OnFrame redraws the countdown, and once
 * time is up the row calls Init on itself with a copy that shows the price.
 */
namespace Spinneret.Game.UI.Pages.Upgrades;

/// <summary>The row of one parameter: its value, the next one, and a price or a video with the time left to watch it.</summary>
public sealed class UpgradeItem : Control
{
    private const float TickSeconds = 0.5f;

    private float _tickTimer;
    private bool _isDots = true;

    /// <summary>With true for the video button.</summary>
    public event Action<PlayerUpgrade.Parameter, bool>? OnClick;

    public required Image Icon { get; init; }

    public required Label TitleText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label UnitText { get; init; }

    public required UpgradePriceButton PriceButton { get; init; }

    public required Box AdPart { get; init; }

    public required Button AdButton { get; init; }

    public required Label AdTimerText { get; init; }

    public required Image BlinkImage { get; init; }

    public required Color BlinkColor { get; init; }

    public UpgradeItemData? Data { get; private set; }

    public void Init(UpgradeItemData data)
    {
        Data = data;
        Icon.Sprite = data.IconSprite;
        DescriptionText.Bind(data.Description);
        TitleText.Bind(() => data.Title().Replace('_', ' '));
        UnitText.Bind(data.Unit);
        // A parameter at its maximum shows the price button even under an offer, and that button
        // then shows its maximum text.
        AdPart.Active = data is { IsAd: true, IsMax: false };
        PriceButton.Node.Active = !AdPart.Active;
        PriceButton.Init(data.Prices, data.IsAvailable, data.IsMax);
        if (data.IsAd)
            ShowTimeLeft(data);
    }

    protected override void OnCreate()
    {
        PriceButton.AddListener(() => OnButtonClick(byAd: false));
        AdButton.Clicked += () => OnButtonClick(byAd: true);
    }

    protected override void OnFrame()
    {
        // The timer advances only on video rows, because the first test ends the condition early
        // for others.
        if (Data is not { IsAd: true } || (_tickTimer += GameTime.RealDelta) < TickSeconds)
            return;

        (_tickTimer, _isDots) = (0, !_isDots);
        ShowTimeLeft(Data);
    }

    private void ShowTimeLeft(UpgradeItemData data)
    {
        // With 60 seconds to run, 12.4 seconds after the switch leaves 47.6, shown as 00:48. From
        // 59.5 seconds on the rest rounds to 0, and the price returns.
        var remaining = Math.Round(UpgradeOffer.Seconds - (GameTime.UtcNow - data.AdSwitchTime).TotalSeconds);
        // The copy has IsAd false, so Init does not come back here, and OnFrame stops ticking.
        if (remaining <= 0)
            Init(data with { IsAd = false });
        else
            AdTimerText.Text = $"00{(_isDots ? ':' : ' ')}{remaining:00}";
    }

    private void OnButtonClick(bool byAd)
    {
        OnClick?.Invoke(Data!.ParameterType, byAd);
        BlinkImage.Blink(BlinkColor);
    }
}
