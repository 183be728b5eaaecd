/*
 * Builds the quest panel as one large button, with an icon in a well on the left and a text above
 * a progress bar on the right, and hands the parts to a QuestDialog.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

internal static class QuestPanel
{
    private const float Width = 570;
    private const float TextLeft = 138;

    public static QuestDialog Build(IBoxed parent)
    {
        var screen = parent.AddBox(nameof(QuestDialog));
        var (button, face) = screen.AddBareButton(Skins.Panel);
        button.Sized(Width, 156).At(Anchor.TopLeft, 24, -240);

        // It comes in larger than it stays, and must grow away from the screen's edge.
        button.Box.Pivot = Anchor.Left;

        var well = face.AddWell().Sized(112).At(Anchor.Left, 18, 4);
        // The bar is 570 - 138 - 22 = 410 wide, and its centre is moved right by 58, so it runs
        // from 138 to 548 and keeps 22 free on the right.
        var bar = face.AddBar(Color.Black, Width - TextLeft - 22, 44).CenteredAt(Anchor.Bottom, (TextLeft - 22) / 2, 46);
        bar.Fill.Sprite = new("quest-bar");
        bar.Label.FontSize = TextStyle.Small.Size;
        // MainText ends 68 above the bottom, just where the bar's top is: 46 + 44 / 2.
        return screen.Add(new QuestDialog
        {
            Stackable = false,
            DialogRectTransform = button.Box,
            Button = button,
            Icon = well.AddIcon(null, 94),
            MainText = face.AddLabel(new(37) { Wraps = true }).Stretched(TextLeft, 10, 22, 68),
            StepsText = bar.Label,
            ProgressBar = bar.Fill.Blinking(),
            ProgressRect = bar.Box,
            CheckImage = well.AddIcon(Icons.Check, 112),
            BlinkImage = face.Blinking(),
            BlinkColor = Color.Hex(0x6a6030),
            ProgressBarBlinkColor = Color.Hex(0x808080),
        });
    }
}
