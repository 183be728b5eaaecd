/*
 * Runs whole simulated games to check how the ovipositor is paid for, how eggs move from the floor
 * into its havens, how its build queue books army slots, and what a restart brings back. Most
 * tests start a TestGame at a quest and level with an edited save, act through the purchase area
 * or the model, let simulated seconds pass and read the state back. The static properties look up
 * GameManager.Instance at each use, so they need a running game and follow whichever instance is
 * current. The price test alone builds a bare OvipositorModel and needs no game.
 */
namespace Spinneret.Game.Tests.World.Ovipositors;

public sealed class OvipositorTests
{
    private static Ovipositor Ovipositor => GameManager.Instance.NestMediator.Ovipositor;

    private static ArmyController Army => GameManager.Instance.ArmyController;

    private static OvipositorModel Model => GameManager.Instance.OvipositorModel;

    [Fact]
    public void The_spider_that_pays_on_the_spot_ends_up_in_front_of_it_and_clear_of_its_havens()
    {
        using var game = TestGame.At(quest: 21, level: 4);
        // Half a unit from the centre puts the player where the body will stand, so the purchase
        // has to move them out.
        game.Session.PutPlayer(Ovipositor.Position + Vector3.UnitX * 0.5f, settleSeconds: 1);

        Ovipositor.Area.Purchase(withAnimation: true);
        game.RunSeconds(5);

        var (ui, spider) = (game.Manager.UIManager, game.Player.Position);
        var (eye, body) = (ui.MainCamera.Position, Ovipositor.Position);
        // In front means nearer to the camera by more than one unit: with the body 20 away, the
        // spider must be less than 19 away.
        Assert.True(Vector3.Distance(eye, spider) < Vector3.Distance(eye, body) - 1, $"{spider} behind {body}");
        Assert.All(Ovipositor.OvipositorHavens.Where(haven => !haven.IsLocked),
            haven => Assert.True(Vector3.Distance(haven.Position, spider) > 1.5f, $"on the haven at {haven.Position}"));
    }

    [Fact]
    public void Buying_it_moves_the_living_eggs_and_a_restart_changes_neither_bookings_nor_maximum()
    {
        using var game = TestGame.At(quest: 20, level: 3, save => save.Nest.Eggs = [Growing(0, 90), Growing(1, 90)]);
        var floor = game.Manager.NestMediator.EggsController;
        // Both are read before the purchase, because the floor's egg is the record that the moved
        // egg is compared with later.
        var (living, places) = (floor[1].HavenWrapper.Egg, Army.MaxArmySize);
        floor[0].HavenWrapper.Egg.GetDamage(10_000);
        living.GetDamage(5);
        living.Burning();

        // Paying the whole remainder completes the purchase within this call; the checks below run
        // before any further frame.
        Ovipositor.Area.PayMeat(Ovipositor.Area.MeatRemainder);

        var havens = Ovipositor.OvipositorHavens;
        var moved = havens[1].HavenWrapper.Egg;
        Assert.Equal([false, false, true], havens.Take(3).Select(haven => haven.IsLocked));
        Assert.False(havens[0].HavenWrapper.IsActive || floor[1].Node.IsLive);
        // No time has passed since the hit, so the fire has taken nothing yet and exactly 5 health
        // is missing.
        Assert.Equal((living.Cooldown, living.Tuning.Health - 5), (moved.Cooldown, moved.HealthHandler.Health));
        Assert.True(moved.IsBurning);

        Model.BuyNest(2, default);
        game.RunSeconds(7);
        // The text reads booked/maximum. Only the surviving egg's spider is booked, and the
        // maximum is 3 above its value before the purchase.
        var expected = $"{moved.TargetSpider!.RequiredSlots}/{places + 3}";
        Assert.Equal(expected, Army.CounterValue);

        game.Restart();
        // Comparing with the same text as before the restart catches an egg that is booked again,
        // or a haven that is counted again, on loading.
        Assert.Equal(expected, Army.CounterValue);
        Assert.Equal([0, 1, 2], Ovipositor.OvipositorHavens.Where(haven => haven.Node.IsLive).Select(haven => haven.ID));
        Assert.True(Ovipositor.Interactable && Ovipositor.OvipositorHavens[1].HavenWrapper.Egg.IsGrowing);
        Assert.False(game.Manager.NestMediator.EggsController[0].Node.IsLive);
    }

    [Fact]
    public void A_burning_egg_moved_into_it_burns_on_for_what_was_left_of_its_fire()
    {
        using var game = TestGame.At(quest: 20, level: 3, save => save.Nest.Eggs = [Growing(1, 90)]);
        var egg = game.Manager.NestMediator.EggsController[1].HavenWrapper.Egg;
        var fire = egg.Tuning.Fire;
        egg.Burning();
        // The fire burns 2.1 seconds here and 1.3 after the move, 3.4 in all. Had the move started
        // a fresh three-second fire, it would still be burning at the check.
        game.RunSeconds(2.1f);

        Ovipositor.Area.PayMeat(Ovipositor.Area.MeatRemainder);
        var moved = Ovipositor.OvipositorHavens[1].HavenWrapper.Egg;
        game.RunSeconds(1.3f);

        Assert.False(moved.IsBurning || moved.FireParticle.Active);
        // The hits are rounded up over three seconds: an interval of 0.4 gives 7.5, hence 8 hits,
        // shared between the old egg and the moved one.
        Assert.Equal(egg.Tuning.Health - (fire.Damage * MathF.Ceiling(3 / fire.Interval)), moved.HealthHandler.Health);
    }

    [Fact]
    public void It_rises_under_its_buyer_without_trapping_them_and_then_opens_its_page()
    {
        using var game = TestGame.At(quest: 20, level: 3, save => save.Currency.Meat = 500);
        game.RunUntil(() => Ovipositor.Area.Node.IsLive);
        // A fifth of the way from the centre to the area is still close enough to pay, yet right
        // where the body rises.
        game.Session.PutPlayer(Vector3.Lerp(Ovipositor.Position, Ovipositor.Area.Position, 0.2f));

        game.RunUntil(() => game.Manager.GameScreen.Tabs.GetActiveTab() is OvipositorScreen);

        // The buyer must be pushed at least 1.5 units out but not flung beyond 3.5, and the next
        // check keeps them on the ground.
        Assert.InRange(Vector3.Distance(game.Player.Position, Ovipositor.Position), 1.5f, 3.5f);
        Assert.Equal(0, game.Player.Position.Y, tolerance: 0.01);
    }

    [Fact]
    public void The_queue_waits_for_a_free_haven_then_lays_into_it_without_booking_twice()
    {
        using var game = WithOneHaven(Growing(0, 90));
        var egg = Ovipositor.OvipositorHavens[0].HavenWrapper.Egg;
        var warrior = Army.GetModelByType(SpiderType.Warrior)!;
        // Five tries are only an upper bound; the queue reports itself full after three, which the
        // count below confirms.
        for (var i = 0; i < 5 && Model.CouldAddToBuildQueue; i++)
        {
            // Slots are booked by the caller before the type joins the queue. The total checked
            // near the end shows that laying the egg does not book them again.
            Army.ChangeSlots(warrior.RequiredSlots);
            Model.AddToBuildQueue(warrior.Type);
        }

        game.RunSeconds(5);
        Assert.Equal(3, Model.BuildQueue.Count);

        // Starts as null so that an event that is never raised fails the comparison below.
        int? healthShown = null;
        Model.OnStartGrowingEgg += (_, _, health) => healthShown = health.Health;
        egg.GetDamage(10_000);
        game.RunUntil(() => Model.BuildQueue.Count == 2);
        // One type has left the queue, yet its place opens only once the planting animation runs,
        // as the check after the next wait shows.
        Assert.False(Model.CouldAddToBuildQueue);

        game.RunUntil(() => Ovipositor.Animator.IsInPlanting);
        var start = game.Session.Seconds;
        Assert.True(Model.CouldAddToBuildQueue);
        game.RunUntil(() => egg.IsGrowing);
        // One warrior laid and two queued make three bookings; the dead knight must have given its
        // own back.
        Assert.Equal((3 * warrior.RequiredSlots, egg.Tuning.Health), (Army.BookedCapacity, healthShown));

        game.RunUntil(() => !Ovipositor.Animator.IsInPlanting);
        Assert.Equal(6.3, game.Session.Seconds - start, tolerance: 0.06);
    }

    [Fact]
    public void A_restart_keeps_the_queue_and_its_bookings_and_an_older_save_without_one_still_loads()
    {
        using var game = WithOneHaven(Growing(0, 90));
        foreach (var kind in (SpiderType[])[SpiderType.Warrior, SpiderType.Knight])
        {
            Army.GetModelByType(kind)!.IncreaseLevel();
            Army.ChangeSlots(Army.GetModelByType(kind)!.RequiredSlots);
            Model.AddToBuildQueue(kind);
        }

        game.RunSeconds(2);
        var booked = Army.BookedCapacity;

        game.Restart();
        Assert.Equal([SpiderType.Warrior, SpiderType.Knight], Model.BuildQueue);
        Assert.Equal(booked, Army.BookedCapacity);

        // The text must match the saved JSON exactly. If the format changed, nothing would be
        // removed and the queue would not come back empty.
        var text = game.Preferences.GetString(SaveDataObjectPrefs.PrefsKey).Replace(",\"buildQueue\":[1,2]", "");
        game.Session.StartFresh(preferences => preferences.SetString(SaveDataObjectPrefs.PrefsKey, text));
        game.Session.RunUntilInControl();
        Assert.Empty(Model.BuildQueue);
        // The two queued spiders were worth 3 slots together; the egg growing in the haven stays
        // booked.
        Assert.Equal(booked - 3, Army.BookedCapacity);
    }

    [Fact]
    public void Its_mouth_is_over_each_haven_when_the_egg_drops()
    {
        using var game = WithOneHaven(new());
        var animator = Ovipositor.Animator;
        foreach (var place in Ovipositor.OvipositorHavens.Select(haven => haven.Position))
        {
            // A callback that never fires leaves the height at 0, which the range from 2 to 4
            // rejects.
            var mouth = Vector3.Zero;
            animator.PlantingAnimation(place.X, place.Z, () => mouth = animator.HeadBone.Position);
            // The extra half second lets one planting finish before the next begins.
            game.RunSeconds(animator.PlantingDuration + 0.5f);

            Assert.InRange((mouth - place).ResetY().Length(), 0, 0.7f);
            Assert.InRange(mouth.Y, 2, 4);
        }
    }

    [Fact]
    public void Each_further_slot_has_its_price_until_the_table_ends()
    {
        var model = new OvipositorModel(new() { SlotPrices = [2, 5], NestPrices = [], OpenTime = 1 });

        // Owning 2 or 3 slots gives the first price, 2; owning 4 gives 5; 5 and 6 lie past the end
        // of the table and give 0.
        Assert.Equal([2, 2, 5, 0, 0], Enumerable.Range(2, 5).Select(owned =>
        {
            model.ActiveSlotsCount = owned;
            return model.GetNextSlotPrice();
        }));
    }

    private static EggData Growing(int id, float seconds) =>
        new() { Id = id, Active = true, Time = seconds, Type = SpiderType.Knight };

    /// <summary>
    /// The tuple sets two fields in one expression: the ovipositor is unlocked, and the given
    /// record becomes the whole list of eggs.
    /// </summary>
    private static TestGame WithOneHaven(EggData haven) =>
        TestGame.At(quest: 22, level: 3, save => (save.Nest.Ovipositor.IsLocked, save.Nest.Eggs) = (false, [haven]));
}
