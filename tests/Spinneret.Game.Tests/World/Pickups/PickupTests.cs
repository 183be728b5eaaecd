/*
 * Checks how rewards leave a Provider as pickups, fly, lie on the ground and reach the player's
 * totals. A test places a payer with ProviderAt, calls AddItem, runs the game long enough for the
 * pieces to come out, and gathers what is live with Lying. Counts of lying pieces hold only while
 * the player is out of reach, so those payers stand at a distance. Other tests put payer and
 * player together and compare the totals before and after.
 */
using System.Runtime.CompilerServices;
using Spinneret.Content.Templates;

namespace Spinneret.Game.Tests.World.Pickups;

public sealed class PickupTests
{
    /// <summary>
    /// Up to 41 each piece is worth 1. For 101 the pieces are worth 2, and the split rounds up: 51
    /// pieces, 102 in all.
    /// </summary>
    [Theory]
    [InlineData(40, 40, 1)]
    [InlineData(41, 41, 1)]
    [InlineData(101, 51, 2)]
    public void A_large_amount_leaves_in_bigger_pieces(int amount, int pieces, int each)
    {
        using var game = TestGame.At(12, level: 2);

        ProviderAt(game, new(0, 0, 30), RewardType.Meat).AddItem(amount);
        game.RunSeconds(4);

        Assert.Equal(Enumerable.Repeat(each, pieces), Lying<Meat>(game).Select(meat => meat.Count));
    }

    [Fact]
    public void Skulls_of_the_dead_of_one_place_lie_apart_worth_all_of_them_and_meat_lies_as_it_fell()
    {
        using var game = TestGame.At(12, level: 2);
        var (skulls, meat) = (ProviderAt(game, new(0, 0, 30), RewardType.Experience), ProviderAt(game, new(0, 0, 30), RewardType.Meat));
        // Thirty deaths, half a second apart, at one spot: later skulls meet earlier ones that are
        // already lying there.
        for (var i = 0; i < 30; i++)
        {
            skulls.AddItem(1);
            meat.AddItem(1);
            game.RunSeconds(0.5f);
        }

        game.RunSeconds(2);
        var lying = Lying<Skull>(game).ToList();
        // Skulls are checked by total worth because one may stand for several, whereas the meat
        // below must still be thirty separate pieces.
        Assert.Equal(30, lying.Sum(skull => skull.Count));
        Assert.All(lying, skull => Assert.DoesNotContain(lying, other => other != skull && Vector3.Distance(other.Position, skull.Position) < 1));
        Assert.Equal(30, Lying<Meat>(game).Count());
    }

    [Fact]
    public void Every_kind_of_reward_reaches_its_owner()
    {
        using var game = TestGame.At(12, level: 2);
        var manager = game.Manager;
        // The order has to follow the numeric values of RewardType, since the amounts paid below
        // are worked out from them.
        int[] Owned() =>
        [
            manager.Meat, manager.Mutagen, manager.PlayerModel.Experience, manager.HealPotions, manager.BeastCoins,
            manager.Mutations.CurrentBranch.Experience,
        ];

        var before = Owned();
        // Value 0 is paid 6 and value 5 is paid 1. As the amounts all differ, a reward that goes
        // to the wrong owner shows up.
        foreach (var type in Enum.GetValues<RewardType>())
            ProviderAt(game, game.Player.Position, type).AddItem(6 - (int)type);

        game.RunSeconds(3);

        Assert.Equal([6, 5, 4, 3, 2, 1], Owned().Zip(before, (now, then) => now - then));
    }

    [Fact]
    public void The_reward_of_a_video_falls_around_the_player()
    {
        using var game = TestGame.At(12, level: 2);
        game.Session.PutPlayer(Vector3.Zero);

        game.Manager.RewardAdsWrapper.GenerateReward(RewardAdType.MeatIcon, 12);
        game.Manager.RewardAdsWrapper.GenerateReward(RewardAdType.Cage, 5);
        game.RunSeconds(3);

        // Exactly 12 means that the 5 of the cage reward were not paid out as meat.
        Assert.Equal(12, game.Manager.Meat);
    }

    [Fact]
    public void A_payer_that_is_pooled_and_used_elsewhere_pays_each_debt_where_it_arose()
    {
        using var game = TestGame.At(12, level: 2);
        Vector3 first = new(0, 0, 30), second = new(30, 0, 0);
        var provider = ProviderAt(game, first, RewardType.Meat);
        provider.AddItem(30);
        // So short a run leaves part of the 30 still owed when the payer is switched off.
        game.RunSeconds(0.3f);

        // Switching off, moving and switching on again imitates a trip through the pool. What is
        // still owed must come out at the first spot, not at the new one.
        provider.Node.Active = false;
        (provider.Node.Position, provider.Node.Active) = (second, true);
        provider.AddItem(2);
        game.RunSeconds(4);

        // A squared distance of 17 is a radius of about 4.1, while the two spots lie some 42
        // apart, so no piece is counted twice.
        int Near(Vector3 spot) => Lying<Meat>(game).Count(meat => meat.Node.GetSqrDistance(spot) < 17);
        Assert.Equal((30, 2), (Near(first), Near(second)));
    }

    [Fact]
    public void A_flight_stands_still_in_a_pause_never_overshoots_and_takes_as_long_at_any_frame_rate()
    {
        using var game = TestGame.At(12, level: 2);
        game.Session.PutPlayer(Vector3.Zero);

        var (fast, slow, crawling) = (Fly(60), Fly(30), Fly(10));

        Assert.InRange(fast, 0.3, 0.45);
        // The slack is about one frame of the slower rate: 0.033 seconds at 30 frames, 0.1 at 10.
        Assert.InRange(slow - fast, -0.02, 0.04);
        Assert.InRange(crawling - fast, -0.02, 0.11);

        double Fly(int rate)
        {
            game.Session.FrameTime = 1f / rate;
            var meat = PoolManager.Instance.GetItem<Meat>(PoolType.Pickup)!;
            meat.JumpFromProvider(new(4.8f, 0, 0), new(4.8f, 0, 0));
            // Timing starts once the piece may be picked up, so the jump out of the payer is not
            // part of the flight.
            game.RunUntil(() => meat.IsCanBePickedUp);
            var start = GameTime.Now;
            while (meat.IsLive)
            {
                var place = meat.Position;
                // The piece comes from x = 4.8 towards the player at 0, so a value of zero or less
                // would mean that it flew past.
                Assert.True(place.X > 0);
                // Paused and running frames take turns, which tests the standstill at every step
                // of the flight rather than once.
                game.Manager.PauseGame(true);
                game.Session.RunFrame();
                Assert.Equal(place, meat.Position);
                game.Manager.PauseGame(false);
                game.Session.RunFrame();
            }

            return GameTime.Now - start;
        }
    }

    [Fact]
    public void What_lies_uncollected_when_the_player_quits_lies_where_it_was_after_the_restart_and_pays_the_same()
    {
        using var game = TestGame.At(24, level: 4);
        var place = new Vector3(0, 0, 30);
        foreach (var (type, amount) in new[] { (RewardType.Experience, 30), (RewardType.Meat, 12), (RewardType.Bones, 5) })
            ProviderAt(game, place, type).AddItem(amount);

        game.RunSeconds(4);

        game.Restart();
        game.RunSeconds(1);

        // Worth is compared rather than the number of pieces, because skulls may have been merged.
        Assert.Equal([30, 12, 5], new[] { Worth<Skull>(), Worth<Meat>(), Worth<Bone>() });
        Assert.All(Lying<ProviderItem>(game).Where(item => item is not Mutagen),
            item => Assert.InRange(Vector3.Distance(item.Position.ResetY(), place), 0, 5));
        // Taken after the restart and before the player comes near, so the differences below
        // contain only what is collected from the ground.
        var (experience, owned) = (game.Manager.PlayerModel.Experience, game.Manager.Meat);
        game.Session.PutPlayer(place);
        game.RunSeconds(3);
        Assert.Equal((30, 12), (game.Manager.PlayerModel.Experience - experience, game.Manager.Meat - owned));

        int Worth<T>() where T : ProviderItem => Lying<T>(game).Sum(item => item.Count);
    }

    [Fact]
    public void A_game_that_has_ended_is_let_go_of_while_the_next_one_loads_even_with_skulls_lying_and_flying()
    {
        using var game = TestGame.At(24, level: 4);

        // Only weak references come back, so the list itself keeps nothing alive.
        var ended = SkullsOut(game);
        game.Session.Restart();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.DoesNotContain(ended, held => held.IsAlive);
    }

    // Apart, so that no local of the test holds on to the game: some skulls lie, and some are still on their way.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] SkullsOut(TestGame game)
    {
        ProviderAt(game, new(0, 0, 30), RewardType.Experience).AddItem(30);
        game.RunSeconds(4);
        // Six units from the player and with only 0.2 seconds to run, these ten are caught on
        // their way, unlike the thirty that had four seconds to land.
        ProviderAt(game, game.Player.Position + new Vector3(0, 0, 6), RewardType.Experience).AddItem(10);
        game.RunSeconds(0.2f);

        var skulls = game.Session.All<Skull>().Where(skull => skull.IsLive).ToList();
        // Without a live skull the caller would be checking the manager alone.
        Assert.NotEmpty(skulls);
        return [new(game.Manager), .. skulls.Select(skull => new WeakReference(skull))];
    }

    private static Provider ProviderAt(TestGame game, Vector3 position, RewardType type) =>
        Rewards.AddProvider(game.Manager.Node.AddChild("Payer", position), type);

    /// <summary>
    /// Pickups come from a pool, so the session may also hold pieces that are not in play; IsLive
    /// leaves those out.
    /// </summary>
    private static IEnumerable<T> Lying<T>(TestGame game) where T : ProviderItem =>
        game.Session.All<T>().Where(item => item.IsLive);
}
