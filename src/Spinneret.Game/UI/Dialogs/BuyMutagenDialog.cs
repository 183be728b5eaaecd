namespace Spinneret.Game.UI.Dialogs;

/// <summary>Offers a little mutagen for a video, wherever a price in it cannot be paid.</summary>
public sealed class BuyMutagenDialog : SimpleDialog
{
    public required Box AdPart { get; init; }

    public required Label AdCount { get; init; }

    public required Button AdButton { get; init; }

    /// <summary>Stands in for the offer while there is no video.</summary>
    public required Box NoOfferNote { get; init; }

    private static RewardAdsWrapper Ads => Game.RewardAdsWrapper;

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        AdPart.Active = Ads.IsRewardedVideoAdAvailable;
        NoOfferNote.Active = !AdPart.Active;
        AdCount.Text = $"{Ads.MutagenAdShop}";
    }

    protected override void Init() => AdButton.Clicked += () => RequestVideo(RewardAdType.MutagenShop, GetReward, HideDialog);

    private void GetReward()
    {
        Game.ChangeMutagen(Ads.MutagenAdShop);
        HideDialog();
    }
}
