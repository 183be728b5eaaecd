/*
 * Drives the popup that lets the player choose a spider at an eggs haven, including its detours to
 * the army place offer and the arachnarium page. StepOnHaven puts the player on the first haven
 * and waits for the popup, after which the tests tap its buttons as a player would. The last test
 * opens the popup directly to control its timing and target.
 */
namespace Spinneret.Game.Tests.UI.Dialogs;

public sealed class ChooseSpiderDialogTests
{
    [Fact]
    public void A_full_army_is_offered_a_place_once_for_each_choice_and_the_popup_is_back_afterwards()
    {
        using var game = TestGame.At(12, level: 2, save => save.Currency.Meat = 100);
        var (army, places) = (game.Manager.ArmyController, game.Dialog<BuyArmyPlaceDialog>());
        // Using up the whole remaining capacity fills the army, which brings up the warning and
        // the offer of a place.
        army.ChangeSlots(army.RemainedCapacity);
        var popup = StepOnHaven(game);
        Assert.True(popup.LivingCellsWarning.Active);
        Assert.False(popup.KnightSelection.Node.Active);

        game.Session.TapWhenReady(popup.WarriorSelection.Button);
        game.Session.TapWhenReady(places.CloseButton);
        // Three seconds with the player still on the haven show that the declined offer does not
        // return by itself or leave the game paused.
        game.RunSeconds(3);
        Assert.False(places.Active || game.Manager.GamePaused);

        game.Session.TapWhenReady(popup.WarriorSelection.Button);
        game.Session.TapWhenReady(places.BuyButton);
        // Buying a place does not make the choice; the warrior has to be tapped again before the
        // haven becomes active.
        game.Session.TapWhenReady(popup.WarriorSelection.Button);
        Assert.False(popup.LivingCellsWarning.Active);
        game.RunUntil(() => Haven(game).HavenWrapper.IsActive, 5);
        Assert.False(popup.Active);
    }

    [Fact]
    public void The_locked_knight_leads_to_its_page_and_can_be_chosen_once_it_is_unlocked_there()
    {
        using var game = TestGame.At(18, level: 3);
        var (popup, tabs) = (StepOnHaven(game), game.Manager.GameScreen.Tabs);
        var knight = game.Manager.ArmyController.GetModelByType(SpiderType.Knight)!;
        var chosen = new List<SpiderModel>();
        popup.OnSpiderSelect += chosen.Add;

        game.Session.TapWhenReady(popup.KnightSelection.Button);
        game.RunSeconds(1);
        Assert.IsType<ArachnariumScreen>(tabs.GetActiveTab());
        // While the page is open, the popup must not take taps.
        Assert.False(game.Session.CanTap(popup.WarriorSelection.Button));

        knight.IncreaseLevel();
        game.Session.TapWhenReady(tabs.GetButton<ArachnariumScreen>()!.Button);
        game.Session.TapWhenReady(popup.KnightSelection.Button);
        // This second tap follows the choice at once, and the list must still hold the knight only
        // once.
        game.Session.Tap(popup.KnightSelection.Box);
        Assert.Equal([knight], chosen);
    }

    [Theory]
    [InlineData(-30, 0)]
    [InlineData(30, 30)]
    [InlineData(0, -15)]
    public void Opened_again_while_it_hides_it_stays_and_on_screen_wherever_its_target_is(float x, float z)
    {
        using var game = TestGame.At(18, level: 3);
        var popup = game.Open<ChooseSpiderDialog>();
        game.RunSeconds(0.1f);
        // Hiding starts 0.1 seconds after opening and the popup is opened again 0.2 seconds later.
        // The full second that follows would expose an earlier hide that still finished and closed
        // it.
        popup.HideDialog();
        game.RunSeconds(0.2f);

        game.Open<ChooseSpiderDialog>().SetScreenPositionTarget(game.Player.Node.AddChild("Far away", new(x, 0, z)));
        game.RunSeconds(1);

        Assert.True(game.Session.CanTap(popup.WarriorSelection.Button) && game.Session.CanTap(popup.KnightSelection.Button));
        // Coordinates are measured from the screen centre, so centre distance plus half the size
        // must stay within 540 by 960. A bubble 300 wide may be centred at most 390 to either
        // side.
        Assert.True(Vector2.Abs(popup.Bubble.WorldRect.Center) + popup.Bubble.Size / 2 is { X: <= 540, Y: <= 960 });
    }

    private static PurchaseableEggsHaven Haven(TestGame game) => game.Manager.NestMediator.EggsController[0];

    private static ChooseSpiderDialog StepOnHaven(TestGame game)
    {
        var popup = game.Dialog<ChooseSpiderDialog>();
        game.Session.PutPlayer(Haven(game).Position);
        game.RunUntil(() => popup.Active, 5);
        return popup;
    }
}
