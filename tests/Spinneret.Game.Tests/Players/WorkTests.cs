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
        var (meat, mutagen) = (area.MeatRemainder + 7, area.MutagenRemainder - mutagenShort);
        manager.ChangeMeat(meat);
        manager.ChangeMutagen(mutagen);

        game.Session.PutPlayer(area.Position, settleSeconds: 6);

        Assert.Equal((isBought, isBought ? (7, 0) : (meat, mutagen)), (area.IsPurchased, (manager.Meat, manager.Mutagen)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_long_action_is_done_only_if_the_spider_stays(bool walksOff, int timesDone)
    {
        using var game = TestGame.At(14, level: 2);
        game.Session.PutPlayer(default);
        var done = 0;
        game.Player.Machine.ToLongActionState(1, () => done++);
        game.RunSeconds(0.5f);
        Assert.True(game.Player is { CurrentState: LongActionState, ActionProgress.Alpha: > 0 });

        if (walksOff)
            game.Session.Drag(default, new(0, 200), seconds: 0.1f);

        game.RunSeconds(2);

        Assert.Equal((timesDone, 0f), (done, game.Player.ActionProgress.Alpha));
    }
}
