/*
 * Plays through the loading picture, an early game and a late one, then a staged moment of
 * feedback and a level-up for each language. One session is restarted from different saves, and
 * the GameManager must be fetched again after a restart. PhotographInEveryLanguage switches
 * language on a screen that is already showing, which does not work for the level-up rows, so
 * those are staged anew in a loop.
 */
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Tours.Chapters;

/// <summary>The loading picture, the game screen early and late, and the level-up screen, in every language.</summary>
public sealed class HudChapter() : Chapter("hud")
{
    public override void Visit(Tour tour)
    {
        var session = tour.Session;
        session.StartFresh();
        session.RunSeconds(1.8f);
        PhotographInEveryLanguage(tour, "loading");

        session.RunUntilInControl();
        session.RunSeconds(4);
        PhotographInEveryLanguage(tour, "early");

        session.StartFrom(StagedSave.Late(session.Game.Tuning));
        session.RunSeconds(4);
        var game = GameManager.Instance;
        game.ChangeSkipitsRVTickets(2);
        game.PlayerModel.AddWithCheats(40);
        game.Mutations.AddExperienceWithCheats(60);
        session.RunSeconds(4);
        // Takes a share of the maximum, not a fixed amount, so the loss looks the same at any
        // level.
        game.Player.GetDamage(game.Player.Health.MaxHealth * 3 / 4);
        // The pointer is left down so that the drag is still held in every language's picture; the
        // Point call after them lets go.
        session.Drag(new(140, -480), new(220, -420), seconds: 0.9f, release: false);
        PhotographInEveryLanguage(tour, "late");
        session.Point(default, isDown: false);

        session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 14, level: 2));
        // Fetched again because the reference above was taken before the restart.
        game = GameManager.Instance;
        session.PutPlayer(new(14, 0, 24), settleSeconds: 4);
        // From here to the damage no time is run, so one wait of 1.2 seconds shows all the
        // feedback together.
        session.PutHuman(HumanType.Peasant, game.Player.Position + new Vector3(2, 0, 0));
        game.GameScreen.PopUpText.ShowText(Texts.Get("NewZoneUnlocked"), 2);
        game.UIManager.ShowFullText(game.Player.Body);
        game.ArmyController.ArmySizeIncrease(game.Player.Position - new Vector3(6, 0, 0), 1, true, false);
        game.Player.GetDamage(20);
        session.RunSeconds(1.2f);
        tour.Photograph("feedback");

        game.DialogsManager.GetDialog<QuestDialog>()!.Complete();
        session.RunSeconds(0.8f);
        tour.Photograph("quest-done");

        // A row is worded when it is shown, so each language gets a level-up of its own.
        foreach (var (index, locale) in session.Stage.Localization.Locales.ToArray().Index())
        {
            // Saves starting a whole game for a picture nobody asked for; the name must match the
            // one given to Photograph below.
            if (!tour.Wants($"level-up-{locale.Code}"))
                continue;

            // The level rises with the language, 2 for index 0 and 3 for index 1, so each picture
            // shows a different level-up.
            session.StartFrom(StagedSave.At(session.Game.Tuning, quest: 22, level: 2 + index));
            session.Stage.Localization.Select(index);
            GameManager.Instance.PlayerModel.AddWithCheats(101);
            session.RunSeconds(4.5f);
            tour.Photograph($"level-up-{locale.Code}");
        }
    }

    private static void PhotographInEveryLanguage(Tour tour, string name)
    {
        var localization = tour.Session.Stage.Localization;
        foreach (var (index, locale) in localization.Locales.Index())
        {
            localization.Select(index);
            tour.Session.RunFrame();
            tour.Photograph($"{name}-{locale.Code}");
        }

        // Goes back to the first language, so that play continues in it after the pictures.
        localization.Select(0);
    }
}
