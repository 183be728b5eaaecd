/*
 * Builds the settings dialog as a column of three cards, for sound, vibration and language.
 * AddSetting makes a card with its icon and caption, AddToggle turns such a card into a switch,
 * and the language card gets a chooser with two arrows around the current flag and name.
 * SettingsDialog receives the controls and does the rest.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class SettingsWindow
{
    private const float RowHeight = 150;

    /// <summary>
    /// A language code without an entry here falls back to FlagUnknown.
    /// </summary>
    private static readonly LocalizationMap s_flags =
        new([new("en", Icons.FlagEn), new("es", Icons.FlagEs), new("de", Icons.FlagDe)], Icons.FlagUnknown);

    public static SettingsDialog Build(Box parent)
    {
        var frame = parent.AddDialog("Settings_Title", 880, 860).Named(nameof(SettingsDialog));
        var rows = frame.Body.AddColumn(20, wide: true).Stretched(0, 10, 0, 0);
        var sound = AddToggle(AddSetting(rows, Icons.Sound, "Settings_Sound", RowHeight));
        var vibration = AddToggle(AddSetting(rows, Icons.Vibration, "Settings_Vibration", RowHeight));

        // Twice the height, since the chooser goes under the caption. Of the 300, the head takes
        // the upper 140 and the chooser 120 with 32 below it, which leaves 8 between them.
        var language = AddSetting(rows, Icons.Language, "Settings_Language", 2 * RowHeight);
        var chooser = language.AddBox("Chooser").AlongBottom(120, 32, 30);
        var chosen = chooser.AddPill().Stretched(136, 8).WithBorder(float.PositiveInfinity).AddRow(20);
        return frame.Box.Add(new SettingsDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            CloseButton = frame.Close,
            BackgroundButton = frame.Background.AsButton(),
            SoundToggle = sound,
            VibrationToggle = vibration,
            VersionNumberText = frame.Body.AddLabel(TextStyle.Note).AlongBottom(48, -6),
            LocalizationMap = s_flags,
            FlagImage = chosen.AddIcon(Icons.FlagUnknown, 96),
            LangLabel = chosen.AddLabel(TextStyle.Heading).Snug(280),
            ButtonLangPrev = chooser.AddIconButton(Skins.Blue, Icons.ArrowLeft).At(Anchor.Left),
            ButtonLangNext = chooser.AddIconButton(Skins.Blue, Icons.ArrowRight).At(Anchor.Right),
        });
    }

    /// <summary>
    /// The head has the height of a single row whatever the card's height, so captions line up at
    /// the top of a taller card. The caption keeps 240 free on the right, where the switch needs 30
    /// + 192 = 222.
    /// </summary>
    private static Box AddSetting(Box rows, Sprite icon, string key, float height)
    {
        var card = rows.AddCard().Sized(0, height);
        var head = card.AddBox("Head").AlongTop(RowHeight - 10);
        head.AddIcon(icon, 96).At(Anchor.Left, 30);
        head.AddLabel(TextStyle.Heading).Localized(key).Aligned(Anchor.Left).Stretched(150, 20, 240, 20);
        return card.Box;
    }

    // The whole row is the button; the switch only shows its state.
    private static Toggle AddToggle(Box row)
    {
        var image = row.AddImage(Icons.ToggleOn).Sized(192, 96).At(Anchor.Right, -30, 5);
        return new(row.AsButton(), image, Icons.ToggleOn, Icons.ToggleOff);
    }
}
