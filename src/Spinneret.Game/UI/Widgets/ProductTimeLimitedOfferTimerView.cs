/*
 * Init takes the end in UTC, to match the clock it is compared with, and disables the countdown if
 * there is none.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>Counts down to the end of a product's limited offer.</summary>
public sealed class ProductTimeLimitedOfferTimerView(Label timerText) : TimerView(timerText)
{
    private DateTime? _endDate;

    public void Init(ProductData product)
    {
        _endDate = product.TryGetTimeLimitedOfferEndDate(out var end) ? end.ToUniversalTime() : null;
        SetEnabled(_endDate is not null);
    }

    protected override void OnFrame()
    {
        if (_endDate is { } end)
            UpdateTimer(end > GameTime.UtcNow ? end - GameTime.UtcNow : TimeSpan.Zero);
    }
}
