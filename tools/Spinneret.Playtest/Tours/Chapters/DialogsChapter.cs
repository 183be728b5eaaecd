/*
 * Opens the game's dialogs one after another and photographs each in all languages. Visit starts
 * sessions from saves that bring up the spider chooser in different states, then runs Offers,
 * Rewards and Notices in one late game. Because those three share a session, each dialog has to be
 * gone before the next opens, which Show sees to for most of them. Photograph selects the
 * languages while the dialog stays open.
 */
using Spinneret.Content.Screens;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>Every dialog in each of its variants and in each language.</summary>
public sealed class DialogsChapter() : Chapter("dialogs")
{
    private const float SettleSeconds = 0.8f;

    /// <summary>
    /// Visit sets this before anything else; Session, Videos and the helpers all read through it
    /// and would fail on null earlier.
    /// </summary>
    private Tour _tour = null!;

    private static GameManager Manager => GameManager.Instance;

    private Session Session => _tour.Session;

    private AdChannel Videos => Session.Stage.Publisher.Ads.RewardedVideos;

    public override void Visit(Tour tour)
    {
        _tour = tour;
        var tuning = Session.Game.Tuning;
        Session.StartFrom(StagedSave.At(tuning, quest: 12, level: 2));
        ChooseSpider("choose-warrior");
        Show<BuyArmyPlaceDialog>("army-place-short");

        Session.StartFrom(StagedSave.At(tuning, quest: 18, level: 3));
        // Takes up all the capacity that remains, so the chooser opens with the army full.
        Manager.ArmyController.ChangeSlots(Manager.ArmyController.RemainedCapacity);
        ChooseSpider("choose-locked-full");

        var knights = StagedSave.At(tuning, quest: 20, level: 3);
        // Changed before StartFrom, so the game loads with the knight at level 0.
        knights.Spiders.KindOf(SpiderType.Knight).Level = 0;
        Session.StartFrom(knights);
        ChooseSpider("choose-knight");

        var late = StagedSave.Late(tuning);
        late.IsRateDialogShown = false;
        Session.StartFrom(late);
        Offers();
        Rewards();
        Notices();
    }

    private void Offers()
    {
        Show<BuyArmyPlaceDialog>("army-place");
        Show<BuyMutagenDialog>("mutagen");
        Show<DeathDialog>("death", dialog =>
        {
            dialog.SetData(8, 700, 1000, 350);
            // Photograph adds its own 0.8 seconds, so the first picture comes 3.1 seconds after
            // the data is set.
            Session.RunSeconds(2.3f);
        });
        // Switched off before the dialogs open, to get their variants without a video, and on
        // again afterwards because Rewards and Notices run in the same session.
        Videos.Available = false;
        Show<BuyArmyPlaceDialog>("army-place-no-video");
        Show<BuyMutagenDialog>("mutagen-no-video");
        Show<DeathDialog>("death-no-video", dialog => dialog.SetData(12, 300, 1000, 150));
        Videos.Available = true;
    }

    private void Rewards()
    {
        var knight = Manager.ArmyController.GetModelByType(SpiderType.Knight)!;
        var recruit = Manager.ArmyController.GetModelByType(SpiderType.ScorpionRecruit)!;
        Show<RewardDialog>("reward-video", dialog => dialog.SetData(Icons.MeatPile, Icons.Rays, 120, null));
        Show<RewardDialog>("reward-product", dialog => dialog.SetProductData(Icons.PotionPack, 1, null));
        Show<RewardDialog>("reward-spider", dialog => dialog.SetSpiderData(knight.Icon, null));
        Show<RewardDialog>("reward-recruit", dialog => dialog.SetRecruitData(recruit, null));
    }

    private void Notices()
    {
        Show<BossDialog>("boss-coming", dialog =>
        {
            dialog.SetData(CampType.Beetles, withTimer: true);
            dialog.UpdateTimer(754);
        });
        Show<BossDialog>("boss-here", dialog => dialog.SetData(CampType.Scorpions, withTimer: false));
        Show<SettingsDialog>("settings", dialog => dialog.VibrationToggle.SwitchToggle());

        // Does not go through Show, since this dialog is closed by tapping its Later button; the
        // seconds run after the tap give it time to go.
        var rate = Manager.DialogsManager.GetDialog<RateUsDialog>()!;
        rate.ShowDialog();
        Photograph("rate");
        Session.TapWhenReady(rate.ButtonLater);
        Session.RunSeconds(SettleSeconds);

        Manager.DialogsManager.OpenDialog<InterstitialTimerDialog>()!.StartTimer(3, null);
        Photograph("interstitial");
        // Nothing here closes the timer dialog. These 3 seconds, on top of those spent in
        // Photograph, outlast the 3 given to StartTimer.
        Session.RunSeconds(3);
    }

    private void ChooseSpider(string name)
    {
        // No dialog is opened by name: standing the player at the first egg place is what brings
        // up the chooser.
        Session.PutPlayer(Manager.NestMediator.EggsController[0].Position);
        Photograph(name);
    }

    private void Show<T>(string name, Action<T>? fill = null) where T : BaseDialog
    {
        var dialog = Manager.DialogsManager.OpenDialog<T>()!;
        fill?.Invoke(dialog);
        Photograph(name);
        // A reward is closed through its OK button, as a player would do it, and the others are
        // simply hidden.
        if (dialog is RewardDialog reward)
            Session.TapWhenReady(reward.OkButton);
        else
            dialog.HideDialog();

        // Hiding may take some frames, so this waits for the dialog to turn inactive before the
        // caller opens another.
        Session.RunUntil(() => !dialog.Active, $"the end of {name}");
    }

    private void Photograph(string name)
    {
        Session.RunSeconds(SettleSeconds);
        var localization = Session.Stage.Localization;
        // Counts down so that the loop ends on locale 0 and leaves it selected: with three locales
        // the order is 2, 1, 0.
        for (var index = localization.Locales.Count - 1; index >= 0; index--)
        {
            localization.Select(index);
            Session.RunFrame();
            _tour.Photograph($"{name}-{localization.Locales[index].Code}");
        }
    }
}
