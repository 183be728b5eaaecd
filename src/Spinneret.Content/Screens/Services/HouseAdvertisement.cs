/*
 * Builds a full-screen advertisement for the game itself, on a canvas layer of its own. Build lays
 * out one poster with empty texts, and HouseAdView receives its parts along with s_posters, the
 * pictures, colours and text keys to fill them with.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Services;

/// <summary>The one advertisement there is: the game's own, in place of a publisher's videos.</summary>
internal static class HouseAdvertisement
{
    /// <summary>
    /// Each poster pairs a picture and a colour with the keys of its headline and its pitch, so a
    /// new one needs both texts in the translations.
    /// </summary>
    private static readonly HousePoster[] s_posters =
    [
        new(Icons.Advert, Palette.Ink, "Ad_Headline", "Ad_Pitch"),
        new(Icons.LevelUpSpider, Color.Hex(0x3d8fe0), "Ad_Headline_Grow", "Ad_Pitch_Grow"),
        new(Icons.BossScorpion, Color.Hex(0xb52a4a), "Ad_Headline_Boss", "Ad_Pitch_Boss"),
    ];

    public static HouseAdView Build(Node parent)
    {
        var canvas = parent.AddChild(new Canvas(CanvasLayer.Advertisement));
        var cover = canvas.AddImage().Tinted(Palette.Ink).Solid().Named("Advertisement");
        var mark = cover.AddImage(Skins.Plate).Tinted(Palette.Gold).Sized(360, 72).At(Anchor.TopLeft, 40, -58);
        mark.AddLabel(TextStyle.Normal with { Color = Palette.Ink, Outlined = false }).Stretched(20, 4).Localized("Ad_Mark");

        var poster = cover.AddPanel().WithBorder(1.25f).Stretched(40, 180, 40, 300);
        var headline = poster.AddLabel(TextStyle.Title with { Size = 84, Color = Palette.Gold }).AlongTop(130, 60, 50);
        var backdrop = poster.AddImage(Skins.WhiteCard).Sized(900).At(Anchor.Center, 0, 40);
        var window = backdrop.AddBox("Showcase").Stretched(8);
        // Glow and rays are larger than the window and would spill over the poster if it did not
        // clip. The rays cover it at any angle: half their side is 850, while the window of 884
        // has a half diagonal of about 625.
        window.Clips = true;
        window.AddIcon(Icons.Glow, 1350).Faded(0.55f);
        window.AddIcon(Icons.Rays, 1700).Faded(0.45f).Box.Add(new Spinner());
        // A child of the poster and not of the window, so it is not clipped and lies over the
        // light.
        var picture = poster.AddIcon(Icons.Advert, 900).At(Anchor.Center, 0, 40);
        var pitch = poster.AddLabel(TextStyle.Body with { Size = 46 }).AlongBottom(210, 70, 70);

        // The bar and the button below share one centre, so they would overlap if both were shown.
        // The view gets them separately, as Waiting and DoneButton.
        var bar = cover.AddBar(Palette.Blue, 860, 92).CenteredAt(Anchor.Bottom, 0, 160);
        var done = cover.AddButton(Skins.Green, 680, 150).CenteredAt(Anchor.Bottom, 0, 160);
        return canvas.Add(new HouseAdView
        {
            Cover = cover.Box,
            Picture = picture.AsButton(),
            Artwork = picture,
            Backdrop = backdrop,
            Headline = headline,
            Pitch = pitch,
            Posters = s_posters,
            CloseButton = cover.AddCloseButton().CenteredAt(Anchor.TopRight, -94, -94),
            DoneButton = done,
            DoneText = done.Label,
            Waiting = bar.Box,
            Progress = bar.Fill,
            Countdown = bar.Label,
        });
    }
}
