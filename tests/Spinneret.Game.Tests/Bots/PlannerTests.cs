using System.Runtime.CompilerServices;
using Spinneret.Playtest.Bots;

namespace Spinneret.Game.Tests.Bots;

public sealed class PlannerTests
{
    // The monkey keeps one bot over all its restarts, and its memory figures are only fair if the bot holds no ended game.
    [Fact]
    public void A_planner_that_gave_up_on_something_lets_the_ended_game_go_once_it_plans_in_the_next()
    {
        using var game = TestGame.At(24, level: 4);
        var planner = new Planner(game.Session);

        var ended = GiveUpStandingStill(game, planner);
        game.Restart();
        planner.Choose();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(ended.IsAlive);
    }

    // A player who never moves never reaches what the planner sends it after, and in the end it gives that up. Apart, so
    // that no local of the test holds on to the game.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference GiveUpStandingStill(TestGame game, Planner planner)
    {
        for (var second = 0; second < 40; second++)
        {
            planner.Choose();
            game.RunSeconds(1);
        }

        return new(game.Manager);
    }
}
