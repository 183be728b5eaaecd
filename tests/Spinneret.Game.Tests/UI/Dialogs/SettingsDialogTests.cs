/*
 * Changes sound, vibration and language by tapping the settings dialog, then restarts the game to
 * show that the choices were stored. The same assertion runs before and after the restart and
 * compares the controls with the state they govern.
 */
namespace Spinneret.Game.Tests.UI.Dialogs;

public sealed class SettingsDialogTests
{
    [Fact]
    public void Choices_take_effect_at_once_and_are_back_after_a_restart()
    {
        using var game = TestGame.At(10, level: 2);
        var settings = OpenSettings(game);
        Assert.True(game.Manager.GamePaused);

        game.Session.TapWhenReady(settings.SoundToggle.Button);
        game.Session.TapWhenReady(settings.VibrationToggle.Button);
        game.Session.TapWhenReady(settings.ButtonLangPrev);
        AssertSilentAndGerman();

        game.Session.TapWhenReady(settings.CloseButton);
        game.RunUntil(() => !game.Manager.GamePaused, 1);
        game.Restart();
        // The local assertion captures this variable, so it must point at the restarted game's
        // dialog before the second check.
        settings = OpenSettings(game);
        AssertSilentAndGerman();

        // One step back led from English to German, so one step forward must return to English.
        game.Session.TapWhenReady(settings.ButtonLangNext);
        Assert.Equal("English", settings.LangLabel.Text);

        void AssertSilentAndGerman()
        {
            Assert.True(SoundDataObject.IsSoundDisabled);
            Assert.False(VibrationController.IsOn || settings.SoundToggle.Value || settings.VibrationToggle.Value);
            Assert.Equal(("Deutsch", "flag-de"), (settings.LangLabel.Text, settings.FlagImage.Sprite?.Name));
            // A translated label inside the open dialog shows that its texts changed at once, not
            // just the language name.
            Assert.Contains(settings.Node.GetAllBelow<Label>(), label => label.Text == "Einstellungen");
        }
    }

    private static SettingsDialog OpenSettings(TestGame game)
    {
        game.Session.TapWhenReady(game.Manager.GameScreen.SettingsButton);
        return game.Dialog<SettingsDialog>();
    }
}
