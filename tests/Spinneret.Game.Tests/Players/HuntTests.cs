/*
 * Plays the hunt in a running game: moving, biting, wrapping and stacking, and the attacks of the
 * mutation branches. The tests put the player and humans in place, let simulated time pass, and
 * check the player's state, the human and the statistics. The waits are short and fitted to the
 * game's own speeds and delays, so a change of tuning can push a result out of its window.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Tests.Players;

public sealed class HuntTests
{
    [Fact]
    public void The_spider_runs_up_the_screen_at_seven_units_a_second_and_stops_dead()
    {
        using var game = TestGame.At(9);
        game.Session.PutPlayer(default);
        // The finger stays down, so the spider goes on running while it is measured.
        game.Session.Drag(default, new(0, 300), seconds: 0.05f, release: false);
        game.RunSeconds(0.3f);

        var from = game.Player.Position;
        game.RunSeconds(0.5f);
        // Half a second's way, doubled to units a second: 3.5 units make 7.
        var run = (game.Player.Position - from) * 2;
        Assert.InRange(run.Length(), 6, 7.6f);
        // Up the screen is the world's forward turned by the camera's angle, not forward itself.
        Assert.InRange(Vectors.AngleBetween(run, Vectors.Forward.Rotated(MovementState.CameraRotationFix)), 0, 1);

        game.Session.Point(new(0, 300), isDown: false);
        // Time enough to stop; from then on the position may not change at all.
        game.RunSeconds(0.07f);
        var stopped = game.Player.Position;
        game.RunSeconds(0.5f);
        Assert.Equal(stopped, game.Player.Position);
    }

    [Fact]
    public void Humans_are_bitten_wrapped_and_stacked_until_the_stack_is_full()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        var stack = game.Player.Stack;
        // One human more than the stack has places for, so that one cocoon has to stay behind.
        var places = Enumerable.Range(0, stack.Capacity + 1).Select(i => new Vector3(1.5f, 0, i * 0.2f));
        Human[] humans = [.. places.Select(place => game.Session.PutHuman(HumanType.Peasant, place))];
        Array.ForEach(humans, human => human.HealthHandler.SetHealth(1));

        game.RunUntil(() => stack.IsFull && humans.Any(human => human.Corpse.IsCocoonFilled));
        game.RunSeconds(2);

        Assert.Single(humans, human => human.Corpse.IsLying);
        Assert.IsType<CocoonCreationState>(game.Player.CurrentState);
        Assert.Equal(humans.Length, game.Manager.Statistics.KilledHumans);
        // At least one reward, and at most the sum of them all, so no human may pay twice.
        Assert.InRange(
            game.Manager.Statistics.PlayerExpCount, humans[0].ExperienceReward, humans.Sum(human => human.ExperienceReward));
    }

    [Fact]
    public void A_cocoon_left_for_want_of_room_is_passed_by_and_taken_when_the_spider_stops_beside_it_with_room()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        var stack = game.Player.Stack;
        Human[] humans = [.. Enumerable.Range(0, stack.Capacity + 1).Select(i => game.Session.PutHuman(HumanType.Peasant, new(1.5f, 0, i * 0.2f)))];
        Array.ForEach(humans, human => human.HealthHandler.SetHealth(1));
        game.RunUntil(() => stack.IsFull && humans.Any(human => human.Corpse.IsCocoonFilled));
        var left = humans.Single(human => human.Corpse.IsLying);

        // Up with a full stack, then back down after it was emptied. The second drag is held, so
        // the spider has room as it goes by but does not stop, and the cocoon must stay where it
        // lies.
        game.Session.Drag(default, new(0, 300), seconds: 1);
        stack.Clear();
        game.Session.Drag(default, new(0, -300), seconds: 1.2f, release: false);
        Assert.True(left.Corpse.IsLying);

        game.Session.Point(new(0, -300), isDown: false);
        // Put beside the cocoon with the finger up, the spider stands still and must now take it.
        game.Session.PutPlayer(left.Position + new Vector3(1, 0, 0));
        game.RunSeconds(0.5f);
        Assert.Equal((1, false), (stack.Count, left.Corpse.IsLying));
    }

    [Fact]
    public void A_human_taken_out_of_the_world_in_the_middle_of_a_fight_is_not_counted_as_killed()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        // Left at its usual health, unlike the peasants above, so that the fight is still going on
        // when the human is taken away.
        var human = game.Session.PutHuman(HumanType.Sheriff, new(1.5f, 0, 0));
        game.RunUntil(() => game.Player.CurrentState is AttackState);

        game.Manager.UnitsManager.ClearHumans(human.Position, 1, withPreset: true);
        game.RunSeconds(2);

        Assert.IsType<IdleState>(game.Player.CurrentState);
        Assert.Equal(0, game.Manager.Statistics.KilledHumans);
    }

    [Fact]
    public void A_wrapper_whose_body_has_gone_goes_back_to_idle_and_the_next_human_is_whole()
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        var human = game.Session.PutHuman(HumanType.TorchBearer, new(1.5f, 0, 0));
        // Poison and death leave marks on the human, which the checks at the end look for after
        // its reuse.
        human.Poisoning();
        human.Kill();
        game.RunSeconds(1.5f);
        Assert.IsType<CocoonCreationState>(game.Player.CurrentState);

        // Takes the body away in the middle of the wrapping that was just checked.
        human.ReturnToPool();
        // Of the same type, so that the pool can hand out the same human again, and 40 units off,
        // out of the way of the spider.
        var next = game.Session.PutHuman(HumanType.TorchBearer, new(0, 0, 40));
        game.RunSeconds(1.5f);

        // Without this the checks below might look at a new human, which would prove nothing about
        // reuse.
        Assert.Same(human, next);
        Assert.IsType<IdleState>(game.Player.CurrentState);
        Assert.True(next is { IsPoisoned: false, Corpse.IsLying: false, HealthHandler.IsFull: true, Animator.Enabled: true });
        Assert.Equal((Quaternion.Identity, Color.White), (next.Body.LocalRotation, next.Material.BaseColor));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 1, false)]
    [InlineData(3, 3, true)]
    public void Only_a_venomous_branch_poisons(int branch, int level, bool poisons)
    {
        using var game = OnBranch(branch, level);
        var human = game.Session.PutHuman(HumanType.Sheriff, new(2, 0, 0));

        game.RunSeconds(0.6f);

        // The human must have been hit in any case, so missing poison cannot come from a missing
        // attack.
        Assert.False(human.HealthHandler.IsFull);
        Assert.Equal(poisons, human.IsPoisoned);
    }

    [Fact]
    public void Every_fourth_swing_of_the_spikes_branch_is_a_volley()
    {
        using var game = OnBranch(2, 2);
        game.Session.PutHuman(HumanType.Sheriff, new(2, 0, 0));

        // Three attack delays may bring no spike at all; one more must bring twelve at once.
        game.RunSeconds(3 * TestGame.Tuning.Player.AttackDelay);
        Assert.Empty(game.Session.All<SpikeProjectile>());

        game.RunSeconds(TestGame.Tuning.Player.AttackDelay);
        Assert.Equal(12, game.Session.All<SpikeProjectile>().Count());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void The_skeleton_shoots_only_at_what_lies_ahead(float turnedAway, bool isShot)
    {
        using var game = OnBranch(3, 2);
        // Only the body is turned. The human stays at the same place 8 units off, so the facing
        // alone decides.
        game.Player.Body.LocalAngles = new(0, turnedAway, 0);
        var human = game.Session.PutHuman(HumanType.Musketeer, new(0, 0, 8));
        human.Enabled = false;

        game.RunSeconds(0.3f);

        // A human that was shot is no longer at full health, so the two values must differ.
        Assert.NotEqual(isShot, human.HealthHandler.IsFull);
    }

    /// <summary>
    /// Starts a game with the branch both as the current one and as the only one in the save, so
    /// that no other branch has any progress.
    /// </summary>
    private static TestGame OnBranch(int branch, int level)
    {
        var game = TestGame.At(14, level: 2, save =>
            (save.Player.CurrentBranchId, save.Player.MutationBranches) = (branch, [new() { Id = branch, Level = level }]));
        game.Session.PutPlayer(default);
        return game;
    }
}
