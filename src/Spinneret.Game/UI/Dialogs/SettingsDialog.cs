/*
 * Connects the settings panel to the stored sound and vibration values and to the localizer. The
 * toggles are read once, in Init, and from then on write their changes straight out. The language
 * buttons only ask for another locale; the name and the flag are redrawn by UpdateLanguage, on the
 * localizer's Changed event and at each showing.
 */
namespace Spinneret.Game.UI.Dialogs;

/// <summary>Sound, vibration and language. Each change takes effect, and is stored, as it is made.</summary>
public sealed class SettingsDialog : SimpleDialog
{
    public required Toggle SoundToggle { get; init; }

    public required Toggle VibrationToggle { get; init; }

    public required Label VersionNumberText { get; init; }

    public required LocalizationMap LocalizationMap { get; init; }

    public required Label LangLabel { get; init; }

    public required Image FlagImage { get; init; }

    public required Button ButtonLangPrev { get; init; }

    public required Button ButtonLangNext { get; init; }

    private static Localizer Localization => Stage.Current.Localization;

    public override void ShowDialog(Action? onEnd = null)
    {
        base.ShowDialog(onEnd);
        UpdateLanguage();
    }

    protected override void Init()
    {
        // Both toggles get their stored state before the handlers are attached, so setting it
        // cannot save anything.
        SoundToggle.Init(!SoundDataObject.IsSoundDisabled);
        VibrationToggle.Init(VibrationController.IsOn);
        SoundToggle.OnToggleSwitch += SwitchSound;
        VibrationToggle.OnToggleSwitch += isOn => VibrationController.SaveValue(isOn ? 1 : 0);
        VersionNumberText.Text = $"v{Stage.Current.Host.Version}";
        ButtonLangPrev.Clicked += () => StepLanguage(-1);
        ButtonLangNext.Clicked += () => StepLanguage(1);
        // Kept in a local so that the handler is removed from the same localizer it was added to.
        var localization = Localization;
        localization.Changed += UpdateLanguage;
        WhenDestroyed(() => localization.Changed -= UpdateLanguage);
    }

    private static void SwitchSound(bool isOn)
    {
        SoundDataObject.SaveValue(isOn ? 1 : 0);
        AudioManager.Instance.ToggleVolumeMusic(isOn);
    }

    private static void StepLanguage(int step)
    {
        if (Localization.Selected is null)
            return;

        var count = Localization.Locales.Count;
        // Adding the count keeps the index from going negative. With 3 locales, a step of -1 from
        // 0 gives (0 - 1 + 3) % 3 = 2, and a step of 1 from 2 gives 0.
        GlobalManager.SelectLocale((Localization.SelectedIndex + step + count) % count);
    }

    private void UpdateLanguage()
    {
        if (Localization.Selected is { } locale)
            (LangLabel.Text, FlagImage.Sprite) = (locale.NativeName, LocalizationMap.GetFlagSprite(locale.Code));
        else
            Log.Error("Could not initialize language");
    }
}
