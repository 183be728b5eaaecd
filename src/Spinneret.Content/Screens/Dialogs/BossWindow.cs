/*
 * Builds the boss dialog, one layout that serves several bosses. The parts that differ, namely
 * picture, title and colours, are handed to BossDialog together with the settings in s_bosses. The
 * card holds two texts in the same place, one with a countdown and one for the boss's arrival; the
 * second starts hidden.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

internal static class BossWindow
{
    /// <summary>
    /// Each entry pairs a camp type with two colours, a picture and a title key, so a further boss
    /// needs an entry here.
    /// </summary>
    private static readonly BossDialogSettings[] s_bosses =
    [
        new(CampType.Scorpions, Color.Hex(0xff7a30), Color.Hex(0x8c3a4c), Icons.BossScorpion, "Boss_Scorpions"),
        new(CampType.Beetles, Color.Hex(0x27c2b0), Color.Hex(0x2f4f96), Icons.BossBeetle, "Boss_Beetles"),
    ];

    public static BossDialog Build(Box parent)
    {
        var frame = parent.AddDialog(titleKey: null, 928, 1170).Named(nameof(BossDialog));
        // Relies on AddDialog placing the title's box directly inside the ribbon image. With
        // another box between them, Get would find no image and the next line would throw.
        var ribbon = frame.Title.Box.Parent!.Get<Image>()!;
        // White, so that the dialog can tint it along with the other ColoredElements.
        ribbon.Sprite = Skins.WhiteRibbon;
        var art = frame.Body.AddImage(Icons.BossScorpion).AlongTop(512, 4, 6);
        var border = art.AddImage(Skins.Frame).Stretched(-8);

        var card = frame.Body.AddImage(Skins.WhiteCard).AlongTop(300, 546);
        var waiting = card.AddBox("On its way");
        waiting.AddLabel(TextStyle.Normal).Localized("Boss_ArrivesIn").AlongTop(56, 20, 30);
        var clock = waiting.AddPrice(Icons.Clock, 640, new(76) { Color = Palette.Gold }).At(Anchor.Top, 0, -74);
        waiting.AddSentence("Boss_Prepare").Tinted(Color.White).AlongBottom(84, 28, 30);
        var arrived = card.AddBox("Arrived").Hidden();
        arrived.AddLabel(TextStyle.Title with { Color = Palette.Gold }).Localized("Boss_Arrived").AlongTop(90, 30, 30);
        arrived.AddSentence("Boss_Defeat").Tinted(Color.White).AlongBottom(140, 36, 40);

        var confirm = frame.Body.AddButton(Skins.Green, 460, DialogParts.ButtonHeight).At(Anchor.Bottom);
        confirm.Localized("Boss_Confirm");
        var dialog = frame.Box.Add(new BossDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            CloseButton = frame.Close,
            BackgroundButton = frame.Background.AsButton(),
            DialogSettings = s_bosses,
            BackgroundImage = art,
            Title = frame.Title,
            ColoredElements = [ribbon, border],
            BackgroundElements = [card],
            TimerObjects = waiting,
            Timer = clock.Label,
            Description2Objects = arrived,
        });
        // Confirming merely closes the dialog, and can be wired up once the dialog exists.
        confirm.Button.Clicked += dialog.HideDialog;
        return dialog;
    }
}
