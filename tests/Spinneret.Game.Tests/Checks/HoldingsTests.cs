using System.Runtime.CompilerServices;
using Spinneret.Playtest.Checks;

namespace Spinneret.Game.Tests.Checks;

public sealed class HoldingsTests
{
    // The collection made while the next game waits behind its loading screen is there to give the ended one back.
    [Fact]
    public void Checking_what_a_restart_kept_lets_the_ended_game_go_while_the_next_one_loads()
    {
        using var game = TestGame.At(24, level: 4);
        var ended = Weakly(game.Manager);
        bool? heldWhileLoading = null;
        game.Session.FrameEnded += () =>
        {
            if (heldWhileLoading is null && game.Session.Stage.Scenes.Held is not null)
            {
                GC.Collect();
                heldWhileLoading = ended.IsAlive;
            }
        };

        Holdings.MustSurviveRestart(game.Session);

        Assert.False(heldWhileLoading);
    }

    // Apart, so that no local of the test holds on to the game.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Weakly(object held) => new(held);
}
