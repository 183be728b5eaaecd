/*
 * Builds the dialog shown on death, where the player sees the level progress at stake and picks
 * between reviving for a video and giving up. The close button is hidden and not passed to
 * DeathDialog, which leaves those two buttons as the choices offered here.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class DeathWindow
{
    public static DeathDialog Build(Box parent)
    {
        var frame = parent.AddDialog("Death_Title", 900, 1040).Named(nameof(DeathDialog));
        frame.Close.Hidden();
        frame.Background.Tinted(Color.Hex(0x300626, 0.9f));
        frame.Body.AddShowcase(350, Color.Hex(0xb52a4a)).AddIcon(Icons.Skull, 270);

        frame.Body.AddLabel(TextStyle.Heading).Localized("Death_Loss").AlongTop(70, 372, 10);
        var bar = frame.Body.AddBar(Palette.DarkPlum, 680, 76).At(Anchor.Top, 46, -468);
        // Both extra fills are children of the bar's own fill. The blue one is added after the
        // red, so it covers the red up to its own amount and the rest of the red stays visible.
        var red = FillLike(bar, Palette.Red);
        var kept = FillLike(bar, Palette.Blue);
        var badge = bar.AddIcon(Skins.RoundBlue, 132).CenteredAt(Anchor.Left, -40);
        frame.Body.AddSentence("Death_Text").AlongTop(130, 590, 20);

        var revive = frame.Body.AddVideoButton(640, 150).Localized("Death_Revive").At(Anchor.Bottom);
        revive.Box.Add(new LockedLook(revive, revive.Face, Skins.Grey));

        // Under the panel, which then looks whole during the seconds in which this button is held back.
        var giveUp = frame.Panel.AddButton(Skins.Plum, 420, 116).Localized("Death_GiveUp").CenteredAt(Anchor.Bottom, 0, -100);
        return frame.Box.Add(new DeathDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            LevelNumber = badge.AddLabel(TextStyle.Title).Stretched(22, 8, 22, 18),
            ProgressFull = bar.Fill,
            ProgressFullRed = red,
            ProgressLost = kept,
            SaveButton = revive,
            LooseButton = giveUp,
        });
    }

    /// <summary>
    /// The infinite border scale matches the rounded look used for the other bars and pills.
    /// </summary>
    private static Image FillLike(Bar bar, Color color) =>
        bar.Fill.AddImage(Skins.Bar).Tinted(color).Filled(Fill.FromLeft).WithBorder(float.PositiveInfinity);
}
