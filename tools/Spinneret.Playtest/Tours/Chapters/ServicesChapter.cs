/*
 * Walks through the shop, the advertisement posters, the offers met in play and the developer's
 * panels. Each part starts from its own staged save, so the parts can be read separately, but
 * within one the steps depend on each other: an advertisement has to be watched and a reward
 * confirmed before the next tap. InEveryLanguage is the shared way to repeat a picture for each
 * locale, with a callback that brings the screen up to date.
 */
using Spinneret.Game.Services.Cloud;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The shop, every offer of a video, the advertisement itself and the developer's panels.</summary>
public sealed class ServicesChapter() : Chapter("services")
{
    private static GameManager Game => GameManager.Instance;

    public override void Visit(Tour tour)
    {
        Shop(tour);
        Posters(tour);
        Offers(tour);
        DeveloperPanels(tour);
    }

    private static void InEveryLanguage(Tour tour, string name, Action? refresh = null)
    {
        var localization = tour.Session.Stage.Localization;
        // Index is taken before Reverse, so the numbers still match the list: three locales are
        // visited as 2, 1, 0, and the first is left selected.
        foreach (var (index, locale) in localization.Locales.Index().Reverse())
        {
            localization.Select(index);
            // Runs after the switch, for screens that need more than the single frame below to
            // show the new language.
            refresh?.Invoke();
            tour.Session.RunFrame();
            tour.Photograph($"{name}-{locale.Code}");
        }
    }

    private static void Shop(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 9));
        session.TapShopTab();
        InEveryLanguage(tour, "shop-early", Reopen);

        session.StartFrom(StagedSave.Late(session.Game.Tuning));
        foreach (var product in (string[])["queens-chest", "meat-crate"])
        {
            session.TapShopTab();
            session.Buy(product);
            // A product either starts an advertisement or leads straight to its reward; only the
            // first kind has something to watch.
            if (session.Ads.IsBusy)
            {
                InEveryLanguage(tour, "advertisement", () => session.RunSeconds(1));
                // The full reward time runs on top of the second spent on each language, so the
                // picture falls after the reward is due.
                session.RunSeconds(Advertisement.RewardSeconds);
                tour.Photograph("advertisement-watched");
                session.WatchAd();
            }

            tour.Photograph($"shop-{product}");
            session.ConfirmReward();
        }

        session.TapShopTab();
        session.Buy("free-potion");
        session.ConfirmReward();
        session.TapShopTab();
        InEveryLanguage(tour, "shop-late", () =>
        {
            Reopen();
            session.Drag(new(0, -400), new(0, 300));
            session.RunSeconds(1);
        });

        // The shop is already open, so the first tap closes it and the second opens it anew in the
        // selected language.
        void Reopen()
        {
            session.TapShopTab();
            session.TapShopTab();
        }
    }

    private static void Posters(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 9));
        // The number only names the pictures and is not passed to the request; there is one
        // request for each poster.
        for (var face = 0; face < session.AdView.Posters.Count; face++)
        {
            Game.RewardAdsWrapper.Request(RewardAdType.Cage, () => { }, null);
            InEveryLanguage(tour, $"advertisement-face-{face}", () => session.RunSeconds(1));
            // Finishes this advertisement before the loop requests another.
            session.WatchAd();
        }
    }

    private static void Offers(Tour tour)
    {
        var session = tour.Session;
        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 15, level: 3));
        var cage = session.AwaitCage();
        session.PutPlayer(cage.Position + new Vector3(-4, 0, 0), 2);
        tour.Photograph("cage");

        session.TapAndSettle(session.All<CageButton>().Single().RewardButton);
        session.WatchAd();
        tour.Photograph("cage-reward");
        session.Tap(Game.DialogsManager.GetDialog<RewardDialog>()!.OkButton.Box);
        // The game stands still while the reward is shown, so the 0.45 seconds are counted only
        // from the end of the pause.
        session.RunUntil(() => !Game.GamePaused, "the cage to open");
        session.RunSeconds(0.45f);
        tour.Photograph("cage-opening");

        var icon = Game.GameScreen.AdIcon;
        session.PutPlayer(Vector3.Zero);
        session.RunUntil(() => icon.IsActive, "the floating offer", limitSeconds: 120);
        session.RunSeconds(2);
        tour.Photograph("icon");

        var hole = Game.GameScreen.HoleAdButton;
        // Scaling the position puts the spider 55 percent of the way from the origin: a hole at
        // distance 10 gives 5.5.
        session.PutPlayer(Game.NestMediator.Hole.Position * 0.55f);
        session.RunUntil(() => hole.IsActive, "the hole's offer", limitSeconds: 120);
        tour.Photograph("hole");
        session.TapAndSettle(hole.Button);
        session.WatchAd();
        tour.Photograph("hole-bonus");
    }

    private static void DeveloperPanels(Tour tour)
    {
        var session = tour.Session;
        // The mode is on only while the game starts, which is when the panels are made; they are
        // still there to tap after it is switched off.
        session.DeveloperMode = true;
        session.StartFrom(StagedSave.Late(session.Game.Tuning));
        session.DeveloperMode = false;
        session.TapNamed("Cheats");
        tour.Photograph("cheats");

        session.TapNamed("Cloud saves");
        var panel = session.All<CloudSaveManager>().Single();
        // Names are refreshed before two saves in a row, and each tap waits for the backend, so
        // the requests do not overlap.
        foreach (var button in (Button[])[panel.ButtonRefreshNames, panel.ButtonSave, panel.ButtonSave])
            session.TapAndAwaitBackend(panel, button);

        tour.Photograph("cloud-saves");
    }
}
