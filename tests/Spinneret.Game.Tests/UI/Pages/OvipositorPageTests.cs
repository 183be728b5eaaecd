/*
 * Exercises the page where spiders are queued for laying and where slots and nests are bought. The
 * tests compare the page with OvipositorModel, ArmyController and the nests, because a tap has to
 * change the model and the display together. Start opens the ovipositor and gives it three nests
 * in a save with chosen meat and mutagen. Several tests leave the page and return, either to let
 * game time pass or to have the page built from the model again.
 */
namespace Spinneret.Game.Tests.UI.Pages;

public sealed class OvipositorPageTests
{
    /// <summary>
    /// Quests to start from: at the first nothing is sold for mutagen yet, at the second it is.
    /// </summary>
    private const int BeforeMutagen = 14;
    private const int WithMutagen = 22;

    /// <summary>
    /// With 20 free places the queue fills first, and with 2 the army does. The two messages must
    /// name the right cause.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(2, false)]
    public void Places_are_booked_only_for_what_the_queue_took(int freePlaces, bool queueIsTheLimit)
    {
        using var game = Start(WithMutagen);
        var (army, model) = (game.Manager.ArmyController, game.Manager.OvipositorModel);
        // Adding the difference makes the remaining capacity exactly freePlaces, whatever the save
        // started with.
        army.IncreaseAdditionalArmySize(freePlaces - army.RemainedCapacity);
        var page = game.Session.OpenPage<OvipositorScreen>();

        // The loop runs once more than there are slots, so at least one tap is refused in both
        // cases.
        for (var i = 0; i <= model.ActiveSlotsCount; i++)
            game.Session.TapWhenReady(page.ButtonOf(SpiderType.Warrior).Button);

        // With 2 free places both are queued and none remain. With 20, each filled slot books one
        // place and the refused tap books nothing.
        var queued = Math.Min(freePlaces, model.ActiveSlotsCount);
        Assert.Equal((queued, freePlaces - queued), (model.BuildQueue.Count, army.RemainedCapacity));
        Assert.Equal((queueIsTheLimit, !queueIsTheLimit), (page.QueueFull.IsShowing, page.ArmyFull.IsShowing));

        // Coming back makes the page show the queue afresh, and the first slots up to the queued
        // count must be the occupied ones.
        game.Session.OpenPage<UpgradesDialog>();
        game.Session.OpenPage<OvipositorScreen>();
        Assert.All(page.Queue.Slots, (slot, index) => Assert.Equal(index < queued, slot.IsOccupied));
    }

    [Fact]
    public void A_page_opened_while_the_queue_moves_up_does_not_call_it_full()
    {
        using var game = Start(WithMutagen);
        var (page, queue) = (game.Session.OpenPage<OvipositorScreen>(), game.Manager.OvipositorModel.BuildQueue);
        game.Session.TapWhenReady(page.ButtonOf(SpiderType.Warrior).Button);
        game.Session.TapWhenReady(page.CloseButton!);
        // The game has to run with the page closed until the spider has left the queue, so the
        // page reopens just after the change.
        game.RunUntil(() => queue.Count == 0);

        game.Session.OpenPage<OvipositorScreen>();
        game.Session.TapWhenReady(page.ButtonOf(SpiderType.Warrior).Button);

        Assert.Equal((1, false), (queue.Count, page.QueueFull.IsShowing));
    }

    [Fact]
    public void Slots_and_nests_are_bought_in_order_to_the_last_and_are_there_after_a_restart()
    {
        using var game = Start(WithMutagen, meat: 9000, mutagen: 99);
        var page = game.Session.OpenPage<OvipositorScreen>();
        var tuning = TestGame.Tuning.Ovipositor;

        // One purchase for each listed price. The sum taken from 99 shows that no slot was charged
        // twice, and the button disappears after the last.
        foreach (var _ in tuning.SlotPrices)
            game.Session.TapWhenReady(page.Queue.BuySlotButton);
        Assert.Equal((false, 99 - tuning.SlotPrices.Sum()), (page.Queue.BuySlotButton.Node.Active, game.Manager.Mutagen));

        // The first three rows are nests that the save already holds.
        foreach (var row in page.Nests.Rows.Skip(3))
        {
            // Only the next nest in order may carry a live buy button, so each purchase must hand
            // the button on to the following row.
            Assert.Same(row, Assert.Single(page.Nests.Rows, each => each.BuyButton.Node.Active));
            game.Session.TapWhenReady(row.BuyButton);
        }

        Assert.DoesNotContain(page.Nests.Rows, row => row.BuyButton.Node.Active);
        game.Restart();
        Assert.Equal(tuning.MaxSlots, game.Manager.OvipositorModel.ActiveSlotsCount);
        Assert.DoesNotContain(game.Manager.NestMediator.Ovipositor.OvipositorHavens, haven => haven.IsLocked);
    }

    [Fact]
    public void The_house_of_a_bought_nest_lands_on_the_counter_that_the_page_shows()
    {
        using var game = Start(WithMutagen, meat: 9000, mutagen: 99);
        var (page, army) = (game.Session.OpenPage<OvipositorScreen>(), game.Manager.ArmyController);
        var before = army.MaxArmySize;

        game.Session.TapWhenReady(page.Nests.Rows[3].BuyButton);
        // The larger army limit marks the moment of landing, so the flying house is measured at
        // that point and not at its start.
        game.Session.RunUntil(() => army.MaxArmySize > before, "the new place");

        var house = game.Session.All<HouseIcon>().Single(each => each.Node.IsLive);
        // The counter meant is the one inside the page. A house that flew to another counter would
        // end outside these 20 units.
        Assert.InRange(Vector3.Distance(house.Node.Position, page.InternalCounter.HouseIcon.Position), 0, 20);
    }

    /// <summary>
    /// Meat is plentiful and mutagen is zero, so a purchase that took its currencies one by one
    /// would lose the meat before failing.
    /// </summary>
    [Fact]
    public void A_nest_that_lacks_only_mutagen_costs_nothing_and_opens_the_offer()
    {
        using var game = Start(WithMutagen, meat: 9000);
        var row = game.Session.OpenPage<OvipositorScreen>().Nests.Rows[3];

        game.Session.TapWhenReady(row.BuyButton);

        Assert.IsType<BuyMutagenDialog>(Assert.Single(game.Manager.DialogsManager.OpenDialogs));
        Assert.Equal((9000, false), (game.Manager.Meat, row.NestPart.Active));
    }

    [Fact]
    public void Nothing_is_offered_for_mutagen_before_the_chain_brings_it()
    {
        using var game = Start(BeforeMutagen);
        var page = game.Session.OpenPage<OvipositorScreen>();
        var knight = page.ButtonOf(SpiderType.Knight);

        game.Session.TapWhenReady(knight.Button);

        // The tap on the locked knight must not lead away to a page where it could be unlocked for
        // mutagen.
        Assert.Same(page, game.Manager.GameScreen.Tabs.GetActiveTab());
        Assert.False(knight.UnlockButton.Active || page.Queue.BuySlotButton.Node.Active);
        Assert.DoesNotContain(page.Nests.Rows, row => row.BuyButton.Node.Active);
    }

    [Fact]
    public void A_locked_card_opens_with_its_level_and_then_leads_to_the_kind_in_the_arachnarium()
    {
        using var game = Start(WithMutagen);
        var page = game.Session.OpenPage<OvipositorScreen>();
        var worker = page.ButtonOf(SpiderType.Worker);
        game.Session.TapWhenReady(worker.Button);
        Assert.Same(page, game.Manager.GameScreen.Tabs.GetActiveTab());
        Assert.True(worker.IsLocked);

        // The level is raised behind the page's back, by editing the save and loading the player
        // model from it. The card can therefore learn of it only when the page opens again.
        game.Session.OpenPage<UpgradesDialog>();
        game.Manager.SaveData.Player.Level = game.Manager.ArmyController.GetModelByType(SpiderType.Worker)!.UnlockLevel;
        game.Manager.PlayerModel.InitModel(game.Manager.SaveData.Player);
        game.Session.OpenPage<OvipositorScreen>();
        Assert.Equal((false, true), (worker.IsLocked, worker.Icon.Node.Active));

        game.Session.TapWhenReady(worker.Button);
        var card = game.Session.AwaitPage<ArachnariumScreen>().UnitOf(SpiderType.Worker);
        // The selection marks the card that the tap was about, and the tap check that follows
        // shows it has been scrolled into reach.
        game.RunUntil(() => card.Selection.Active);
        Assert.True(game.Session.CanTap(card.BuyButton.Button));
    }

    [Fact]
    public void A_nest_shows_the_time_that_its_egg_has_left_at_each_opening()
    {
        using var game = Start(WithMutagen);
        var egg = game.Manager.NestMediator.Ovipositor.OvipositorHavens[0].HavenWrapper.Egg;
        var page = game.Session.OpenPage<OvipositorScreen>();
        var row = page.Nests.Rows[0];
        game.Session.TapWhenReady(page.ButtonOf(SpiderType.Warrior).Button);

        // While the egg is still being planted the row shows its icon without a timer. The upper
        // bound leaves some time to open the page before planting ends.
        ReopenWhen(() => game.Manager.OvipositorModel.PlantingProgress is > 0 and < 0.9f);
        Assert.Equal((true, false), (row.IconPart.Active, row.TimerObject.Active));

        // The wait ends with a little under 5.7 seconds left, and the label must give whole
        // seconds, 5s.
        ReopenWhen(() => egg is { IsGrowing: true, Cooldown: < 5.7f });
        Assert.Equal((true, "5s"), (row.TimerObject.IsLive, row.TimerText.Text));

        ReopenWhen(() => !egg.IsGrowing);
        Assert.False(row.IconPart.Active);

        // Closes the page first so that the game runs on to the moment, then opens it to read what
        // the row shows at that opening.
        void ReopenWhen(Func<bool> moment)
        {
            game.Session.TapWhenReady(page.CloseButton!);
            game.RunUntil(moment);
            game.Session.OpenPage<OvipositorScreen>();
        }
    }

    /// <summary>
    /// The currency object is replaced whole, so what is not named here starts at its default. The
    /// eggs get ids 0 to 2, one for each of the first three nests.
    /// </summary>
    private static TestGame Start(int quest, int meat = 0, int mutagen = 0) => TestGame.At(quest, level: 4, save =>
    {
        save.Currency = new() { Meat = meat, Mutagen = mutagen };
        save.Nest.Ovipositor.IsLocked = false;
        save.Nest.Eggs = [.. Enumerable.Range(0, 3).Select(id => new EggData { Id = id })];
    });
}
