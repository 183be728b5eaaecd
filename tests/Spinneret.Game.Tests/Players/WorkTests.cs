/*
 * Checks the work a spider does by standing still: paying for a plate, wrapping a body, planting,
 * and a timed action. Each test opens a game with a chosen save, puts the player on a spot and
 * lets time run, then looks at the currencies, the stack or the state. Several kinds of work
 * compete for the same spider here, and the tests make sure that waiting for one does not block
 * another.
 */
using Spinneret.Game.Players.States;

namespace Spinneret.Game.Tests.Players;

public sealed class WorkTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_price_in_two_currencies_is_paid_exactly_or_not_begun(int mutagenShort, bool isBought)
    {
        using var game = TestGame.At(22, level: 9, save => save.Nest.Towers = [new() { Id = 0, Active = true }]);
        var (manager, area) = (game.Manager, game.Manager.NestMediator.TowersController.Areas[1]);
        // There are 7 meat too many, and the mutagen is either exact or 1 short. A purchase leaves
        // (7, 0); otherwise both amounts stay untouched, so the meat is not taken ahead of the
        // missing mutagen.
        var (meat, mutagen) = (area.MeatRemainder + 7, area.MutagenRemainder - mutagenShort);
        manager.ChangeMeat(meat);
        manager.ChangeMutagen(mutagen);

        game.Session.PutPlayer(area.Position, settleSeconds: 6);

        Assert.Equal((isBought, isBought ? (7, 0) : (meat, mutagen)), (area.IsPurchased, (manager.Meat, manager.Mutagen)));
    }

    // Short of the price, the spider wraps the body beside the plate; the meat then comes flying in from the hole.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spider_that_waits_beside_a_body_still_pays_for_the_plate_it_stands_on_once_the_meat_is_there(bool isStackFull)
    {
        using var game = TestGame.At(15, level: 2, save => save.Currency.Meat = 30);
        var (player, area) = (game.Player, game.Manager.NestMediator.TowersController.Areas[0]);
        // With a full stack there is no room for the new cocoon, so the spider is left waiting
        // beside the body; with an empty one it can pick the cocoon up.
        var cocoons = isStackFull ? player.Stack.Capacity : 0;
        for (var i = 0; i < cocoons; i++)
            player.Stack.Add(player.Node);

        var body = game.Session.PutHuman(HumanType.Peasant, area.Position + new Vector3(0, 0, 2.2f));
        body.Kill();
        game.Session.PutPlayer(area.Position, settleSeconds: 5);
        // Either the spider is still at the wrapping or the cocoon is already on its stack.
        // Without this check the test could pass with no body in play.
        Assert.True(player.CurrentState is CocoonCreationState || player.Stack.Count == 1, "the body is not wrapped");

        // The 30 from the save and these 20 make 50; the plate takes 40, which leaves the 10
        // expected below.
        game.Manager.ChangeMeat(20);
        game.RunSeconds(6);

        Assert.True(area.IsPurchased, $"the spider stood {player.CurrentState.GetType().Name} on the price");
        Assert.Equal((10, isStackFull ? cocoons : 1), (game.Manager.Meat, player.Stack.Count));
    }

    // The same wait beside a finished cocoon must not keep the spider from the other work a plate asks of it.
    [Fact]
    public void A_spider_with_a_full_stack_beside_a_wrapped_body_still_plants_on_the_plate_it_stands_on()
    {
        using var game = TestGame.At(12, level: 2);
        var (player, haven) = (game.Player, game.Manager.NestMediator.EggsController[0]);
        for (var i = 0; i < player.Stack.Capacity; i++)
            player.Stack.Add(player.Node);

        game.Session.PutHuman(HumanType.Peasant, haven.Position + new Vector3(0, 0, 2.2f)).Kill();
        game.Session.PutPlayer(haven.Position);

        // The popup is where the kind of spider is chosen, so its opening shows that planting has
        // begun despite the full stack.
        var popup = game.Manager.DialogsManager.GetDialog<ChooseSpiderDialog>()!;
        game.RunUntil(() => popup.Active, 8);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_long_action_is_done_only_if_the_spider_stays(bool walksOff, int timesDone)
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        var done = 0;
        // The action lasts 1 second. At 0.5 it is half done, which is when the spider walks off in
        // one of the cases.
        game.Player.Machine.ToLongActionState(1, () => done++);
        game.RunSeconds(0.5f);
        Assert.True(game.Player is { CurrentState: LongActionState, ActionProgress.Alpha: > 0 });

        if (walksOff)
            game.Session.Drag(default, new(0, 200), seconds: 0.1f);

        // More than the half second left, so an action that was not broken off has surely ended.
        // The progress must be back at 0 either way.
        game.RunSeconds(2);

        Assert.Equal((timesDone, 0f), (done, game.Player.ActionProgress.Alpha));
    }
}
