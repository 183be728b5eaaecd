/*
 * Photographs the colony's pages in a series of staged games, from early saves to a mastered
 * branch. Visit loads a save from Early, Late or Mastered, opens pages in it and hands them to
 * Photograph, which repeats the picture for each locale. The saves are built from the tuning, so
 * levels and costs follow the balance of the game. Steps within one save build on each other:
 * purchases and queued eggs stay for the pictures after them.
 */
using Spinneret.Content.Tuning;
using Spinneret.Playtest.Sessions;
using Parameter = Spinneret.Game.Players.Progression.PlayerUpgrade.Parameter;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The four pages of the colony, early and late in the game, in every language.</summary>
public sealed class PagesChapter() : Chapter("pages")
{
    public override void Visit(Tour tour)
    {
        var session = tour.Session;
        var tuning = session.Game.Tuning;

        session.StartFrom(Early(tuning, quest: 10, level: 2, hasOvipositor: false));
        session.OpenPage<UpgradesDialog>();
        Photograph(tour, "early-upgrades");
        session.OpenPage<EvolutionScreen>();
        Photograph(tour, "early-evolution");

        session.StartFrom(Early(tuning, quest: 18, level: 4, hasOvipositor: false));
        session.OpenPage<ArachnariumScreen>();
        Photograph(tour, "early-arachnarium");

        session.StartFrom(Early(tuning, quest: 21, level: 4, hasOvipositor: true));
        session.OpenPage<OvipositorScreen>();
        Photograph(tour, "early-ovipositor");

        session.StartFrom(Late(tuning));
        // Comes first in the late game, as the eggs need time to reach the wanted stage.
        VisitBusyOvipositor(tour);
        session.OpenPage<EvolutionScreen>();
        Photograph(tour, "late-evolution");

        var arachnarium = session.OpenPage<ArachnariumScreen>();
        Photograph(tour, "late-arachnarium");
        arachnarium.ScrollToSpider(SpiderType.BeetleRecruit);
        session.RunSeconds(1);
        Photograph(tour, "late-recruits");

        var upgrades = session.OpenPage<UpgradesDialog>();
        // Buys as many upgrades as the tuning sets for one advertisement, so the page is pictured
        // at that count even if the number is changed.
        for (var i = 0; i < tuning.Ads.UpgradesCountPerAd; i++)
            session.TapWhenReady(upgrades.ItemOf(Parameter.Capacity)!.PriceButton.Button);
        session.RunSeconds(2);
        Photograph(tour, "late-upgrades");

        session.StartFrom(Mastered(tuning, tuning.Branches[^1]));
        session.OpenPage<EvolutionScreen>();
        Photograph(tour, "last-evolution");
        session.TapWhenReady(session.OpenPage<ArachnariumScreen>().UnitOf(SpiderType.Warrior).BuyButton.Button);
        session.TapWhenReady(GameManager.Instance.GameScreen.Tabs.GetTab<ArachnariumScreen>()!.Gate.BackButton);
        session.RunSeconds(1.3f);
        // Taken directly through the tour, so this one has no locale suffix and is shot in the
        // language left selected.
        tour.Photograph("powered-up");
    }

    private static void VisitBusyOvipositor(Tour tour)
    {
        // The model is read from the running game, so a save must be started before this method is
        // called.
        var (session, model) = (tour.Session, GameManager.Instance.OvipositorModel);
        var page = session.OpenPage<OvipositorScreen>();
        Queue(SpiderType.Knight, SpiderType.Worker, SpiderType.Shooter);
        session.TapWhenReady(page.CloseButton!);
        // Waits until the second nest, ID 1, is planting but not nearly done: a progress of 0.3
        // passes, 0 and 0.7 do not. That leaves growth to show once the page is open again.
        session.RunUntil(() => model is { CurrentPlantingNestID: 1, PlantingProgress: > 0 and < 0.7f }, "the second egg");

        session.OpenPage<OvipositorScreen>();
        Queue(SpiderType.Warrior, SpiderType.Warlord, SpiderType.Warlord, SpiderType.Warlord);
        session.RunSeconds(0.6f);
        Photograph(tour, "late-ovipositor");

        // Taps the buttons one by one in the order given. Both calls use the page from the first
        // opening, so reopening has to give that same screen.
        void Queue(params SpiderType[] kinds) => Array.ForEach(kinds, kind => session.TapWhenReady(page.ButtonOf(kind).Button));
    }

    private static SaveData Early(GameTuning tuning, int quest, int level, bool hasOvipositor)
    {
        var save = StagedSave.At(tuning, quest, level);
        save.Currency = new() { Meat = 18, Mutagen = 1 };
        // Puts the branch 25 past the threshold at index 1: if that entry were 100, the experience
        // would be 125 and the progress bar would not stand empty.
        save.Player.MutationBranches = [new() { Level = 2, Experience = tuning.Branches[0].BonesPerLevel[1] + 25 }];
        if (hasOvipositor)
            save.Nest = new() { Ovipositor = { IsLocked = false }, Eggs = [new() { Id = 0 }, new() { Id = 1 }] };
        return save;
    }

    /// <summary>
    /// Starts from the staged late save and then pushes single values to their limits: Warrior and
    /// Speed take their top levels from the tuning, while both recruits are locked.
    /// </summary>
    private static SaveData Late(GameTuning tuning)
    {
        var save = StagedSave.Late(tuning, quest: 33, level: 7);
        save.Currency.Mutagen = 6;
        save.Spiders.Warrior.Level = tuning.Army.Adults.First().MaxLevel;
        save.Spiders.BeetleRecruit = save.Spiders.ScorpionRecruit = new() { Level = SpiderData.Locked };
        save.RecruitsData[SpiderType.BeetleRecruit] = false;
        save.Player.ParameterUpgrades.First(each => each.ParameterType == Parameter.Speed).ParameterLevel =
            tuning.Upgrades.First(each => each.Type == Parameter.Speed).MaxLevel;
        return save;
    }

    private static SaveData Mastered(GameTuning tuning, BranchTuning branch)
    {
        var save = StagedSave.Late(tuning);
        var bones = branch.BonesPerLevel;
        save.Player.CurrentBranchId = branch.Id;
        // The last index serves as the level and the last entry as the experience: with six
        // thresholds the level is 5 and the experience is bones[5]. An empty table would throw
        // here.
        save.Player.MutationBranches = [new() { Id = branch.Id, Level = bones.Length - 1, Experience = bones[^1] }];
        return save;
    }

    // The language changes under the open page, so a label that does not follow it shows in the picture.
    private static void Photograph(Tour tour, string name)
    {
        var localization = tour.Session.Stage.Localization;
        // Counts down so that index 0 is selected last and stays selected for what follows: with
        // three locales the order is 2, 1, 0. The short run after each selection gives the labels
        // time to change.
        for (var i = localization.Locales.Count - 1; i >= 0; i--)
        {
            localization.Select(i);
            tour.Session.RunSeconds(0.1f);
            tour.Photograph($"{name}-{localization.Locales[i].Code}");
        }
    }
}
