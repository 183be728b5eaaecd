namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>One nest: for sale, free, being laid into or with an egg. Its clocks stand still with the game.</summary>
public sealed class NestUI : Control
{
    // The frame that opens the page still has its game time, which would take a whole second off the count.
    private const float CountdownDelay = 0.1f;

    private int _shownSeconds = -1;

    public event Action<NestUI>? OnBuy;

    /// <summary>That of its haven.</summary>
    public required int ID { get; init; }

    public required Button BuyButton { get; init; }

    public required PriceTags Prices { get; init; }

    /// <summary>Covers the lock once the nest is owned.</summary>
    public required Box NestPart { get; init; }

    public required Box IconPart { get; init; }

    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Image RoundTimer { get; init; }

    public required Box TimerObject { get; init; }

    public required Label TimerText { get; init; }

    public void Init(bool locked)
    {
        // The clock of the last showing would hide the icon of the next egg.
        this.KillTweens();
        (BuyButton.Interactable, NestPart.Active, IconPart.Active) = (locked, !locked, false);
        Prices.Show([]);
    }

    public void SetActiveButton(bool active) => BuyButton.Node.Active = active;

    public void UpdatePrices(IReadOnlyList<CurrencyPrice> prices) => Prices.Show(prices);

    public void SetSpider(Color background, Sprite icon) =>
        (IconPart.Active, Background.Color, Icon.Sprite) = (true, background, icon);

    public void LayingEgg(float layingTime, float currentProgress)
    {
        this.KillTweens();
        (RoundTimer.FillAmount, TimerObject.Active) = (currentProgress, false);
        Tween.Value(this, currentProgress, 0, layingTime, fill => RoundTimer.FillAmount = fill).Ease(Ease.Linear);
    }

    public void SetGrowingEgg(int seconds, HealthHandler eggHealth)
    {
        this.KillTweens();
        (RoundTimer.FillAmount, TimerObject.Active) = (0, true);
        ShowTimeLeft(seconds);
        Tween.Value(this, seconds, 0, seconds, ShowTimeLeft).Ease(Ease.Linear).Delay(CountdownDelay)
            .Then(() => IconPart.Active = false);

        void ShowTimeLeft(float left)
        {
            if (eggHealth.IsDead)
                IconPart.Active = false;
            else if ((int)left != _shownSeconds)
                (_shownSeconds, TimerText.Text) = ((int)left, $"{(int)left}s");
        }
    }

    protected override void OnCreate() => BuyButton.Clicked += () => OnBuy?.Invoke(this);
}
