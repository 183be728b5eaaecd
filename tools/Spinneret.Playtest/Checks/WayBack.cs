/*
 * Drives a session back to ordinary play and throws if 60 game seconds are not enough. Each pass
 * asks Obstacle what is in the way. While something is, it taps exits or answers prompts; once
 * nothing is, it steers until the spider has really moved. GameManager.Instance is shared by all
 * the checks, so the game must be loaded first.
 */
using Spinneret.Game.Players.States;
using Spinneret.Playtest.Bots;
using Spinneret.Playtest.Sessions;

namespace Spinneret.Playtest.Checks;

/// <summary>From wherever the game stands, a few sensible taps must lead back to a spider that is seen and can be steered.</summary>
public sealed class WayBack(Session session)
{
    private const float Patience = 60;
    private const float FieldOfView = 60;
    private const float Stride = 0.5f;
    private const float DegreesASecond = 100;

    private static GameManager Game => GameManager.Instance;

    public void MustBeFound()
    {
        var hand = new Hand(session);
        var prompts = new Prompts(session, hand);
        var end = session.Seconds + Patience;
        for (Vector3? from = null; ;)
        {
            var obstacle = Obstacle();
            // The starting point is taken in the first pass without an obstacle and dropped when
            // one appears, so only steps made in free play count towards Stride.
            from = obstacle is null ? from ?? Game.Player.Position : null;
            if (from is { } start && Game.Player.CurrentState is MovementState && Vector3.Distance(start, Game.Player.Position) > Stride)
                break;

            if (session.Seconds > end)
                throw new PlaytestException($"No way back to play in quest {Game.QuestManager.GlobalIndex}: {obstacle ?? Stuck()}.");

            // The stick turns 100 degrees a second, a full circle in 3.6 seconds, so a wall on one
            // side cannot pass for being stuck. Under an obstacle, Any stops at the first exit
            // tapped, and prompts are answered only if no exit took the tap.
            if (obstacle is null)
                hand.Steer(Vector3.Zero.GetPointInRadius((float)session.Seconds * DegreesASecond, 1));
            else if (!Game.GamePaused || !(Exits().Any(button => hand.Tap(button)) || prompts.Answer()))
                hand.Rest();
        }

        hand.Rest();
    }

    // Any of these may lie over the dialog that the bot would answer first.
    private static Button?[] Exits() =>
    [
        Game.GameScreen.LevelUpDialog.ContinueButton,
        Game.DialogsManager.GetDialog<RateUsDialog>()?.ButtonLater,
        Game.GameScreen.ButtonTabs.FirstOrDefault(tab => tab.View == Game.GameScreen.Tabs.GetActiveTab())?.Button.Button,
    ];

    private static string Stuck() => $"the stick does not move the spider from {Game.Player.Position} ({Game.Player.CurrentState})";

    /// <summary>
    /// The first check that applies names the failure; null means play is open.
    /// </summary>
    private string? Obstacle()
    {
        var (screen, player, camera) = (Game.GameScreen, Game.Player, Game.UIManager.VirtualCamera);
        if (Cover.Of(session).ToList() is [_, ..] cover)
            return $"{string.Join(" and ", cover.Select(each => each.GetType().Name))} cannot be left";

        if (Game.GamePaused)
            return "the game stays paused";

        if (player.CurrentState is IScene)
            return $"{player.CurrentState.GetType().Name} does not end";

        if (!screen.Active || screen.InTransition || screen.CanvasGroup.Alpha < 1 || !session.CanTap(screen.SettingsButton))
            return "the game screen stays hidden or covered";

        // One degree of slack: a field of view of 59.5 counts as back, 58 does not.
        if (Game.UIManager.MainCamera.Node.Get<CameraDirector>()!.Lead != camera || camera.FieldOfView < FieldOfView - 1)
            return "the camera does not come back";

        return player.Node.LocalScale.X < player.Model.GrowScale.X / 2 ? "the spider stays shrunk" : null;
    }
}
