/*
 * Checks the way that Landmarks gives round the wall of the nest. Look must come first to find the
 * nest, and Pass then tells it of points walked through the gap; only after both is WayTo asked
 * for the next point to head for. The positions asked about are plain vectors, so nobody walks the
 * way.
 */
using Spinneret.Playtest.Newcomers;

namespace Spinneret.Game.Tests.Newcomers;

public sealed class LandmarksTests
{
    [Fact]
    public void The_way_to_a_camp_behind_the_nest_goes_through_the_gap_out_past_the_wall_and_round_it()
    {
        using var game = TestGame.At(14, level: 2);
        var web = game.Manager.NestMediator.Barn;
        game.Session.PutPlayer(web.Node.Position + new Vector3(0, 0, -4), settleSeconds: 1);
        var landmarks = new Landmarks();
        landmarks.Look(new Eyes(game.Session), []);
        Assert.NotNull(landmarks.Nest);
        for (var x = 3.2f; x <= 18; x += 0.4f)
            landmarks.Pass(new(x, 0, 0));

        var (inside, inTheGap, outside) = (new Vector3(3, 0, 0), new Vector3(13.5f, 0, 0), new Vector3(17, 0, 0));
        // Lies on the side away from the gap, so every right answer first leads away from the
        // goal.
        var behind = new Vector3(-40, 0, 0);

        Assert.True(landmarks.WayTo(behind, inside).X > 12);
        Assert.True(landmarks.WayTo(behind, inTheGap).X > 16, "a step through the gap, not back across the nest");
        var round = landmarks.WayTo(behind, outside);
        Assert.True(round.Length() > 16 && MathF.Abs(round.Z) > 5, $"round the wall, not into it: {round}");
        // With no wall in between, the answer is the goal itself, outside as well as inside.
        Assert.Equal(new Vector3(30, 0, 0), landmarks.WayTo(new(30, 0, 0), outside));
        Assert.Equal(new Vector3(5, 0, 5), landmarks.WayTo(new(5, 0, 5), inside));
    }
}
