/*
 * Gathers the live pages, dialogs and the showing advertisement, in that order, so that a check of
 * the pause can see what accounts for it.
 */
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>What lies over the game and holds it paused.</summary>
public static class Cover
{
    public static IEnumerable<object> Of(Session session)
    {
        var game = GameManager.Instance;
        Component?[] screens =
        [
            .. game.GameScreen.ButtonTabs.Select(tab => tab.View),
            .. game.DialogsManager.OpenDialogs,
            game.DialogsManager.GetDialog<RateUsDialog>(),
            game.GameScreen.LevelUpDialog,
        ];
        // The advertisement is added after the liveness test; OfType drops it when it is null.
        return screens.Where(screen => screen is { Node.IsLive: true }).Append<object?>(session.Ads.Showing).OfType<object>();
    }
}
