/*
 * Checks buying through areas: paying by standing on one, the level at which an area appears and
 * goes on sale, and how locked, part-paid or crashed buildings come back from a save. Each test
 * starts a game from a given position, most with an edited save, and then moves the player, raises
 * the level or restarts. To raise a level, experience is added first and OnLevelUpEnded is called
 * last; the areas are checked only after that.
 */
using Spinneret.Content.Screens;
using Spinneret.Content.Templates.Buildings;

namespace Spinneret.Game.Tests.World.Purchasing;

public sealed class PurchasingTests
{
    [Fact]
    public void Standing_on_an_area_buys_its_haven_which_is_saved_at_once_and_counted_once()
    {
        using var game = TestGame.At(quest: 14, level: 2, save => save.Currency.Meat = 100);
        var (army, area) = (game.Manager.ArmyController, game.Manager.NestMediator.EggsController.Areas[1]);
        var places = army.MaxArmySize;
        Assert.Equal(100, game.Manager.Meat);

        game.Session.PutPlayer(area.Position);
        game.RunUntil(() => area.IsPurchased);

        // The stored save is read straight after the purchase, with no restart or quit in between
        // that could have written it.
        Assert.Equal(100 - area.Tuning.MeatPrice, game.StoredSave.Currency.Meat);
        Assert.Equal([false, false], game.StoredSave.Nest.Eggs.Select(egg => egg.Locked));
        Assert.Equal(places, army.MaxArmySize);

        // The house that brings the place is still in the air.
        game.Restart();
        // The second restart shows that the new place is not added at each load: the maximum must
        // be one higher, not two.
        game.Restart();

        var havens = game.Manager.NestMediator.EggsController;
        Assert.Equal(places + 1, game.Manager.ArmyController.MaxArmySize);
        Assert.True(havens[0].Node.IsLive && havens[1].Node.IsLive);
    }

    /// <summary>
    /// An expected null stands for the full tuned price. A stored 7 is kept, while 0, which would
    /// be free, and 5000, which is above the price, both fall back to it.
    /// </summary>
    [Theory]
    [InlineData(7, 7)]
    [InlineData(0, null)]
    [InlineData(5000, null)]
    public void A_locked_ovipositor_comes_back_part_paid_but_never_free_nor_dearer(int stored, int? expected)
    {
        using var game = TestGame.At(quest: 14, level: 3, save => save.Nest.Ovipositor.RemainedPrice = stored);
        // Reloading once more sends the corrected price through saving as well.
        game.Restart();

        var ovipositor = game.Manager.NestMediator.Ovipositor;
        Assert.True(ovipositor.IsLocked);
        Assert.Equal(expected ?? ovipositor.Area.Tuning.MeatPrice, ovipositor.Area.MeatRemainder);
        Assert.Equal($"{ovipositor.Area.MeatRemainder}", ovipositor.Area.MeatText.Text);
    }

    /// <summary>
    /// For a tower that unlocks at level 6, the cases are level 4 with nothing shown, level 5 with
    /// the area shown but not on sale, and level 6 with it on sale.
    /// </summary>
    [Theory]
    [InlineData(-2, false, false)]
    [InlineData(-1, true, false)]
    [InlineData(0, true, true)]
    public void The_next_tower_is_shown_a_level_before_it_goes_on_sale(int levelsAhead, bool shown, bool onSale)
    {
        var level = TestGame.Tuning.Buildings.Towers[1].Terms.UnlockLevel + levelsAhead;
        // Starts one level lower, so that the area has to react to a level gained in play and not
        // just to the level it was loaded with.
        using var game = TestGame.At(quest: 14, level - 1, save => save.Nest.Towers = [new() { Id = 0, Active = true }]);
        var areas = game.Manager.NestMediator.TowersController.Areas;

        game.Manager.PlayerModel.AddWithCheats(100);
        game.Manager.PlayerModel.RaiseLevelUp();
        game.Manager.OnLevelUpEnded();
        game.RunSeconds(1);

        Assert.Equal((shown, onSale), (areas[1].Node.IsLive, areas[1].IsUnlocked));
        Assert.False(areas[2].Node.IsLive);
    }

    [Fact]
    public void Buying_a_tower_shows_the_next_price_only_a_level_before_its_sale_and_from_then_on()
    {
        using var game = TestGame.At(quest: 14, level: 2, save => save.Currency.Meat = 100);
        var areas = game.Manager.NestMediator.TowersController.Areas;
        // With an unlock level of 6 the area shows from 5, and the loop below runs from 2 to 7,
        // one level past the start of the sale.
        var shownFrom = areas[1].Tuning.UnlockLevel - 1;
        game.Session.PutPlayer(areas[0].Position);
        game.RunUntil(() => areas[0].IsPurchased);
        game.Session.PutPlayer(Vector3.Zero);

        for (var level = 2; level <= shownFrom + 2; level++)
        {
            // The check comes before the level is raised. The loop variable matches the player's
            // level only because each pass gains exactly one.
            Assert.True(areas[1].Node.IsLive == level >= shownFrom, $"level {level}");
            game.Manager.PlayerModel.AddWithCheats(100);
            game.Manager.PlayerModel.RaiseLevelUp();
            game.Manager.OnLevelUpEnded();
            game.RunSeconds(1);
        }
    }

    [Fact]
    public void An_area_may_buy_itself_and_call_the_camera_when_its_level_is_reached()
    {
        using var game = TestGame.At(quest: 10);
        var haven = HavenTemplates.OnTheFloor(TestGame.Tuning.Buildings.Egg, armyPlaces: 0);
        var terms = new AreaTuning
        {
            MeatPrice = 50,
            UnlockLevel = 2,
            AutoBuyOnLevelReached = true,
            ShowByFlyTutorialCamera = true,
        };
        var nest = new Node();
        AreaTemplate.Build(nest, new(new(0, 6), new(0, 6), terms), haven, Icons.Egg);
        game.Player.Node.Root.AddChild(nest);
        // Time passes below the unlock level first, to show that the haven does not open by itself
        // too early.
        game.RunSeconds(5);
        Assert.True(haven.IsLocked);

        var flights = 0;
        // The event is static and would outlive this test, so the listener is taken off again
        // before anything is asserted.
        Tutorial.OnTutorialCameraFlyStart.AddListener(Count);
        game.Manager.PlayerModel.AddWithCheats(100);
        game.Manager.OnLevelUpEnded();
        Tutorial.OnTutorialCameraFlyStart.RemoveListener(Count);

        // The haven has opened without the player standing on its area, no meat is left over or
        // owed, and the camera was called exactly once.
        Assert.Equal((false, 0, 1), (haven.IsLocked, game.Manager.Meat, flights));

        void Count() => flights++;
    }

    [Fact]
    public void Towers_come_back_working_crashed_or_part_paid_and_strangers_are_ignored()
    {
        // Id 0 is working; 1 is neither locked nor active and so counts as crashed; 9 matches no
        // tower and is dropped; 2 is still locked with part of both prices paid.
        using var game = TestGame.At(quest: 30, level: 8, save => save.Nest.Towers =
        [
            new() { Id = 0, Active = true }, new() { Id = 1 }, new() { Id = 9, Active = true },
            new() { Id = 2, Locked = true, RemainedMeatPrice = 30, RemainedMutagenPrice = 1 },
        ]);
        // The second load reads what the game itself wrote, so the four states must survive saving
        // too.
        game.Restart();

        var towers = game.Manager.NestMediator.TowersController;
        Assert.True(towers[0] is { IsActive: true, ActiveState.IsLive: true, CrashedState.IsLive: false });
        Assert.True(towers[1] is { IsActive: false, ActiveState.IsLive: false, CrashedState.IsLive: true });
        Assert.True(towers.Areas[2] is { MeatRemainder: 30, MutagenRemainder: 1, Node.IsLive: true });
    }
}
