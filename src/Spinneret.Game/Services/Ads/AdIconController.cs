namespace Spinneret.Game.Services.Ads;

/// <summary>Now and then offers a resource for a video, through the game screen's floating icon.</summary>
public sealed class AdIconController(AdIcon icon) : GameComponent
{
    // From the moment an offer is shown until it has expired, failed or been confirmed.
    private RewardAdData? _offer;
    private bool _isPaidFor;

    private static RewardAdsWrapper Ads => Game.RewardAdsWrapper;

    public void ShowOffer(RewardAdData offer)
    {
        _offer = offer;
        icon.Show(offer.IconSprite, offer.GlowSprite, AmountOf(offer), Ads.Tuning.AdClickDuration, delay: 0);
    }

    protected override void OnStart()
    {
        icon.OnClick += OnClick;
        icon.OnTimeExpire += Withdraw;
        WhenDestroyed(() =>
        {
            icon.OnClick -= OnClick;
            icon.OnTimeExpire -= Withdraw;
        });
        Run(MakeOffers());
    }

    // A save keeps no pick-ups, so a reward that still awaits its confirmation is credited without them.
    protected override void OnQuit()
    {
        if (!_isPaidFor || _offer is not { } offer)
            return;

        Credit(offer);
        Game.Save(forceSave: false);
    }

    private static void Credit(RewardAdData offer)
    {
        Action<int> credit = offer.RewardAdType switch
        {
            RewardAdType.MeatIcon => Game.ChangeMeat,
            RewardAdType.MutagenIcon => Game.ChangeMutagen,
            RewardAdType.ExperienceIcon => Game.PlayerModel.AddExperience,
            RewardAdType.HealPotionIcon => Game.ChangeHealPotionsCount,
            _ => Game.Mutations.AddExperience,
        };
        credit(AmountOf(offer));
    }

    // A person cannot take an offer while the camera shows them something else or the offer is covered, and its time
    // must not run out while they look.
    protected override void OnAfterFrame() => icon.IsHeld = icon.IsActive && !CanBeTapped();

    private bool CanBeTapped()
    {
        if (Game.QuestManager is { IsQuestslineInitalized: true, Tutorial.IsCameraInFly: true })
            return false;

        var center = Canvas.ToScreen(icon.Button.Box.WorldRect.Center);
        return Stage.Current.Controls.TargetAt(center) == icon.Button;
    }

    private static int AmountOf(RewardAdData offer) => offer.GetReward(Game.PlayerModel.Level);

    private IEnumerator<Wait> MakeOffers()
    {
        yield return Wait.Until(
            () => Game.Initialized && Game.Cohortix.Initialized && Game.ScreenManager.CurrentScreen is GameScreen);
        yield return Wait.Seconds(Ads.Tuning.StartDelay);
        while (true)
        {
            var pause = TryOffer() ? Ads.Tuning.AdsInterval : Ads.Tuning.AdWaiterDelay;
            while (_offer is not null)
                yield return Wait.Frame;

            yield return Wait.Seconds(pause);
        }
    }

    private bool TryOffer()
    {
        if (!Ads.IsRewardedVideoAdAvailable || icon.IsActive || icon.IsAnimationActive)
            return false;

        if (Game.ScreenManager.CurrentScreen is not GameScreen { Node.Active: true, InTransition: false })
            return false;

        if (Ads.GetWeighedRandomAdData(Game.PlayerModel.Level, Game.QuestManager.GlobalIndex) is not { } offer)
            return false;

        ShowOffer(offer);
        return true;
    }

    private void OnClick()
    {
        if (_offer is not { } offer || !Ads.IsRewardedVideoAdAvailable)
        {
            Withdraw();
            return;
        }

        Game.PauseGame(true);
        Ads.Request(offer.RewardAdType, () => Present(offer), End);
    }

    private void Present(RewardAdData offer)
    {
        _isPaidFor = true;
        if (Game.DialogsManager.OpenDialog<RewardDialog>() is { } dialog)
        {
            dialog.SetData(offer.IconSprite, offer.GlowSprite, AmountOf(offer), () => Confirm(offer));
            return;
        }

        // The video is watched: with nowhere to show the reward, it is paid without its pick-ups.
        Credit(offer);
        End();
    }

    private void Confirm(RewardAdData offer)
    {
        End();
        Ads.GenerateReward(offer.RewardAdType, AmountOf(offer));
    }

    private void End()
    {
        Game.DialogsManager.ResumeUnlessCovered();
        Withdraw();
    }

    private void Withdraw() => (_offer, _isPaidFor) = (null, false);
}
