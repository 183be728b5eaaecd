/*
 * Follows cocoons into, within and out of the barn: unloading from the player's stack, booking,
 * eating, and what a restart keeps. WithCocoons starts a game with a given number in the save, and
 * the tests then read the state through the barn's points. A point is available when it holds a
 * cocoon that nobody has claimed, while GetPoint looks for an empty place and gives null when
 * there is none.
 */
namespace Spinneret.Game.Tests.World.Cocoons;

public sealed class BarnTests
{
    private static Barn Barn => GameManager.Instance.NestMediator.Barn;

    [Fact]
    public void A_wrapped_cocoon_carried_under_the_web_is_stored_until_the_barn_is_full()
    {
        // Asks for far more cocoons than there are points, which simply fills the barn.
        using var game = WithCocoons(int.MaxValue);
        // Empties one place at once, without the wait for bones, so of the two cocoons carried in
        // one is stored and one stays on the stack.
        Barn.GetCocoonWithoutBooking()!.RemoveWithoutAnimation();
        game.Player.Stack.Add(game.Player.Node);
        game.Player.Stack.Add(game.Player.Node);

        game.Session.PutPlayer(Barn.Position, settleSeconds: 2);

        Assert.All(Barn.Points, point => Assert.True(Barn.IsAvailable(point)));
        Assert.Equal(1, game.Player.Stack.Count);
    }

    [Theory]
    [InlineData("refilled")]
    [InlineData("cleared")]
    [InlineData("hidden")]
    public void Cocoons_in_flight_land_whatever_becomes_of_their_stack(string fate)
    {
        using var game = WithCocoons(0);
        var (stack, point) = (game.Player.Stack, Barn.GetPoint()!);
        stack.Add(game.Player.Node);
        stack.Add(game.Player.Node);
        stack.UnloadOneCocoon().JumpToBarn(point);
        stack.UnloadOneCocoon().JumpToHole();
        // Short enough that both cocoons are still in the air when their stack is changed.
        game.RunSeconds(0.1f);

        stack.Add(game.Player.Node);
        stack.Add(game.Player.Node);
        if (fate == "cleared")
            stack.Clear();

        stack.Node.Active = fate != "hidden";
        game.RunSeconds(2);

        Assert.True(Barn.IsAvailable(point));
        // Only the cocoon sent to the hole yields meat, worth 5, counted whether it was picked up
        // or still lies on the ground.
        Assert.Equal(5, game.Manager.Meat + game.Session.All<Meat>().Where(meat => meat.IsLive).Sum(meat => meat.Count));
    }

    [Fact]
    public void An_eaten_cocoon_keeps_its_place_until_the_bones_are_gone()
    {
        using var game = WithCocoons(int.MaxValue);
        var point = Barn.GetCocoon()!;
        Assert.False(Barn.IsAvailable(point));

        point.RemoveCocoon();
        // The place must still be taken after 12.1 seconds and free after 12.5, which brackets how
        // long the bones lie.
        game.RunSeconds(12.1f);
        Assert.Null(Barn.GetPoint());

        game.RunSeconds(0.4f);
        Assert.Same(point, Barn.GetPoint());
        Assert.False(point.CocoonTransform.Active);
    }

    [Fact]
    public void A_restart_keeps_only_the_cocoons_that_nobody_has_claimed()
    {
        using var game = WithCocoons(3);
        Barn.GetCocoon();
        // Of three cocoons one is now booked and one eaten, so a single one is left to keep.
        Barn.GetCocoon()!.RemoveCocoon();

        game.Restart();

        Assert.Single(Barn.Points, Barn.IsAvailable);
    }

    [Fact]
    public void Every_cocoon_trembles_on_its_thread_over_floor_that_can_be_walked_to()
    {
        using var game = WithCocoons(int.MaxValue);
        var heads = Barn.Points.Select(point => point.Cocoon.Joints.Children[^1]).ToArray();
        var before = heads.Select(head => head.Position).ToArray();

        game.RunSeconds(20);

        Assert.True(Barn.Points.Count >= 12);
        Assert.NotEqual(before, heads.Select(head => head.Position));
        foreach (var (point, head) in Barn.Points.Zip(heads))
        {
            // The head must hang between 1.2 and 2.4 units below the point where the cocoon is
            // fixed.
            Assert.InRange(point.CocoonTransform.Position.Y - head.Position.Y, 1.2f, 2.4f);
            Assert.NotNull(game.Session.Stage.Navigation.Sample(point.CocoonTransform.Position.ResetY(), 0.5f));
        }
    }

    private static TestGame WithCocoons(int count) => TestGame.At(12, level: 2, save => save.Nest.CocoonsCount = count);
}
