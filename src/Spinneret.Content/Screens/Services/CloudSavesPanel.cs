/*
 * Builds the dialog that lists cloud saves by name, with buttons to refresh the names and to
 * upload the current game. The parts go to a CloudSaveManager on the root, which works through the
 * adapter it is given and calls Row for each save it adds.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.Services.Cloud;

namespace Spinneret.Content.Screens.Services;

internal static class CloudSavesPanel
{
    public static Node Build(ICloudAdapter cloud)
    {
        // It has no parent yet; whoever calls Build places it.
        var root = new Box("Cloud saves").Stretched();
        var frame = root.AddDialog(null, 980, 1300);
        frame.Title.Text = "Cloud saves";

        var names = frame.Body.AddDropdown(560).At(Anchor.TopLeft, 0, -10);
        var refresh = frame.Body.AddButton(Skins.Blue, 316, 104).Showing("Get names").At(Anchor.TopRight, 0, -10);
        // The top inset of 134 clears the refresh button, which ends at 114, and the bottom one
        // leaves room for the upload button.
        var well = frame.Body.AddWell().Stretched(0, 134, 0, 150);
        var list = well.AddScrollList(12, new(12, 12, 12, 12)).Stretched(6);
        root.Add(new CloudSaveManager(cloud)
        {
            ButtonClose = frame.Close,
            DevNamesDropdown = names,
            ButtonRefreshNames = refresh,
            ButtonSave = frame.Body.AddButton(Skins.Green, 560).Showing("Upload this game").At(Anchor.Bottom),
            StatusIndicator = frame.Body.AddIcon(Icons.Clock, 96).At(Anchor.BottomRight, -20, 18).Box,
            AddSavesElement = () => Row(list.Content),
        });
        return root;
    }

    private static SavesListElement Row(Box list)
    {
        // Unlike a detached template, the card joins the list at once. Load sits 132 from the
        // right because Delete takes 24 + 96 and a gap of 12 follows.
        var card = list.AddCard().Sized(0, 150);
        var level = card.AddIcon(Skins.RoundBlue, 100).At(Anchor.Left, 22, 4);
        return card.Box.Add(new SavesListElement
        {
            LevelText = level.AddLabel(TextStyle.Heading).Stretched(12, 0, 12, 8),
            DateText = card.AddLabel(new(34)).Aligned(Anchor.Left).Sized(390, 52).At(Anchor.Left, 138, 28),
            VersionText = card.AddLabel(TextStyle.Note).Aligned(Anchor.Left).Sized(390, 46).At(Anchor.Left, 138, -22),
            ButtonLoad = card.AddButton(Skins.Green, 180, 96).Showing("Load").At(Anchor.Right, -132, 4),
            ButtonDelete = card.AddIconButton(Skins.Red, Icons.Close, 96).At(Anchor.Right, -24, 4),
        });
    }
}
