namespace Spinneret.Game.Players.States;

/// <summary>Pauses the game behind the level-up screen until the player taps.</summary>
public sealed class LevelUpState(Player player) : PlayerState(player), IScene
{
    private const float ScreenDelay = 0.5f;
    private const int EvolutionLevel = 5;

    public override IEnumerator<Wait> Execute()
    {
        Game.EventsManager.PauseGame(true);
        Player.Health.Rescale();
        Model.RaiseLevelUp();
        Player.Health.Refill();
        VibrationController.Vibrate();
        yield return Wait.RealSeconds(ScreenDelay);

        var screen = Game.GameScreen.LevelUpDialog;
        screen.ShowDialog(Model.RaiseUpdateLevelCounter);
        yield return Wait.Until(() => !screen.Transition.InTransition && screen.IsTapContinue);

        screen.HideDialog(Resume);
        Request<IdleState>();
    }

    // A page or a dialog may have been opened in the moment before the screen came; it then holds the pause.
    private void Resume()
    {
        var tabs = Game.GameScreen.Tabs;
        if (Model.Level == EvolutionLevel && tabs.GetActiveTab() is not EvolutionScreen)
            tabs.SwitchTab<EvolutionScreen>();

        Game.DialogsManager.ResumeUnlessCovered();
    }
}
