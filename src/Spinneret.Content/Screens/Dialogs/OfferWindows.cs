/*
 * Builds the offers for more army places and for mutagen. Both follow one plan: a showcase on top,
 * a sentence below it, and along the bottom either the buttons or a note that there is no offer.
 * The methods only lay out the parts and localize the fixed texts; amounts and prices stay empty
 * for the dialog classes to fill.
 */
using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

/// <summary>The two dialogs that sell something.</summary>
internal static class OfferWindows
{
    public static BuyArmyPlaceDialog ArmyPlace(Box parent)
    {
        var frame = parent.AddDialog("ArmyPlace_Title", 900, 960).Named(nameof(BuyArmyPlaceDialog));
        var showcase = frame.Body.AddShowcase(400, Color.Hex(0x3d8fe0));
        var gain = showcase.AddRow(10).Stretched(0, 0, 0, 40);
        var house = gain.AddIcon(Icons.House, 270);
        // Holds the number of places gained, which the dialog writes, next to the house.
        var places = gain.AddLabel(TextStyle.Huge with { Size = 140, Color = Palette.Green }).Snug(260);
        // Centred 400 below the top, which is the showcase's height, so the counter straddles its
        // lower edge.
        var army = frame.Body.AddCounter(Icons.Army, 280).CenteredAt(Anchor.Top, 10, -400);
        frame.Body.AddSentence("ArmyPlace_Text").AlongTop(170, 460, 20);

        var buttons = frame.Body.AddRow(28).AlongBottom(DialogParts.ButtonHeight);
        // Added before the video button, which is created in the initializer below, so it comes
        // first in the row. Two buttons of 380 and the gap of 28 take 788 of the dialog's 900.
        var buy = buttons.AddBuyButton(Icons.Meat, 380, DialogParts.ButtonHeight);
        return frame.Box.Add(new BuyArmyPlaceDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            CloseButton = frame.Close,
            BackgroundButton = frame.Background.AsButton(),
            House = house.Box,
            MaxPlaceText = army.Label,
            PlaceText = places,
            BuyButton = buy,
            PriceText = buy.Label,
            CurrencyIcon = new(buy.Icon, Icons.Of),
            BuyFace = buy.Face,
            AdButton = buttons.AddVideoButton(380, DialogParts.ButtonHeight).Localized("Offer_Free"),
            NoOfferNote = NoOffer(frame.Body, "ArmyPlace_NoOffer"),
        });
    }

    public static BuyMutagenDialog Mutagen(Box parent)
    {
        var frame = parent.AddDialog("MutagenOffer_Title", 900, 960).Named(nameof(BuyMutagenDialog));
        frame.Body.AddShowcase(400, Color.Hex(0x1c9a8a)).AddIcon(Icons.MutagenPack, 330).At(Anchor.Center, 0, 16);
        frame.Body.AddSentence("MutagenOffer_Text").AlongTop(170, 460, 20);

        // Groups the amount and the video button, so that the dialog can show or hide them
        // together as AdPart.
        var offer = frame.Body.AddBox("Offer");
        var pill = offer.AddPill().Sized(230, 88).WithBorder(float.PositiveInfinity).CenteredAt(Anchor.Top, 0, -400);
        var amount = pill.AddRow(2);
        amount.AddLabel(TextStyle.Title, "+").Snug();
        // The plus sign is a label of its own, so the dialog writes the bare number here.
        var count = amount.AddLabel(TextStyle.Title).Snug(90);
        amount.AddIcon(Icons.Mutagen, 68);
        return frame.Box.Add(new BuyMutagenDialog
        {
            DialogRectTransform = frame.Panel,
            Background = frame.Background,
            CloseButton = frame.Close,
            BackgroundButton = frame.Background.AsButton(),
            AdPart = offer,
            AdCount = count,
            AdButton = offer.AddVideoButton(480, DialogParts.ButtonHeight).Localized("Offer_Free").At(Anchor.Bottom),
            NoOfferNote = NoOffer(frame.Body, "Offer_NoVideo"),
        });
    }

    /// <summary>
    /// Fills the same strip along the bottom as the buttons, with the same height, so the dialog
    /// keeps its shape when the note takes their place.
    /// </summary>
    private static Box NoOffer(Box body, string key)
    {
        var well = body.AddWell().AlongBottom(DialogParts.ButtonHeight);
        well.AddSentence(key).Faded(0.85f).Stretched(30, 14);
        return well.Box;
    }
}
