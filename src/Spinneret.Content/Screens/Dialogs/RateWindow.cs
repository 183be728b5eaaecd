/*
 * Builds the dialog that asks for a rating, with a fan of stars across the showcase's lower edge
 * and two buttons, later and now.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class RateWindow
{
    private const int StarsASide = 2;

    public static RateUsDialog Build(Box parent)
    {
        var frame = parent.AddDialog("Rate_Title", 900, 960).Named(nameof(RateUsDialog));
        frame.Body.AddShowcase(400, Color.Hex(0x3d8fe0)).AddIcon(Icons.LevelUpSpider, 350).At(Anchor.Center, 0, 24);
        // The middle star is largest and lowest, and the outer ones shrink, rise and tilt. For i =
        // 0 the size is 140 at height -404; for i = 2 it is 112, 264 to the right, at -404 + 28 =
        // -376 and turned by 16.
        for (var i = -StarsASide; i <= StarsASide; i++)
        {
            var star = frame.Body.AddIcon(Icons.Star, 140 - 14 * Math.Abs(i));
            star.CenteredAt(Anchor.Top, 132 * i, -404 + 7 * i * i).Turned(8 * i);
        }

        frame.Body.AddSentence("Rate_Text").AlongTop(160, 484, 20);
        var buttons = frame.Body.AddRow(28).AlongBottom(DialogParts.ButtonHeight);
        return frame.Box.Add(new RateUsDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            CloseButton = frame.Close,
            BackgroundButton = frame.Background.AsButton(),
            ButtonLater = buttons.AddButton(Skins.Blue, 360, DialogParts.ButtonHeight).Localized("Rate_Later"),
            ButtonRate = buttons.AddButton(Skins.Green, 420, DialogParts.ButtonHeight, Icons.Star).Localized("Rate_Now"),
        });
    }
}
