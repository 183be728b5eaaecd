namespace Spinneret.Game.UI.Pages.Upgrades;

/// <summary>One level for a video, earned by paid ones. It runs on the wall clock, so also while the game is paused.</summary>
public sealed class UpgradeOffer
{
    public const int Seconds = 60;

    private PlayerUpgrade.Parameter _offered = PlayerUpgrade.Parameter.None;
    private int _purchases;

    /// <summary>When the latest offer began.</summary>
    public DateTime SwitchTime { get; private set; }

    public PlayerUpgrade.Parameter Parameter =>
        (GameTime.UtcNow - SwitchTime).TotalSeconds > Seconds ? PlayerUpgrade.Parameter.None : _offered;

    public void CountPurchase(PlayerUpgrade.Parameter parameter, int purchasesPerOffer)
    {
        if (parameter == PlayerUpgrade.Parameter.Regeneration || Parameter != PlayerUpgrade.Parameter.None)
            return;

        if (++_purchases == purchasesPerOffer)
            (_purchases, _offered, SwitchTime) = (0, parameter, GameTime.UtcNow);
    }

    public void End() => _offered = PlayerUpgrade.Parameter.None;
}
