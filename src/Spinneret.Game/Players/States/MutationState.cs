/*
 * Runs a timed sequence in which fixed waits keep step with tweens that run beside them: zoom in,
 * shiver, shrink, change skin, grow, zoom out. The model is upgraded before the shrinking starts,
 * and `Shed` puts the new skin on when it ends. Once the game screen is back, a gained level may
 * also open the evolution page.
 */
namespace Spinneret.Game.Players.States;

/// <summary>
/// The camera closes in and the spider sheds its skin. Its argument is true when the branch gained a level, false when it
/// was changed.
/// </summary>
public sealed class MutationState(Player player) : PlayerState<bool>(player), IScene
{
    private const float CloseFieldOfView = 30;
    private const float FieldOfView = 60;
    private const float ZoomSeconds = 1;
    private const float ShiverSeconds = 1;
    private const float SheddingSeconds = 0.3f;
    private const float SheddingScale = 0.075f;

    public override IEnumerator<Wait> Execute()
    {
        var (screen, root, isBranchLevelUp) = (Game.GameScreen, Player.Node, Argument);
        screen.Hide(null);
        Player.SkinController.PlayMutationParticles();
        Zoom(CloseFieldOfView);
        yield return Wait.Seconds(ZoomSeconds);

        Player.Body.PunchRotation(new(Rng.Range(5f, 10f)), ShiverSeconds);
        yield return Wait.Seconds(ShiverSeconds);

        Model.UpgradeShapesValue();
        Player.Legs.SetStartOffset(Model.Mutations.CurrentBranch.IKMultiplier);
        // From a scale of 2 the spider shrinks to 0.15, and the skin changes at that smallest
        // point.
        root.ScaleTo(root.LocalScale * SheddingScale, SheddingSeconds).Ease(Ease.InBack).Then(() => Shed(isBranchLevelUp));
        // The delay equals the length of the shrinking, so the two tweens of the same scale follow
        // each other and do not compete.
        root.ScaleTo(Model.GrowScale, SheddingSeconds).Delay(SheddingSeconds).Ease(Ease.OutBack);
        PlaySound(SoundFxType.PlayerLevelUp);
        yield return Wait.Seconds(SheddingSeconds);

        Zoom(FieldOfView);
        // Long enough for the zoom out, 1 second, and for the growth, which has 0.3 seconds to go.
        yield return Wait.Seconds(ZoomSeconds + SheddingSeconds);

        // The scene lasts until the screen is back, or the next one would begin under a page that is about to open.
        screen.Show(null);
        while (screen.InTransition)
            yield return Wait.Frame;

        // A tab that is already open is left alone.
        if (isBranchLevelUp && screen.Tabs.GetActiveTab() is null && screen.Tabs.GetTab<EvolutionScreen>() is { } page)
        {
            screen.Tabs.SwitchTab<EvolutionScreen>(page.UpdateCurrentBranchLevel);
            page.PrepareCurrentLevel();
        }

        Request<IdleState>();
    }

    /// <summary>
    /// Ends the scale tweens on the spider's node; the zoom is tweened on the camera.
    /// </summary>
    public override void EndExit() => Player.Node.KillTweens();

    private static void Zoom(float fieldOfView)
    {
        var camera = Game.UIManager.VirtualCamera;
        Tween.Value(camera, camera.FieldOfView, fieldOfView, ZoomSeconds, value => camera.FieldOfView = value)
            .Ease(Ease.InOutCubic);
    }

    private void Shed(bool isBranchLevelUp)
    {
        var branch = Model.Mutations.CurrentBranch;
        Player.Health.Rescale();
        Player.SkinController.SetSkin(branch.Id, branch.Level);
        if (isBranchLevelUp)
        {
            Game.UIManager.ShowLevelUpText(Player.Body.Position, Texts.Get("NewMutations"));
            Player.Health.Refill();
        }

        VibrationController.Vibrate();
    }
}
