/*
 * Checks that NewcomerFigures counts an ad offer as missed only if it ran out untapped. The
 * figures are made before the first offer shows, so that they take in both: one left to run out,
 * one tapped, watched and rewarded.
 */
using System.Text.Json.Nodes;
using Spinneret.Playtest.Newcomers;

namespace Spinneret.Game.Tests.Newcomers;

public sealed class NewcomerFiguresTests
{
    [Fact]
    public void An_offer_is_missed_once_when_it_was_in_view_and_ran_out_and_not_when_it_was_tapped()
    {
        using var game = TestGame.At(quest: 9);
        using var figures = new NewcomerFigures(game.Session);
        var icon = game.Manager.GameScreen.AdIcon;

        game.RunUntil(() => icon.IsActive);
        game.RunUntil(() => !icon.IsActive);
        game.RunUntil(() => icon.IsActive, limitSeconds: 90);
        game.Session.TapWhenReady(icon.Button);
        game.Session.WatchAd();
        game.Session.TapWhenReady(game.Manager.DialogsManager.GetDialog<RewardDialog>()!.OkButton);
        game.RunSeconds(1);

        var report = new JsonObject();
        figures.Report(report);
        // Both icons have gone by now, so a count of 2 would mean that the tapped one was taken
        // for missed.
        Assert.Equal(1, (int)report["offersMissed"]!);
    }
}
