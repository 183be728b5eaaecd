using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Services;

/// <summary>The one advertisement there is: the game's own, in place of a publisher's videos.</summary>
internal static class HouseAdvertisement
{
    public static HouseAdView Build(Node parent)
    {
        var canvas = parent.AddChild(new Canvas(CanvasLayer.Advertisement));
        var cover = canvas.AddImage().Tinted(Palette.Ink).Solid().Named("Advertisement");
        var mark = cover.AddImage(Skins.Plate).Tinted(Palette.Gold).Sized(360, 72).At(Anchor.TopLeft, 40, -58);
        mark.AddLabel(TextStyle.Normal with { Color = Palette.Ink, Outlined = false }).Stretched(20, 4).Localized("Ad_Mark");

        var poster = cover.AddPanel().WithBorder(1.25f).Stretched(40, 180, 40, 300);
        poster.AddLabel(TextStyle.Title with { Size = 84, Color = Palette.Gold }).AlongTop(130, 60, 50).Localized("Ad_Headline");
        var picture = poster.AddIcon(Icons.Advert, 900).At(Anchor.Center, 0, 40);
        poster.AddLabel(TextStyle.Body with { Size = 46 }).AlongBottom(210, 70, 70).Localized("Ad_Pitch");

        var bar = cover.AddBar(Palette.Blue, 860, 92).CenteredAt(Anchor.Bottom, 0, 160);
        var done = cover.AddButton(Skins.Green, 680, 150).CenteredAt(Anchor.Bottom, 0, 160);
        return canvas.Add(new HouseAdView
        {
            Cover = cover.Box,
            Picture = picture.AsButton(),
            CloseButton = cover.AddCloseButton().CenteredAt(Anchor.TopRight, -94, -94),
            DoneButton = done,
            DoneText = done.Label,
            Waiting = bar.Box,
            Progress = bar.Fill,
            Countdown = bar.Label,
        });
    }
}
