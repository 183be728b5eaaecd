using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Bots;

/// <summary>
/// Answers whatever the game puts in front of the player: advertisements, dialogs, the level-up screen, offers.
/// </summary>
public sealed class Prompts(Session session, Hand hand)
{
    /// <summary>A player who likes videos still lets most offers pass.</summary>
    private const float SecondsBetweenVideos = 240;

    private double _nextVideo = session.Seconds + SecondsBetweenVideos / 2;

    private static GameManager Game => GameManager.Instance;

    /// <summary>True if something was in the way; then a little time has passed.</summary>
    public bool Answer()
    {
        if (Blocking() is not { } buttons)
            return TakeOffer();

        if (!buttons.Any(button => hand.Tap(button)))
            hand.Rest();

        return true;
    }

    /// <summary>The buttons that would get rid of what covers the game, best first; null when nothing does.</summary>
    private Button?[]? Blocking()
    {
        if (session.Stage.Publisher.Ads.Showing is { } ad)
        {
            return ad.SecondsLeft <= 0 && session.All<HouseAdView>().FirstOrDefault() is { } view
                ? [view.DoneButton, view.CloseButton]
                : [];
        }

        if (Game.DialogsManager.OpenDialogs is [.., var dialog])
        {
            return dialog switch
            {
                DeathDialog death => [death.SaveButton, death.LooseButton],
                RewardDialog reward => [reward.OkButton],
                _ => [(dialog as SimpleDialog)?.CloseButton],
            };
        }

        if (Game.DialogsManager.GetDialog<RateUsDialog>() is { Active: true } rate)
            return [rate.ButtonLater];

        return Game.GameScreen.LevelUpDialog is { Node.IsLive: true } levelUp ? [levelUp.ContinueButton] : null;
    }

    private bool TakeOffer()
    {
        var screen = Game.GameScreen;
        if (Game.GamePaused || (session.Seconds < _nextVideo && Game.SkipitsRVTickets == 0))
            return false;

        if (!(screen.AdIcon.IsActive && hand.Tap(screen.AdIcon.Button))
            && !(screen.HoleAdButton.IsActive && hand.Tap(screen.HoleAdButton.Button)))
            return false;

        _nextVideo = session.Seconds + SecondsBetweenVideos;
        return true;
    }
}
