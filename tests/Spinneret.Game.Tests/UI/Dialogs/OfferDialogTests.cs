/*
 * Checks how an army place is sold for meat, mutagen, a ticket or a video, and that a refused or
 * abandoned purchase changes nothing. The tests open BuyArmyPlaceDialog on a prepared save, tap
 * its buttons and compare army size and currencies afterwards. Results are read only once the
 * pause has ended or some seconds have run, because dialogs and videos finish over several frames.
 */
namespace Spinneret.Game.Tests.UI.Dialogs;

public sealed class OfferDialogTests
{
    private const int FirstLevelPaidInMutagen = 13;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void However_fast_the_taps_one_place_is_bought_and_paid_once(bool withTicket)
    {
        using var game = TestGame.At(12, level: 2, save => save.Currency = new() { Meat = 500, SkipitsRVTickets = 3 });
        var (manager, size) = (game.Manager, game.Manager.ArmyController.MaxArmySize);
        var dialog = game.Open<BuyArmyPlaceDialog>();
        var price = int.Parse(dialog.PriceText.Text);

        // Hammering keeps tapping while the dialog closes, so a button still live during that time
        // would buy a second place.
        game.Hammer(withTicket ? dialog.AdButton : dialog.BuyButton, dialog);
        game.RunSeconds(3);

        Assert.Equal(size + 1, manager.ArmyController.MaxArmySize);
        Assert.Equal(withTicket ? (500, 2) : (500 - price, 3), (manager.Meat, manager.SkipitsRVTickets));
        Assert.False(manager.GamePaused);
    }

    [Fact]
    public void Too_little_meat_buys_nothing_and_nor_does_a_video_left_early()
    {
        using var game = TestGame.At(12, level: 2);
        var size = game.Manager.ArmyController.MaxArmySize;
        var dialog = game.Open<BuyArmyPlaceDialog>();

        game.Session.TapWhenReady(dialog.BuyButton);
        game.Session.TapWhenReady(dialog.AdButton);
        game.Session.WatchVideo(toTheEnd: false);
        // The end of the pause shows that the unfinished video and the dialog are both gone before
        // the balance is read.
        game.RunUntil(() => !game.Manager.GamePaused, 1);

        Assert.Equal((size, 0), (game.Manager.ArmyController.MaxArmySize, game.Manager.Meat));
    }

    [Fact]
    public void Too_little_mutagen_leads_to_its_offer_without_the_game_running_in_between()
    {
        using var game = AtArmyLevel(FirstLevelPaidInMutagen, quest: 22);
        var (places, offer) = (game.Open<BuyArmyPlaceDialog>(), game.Dialog<BuyMutagenDialog>());
        var ranUnderDialog = false;
        // Looks at each finished frame, because a pause dropped for one frame between the two
        // dialogs would not show at the end.
        game.Session.FrameEnded += () => ranUnderDialog |= offer.Active && !game.Manager.GamePaused;

        game.Session.TapWhenReady(places.BuyButton);
        game.Session.TapWhenReady(offer.AdButton);
        game.Session.WatchVideo();
        game.RunUntil(() => !game.Manager.GamePaused, 1);

        Assert.False(ranUnderDialog || places.Active || offer.Active);
        // The balance equals the video's reward alone, so earning the mutagen did not go on to buy
        // the place.
        Assert.Equal(game.Manager.RewardAdsWrapper.MutagenAdShop, game.Manager.Mutagen);
    }

    /// <summary>
    /// At level 13 the buy button is hidden in quest 17 and shown in quest 18. At level 30 neither
    /// button shows, even with a video available.
    /// </summary>
    [Theory]
    [InlineData(FirstLevelPaidInMutagen, 17, true, false, true)]
    [InlineData(FirstLevelPaidInMutagen, 18, false, true, false)]
    [InlineData(30, 22, true, false, false)]
    public void Only_what_can_be_had_is_offered(int armyLevel, int quest, bool hasVideo, bool sells, bool offersVideo)
    {
        using var game = AtArmyLevel(armyLevel, quest);
        game.Videos.Available = hasVideo;

        var dialog = game.Open<BuyArmyPlaceDialog>();

        Assert.Equal((sells, offersVideo), (dialog.BuyButton.Node.Active, dialog.AdButton.Node.Active));
    }

    private static TestGame AtArmyLevel(int armyLevel, int quest) => TestGame.At(quest, level: 3, save =>
        save.Player.ParameterUpgrades = [new() { ParameterType = PlayerUpgrade.Parameter.ArmySize, ParameterLevel = armyLevel }]);
}
