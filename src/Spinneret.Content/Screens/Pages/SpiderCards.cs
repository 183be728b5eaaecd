/*
 * Builds the cards that show a spider's portrait with a row of houses, for three kinds of
 * selection, and a faded placeholder. Card makes the common button and returns its face too, on
 * which the callers lay an unlock price or a locked state. Those states are overlays on the same
 * face, and the component added to the button gets their boxes.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.UI.Pages.Ovipositors;

namespace Spinneret.Content.Screens.Pages;

/// <summary>The cards from which a spider is chosen for an egg. Each is a detached box.</summary>
internal static class SpiderCards
{
    public const float Width = 224;
    public const float Height = 260;

    private const float DiscSide = 192;

    /// <summary>Behind the portrait of a kind that is yet to be unlocked.</summary>
    public static Color LockedColor => Palette.Grey;

    public static SpiderSelection Selection()
    {
        var (parts, _) = Card();
        return parts.Button.Box.Add(new SpiderSelection(parts));
    }

    public static SpiderUnlockSelection UnlockSelection()
    {
        var (parts, face) = Card();
        var unlock = AddUnlockPrice(face);
        return parts.Button.Box.Add(new SpiderUnlockSelection(parts, unlock.Box, unlock.Label));
    }

    public static SpiderButton QueueButton()
    {
        var (parts, face) = Card();
        var unlock = AddUnlockPrice(face);
        var locked = face.AddBox("Locked");
        // The mystery spider has the same centre as the portrait, 108 below the top, so this
        // overlay stands in front of it. The level goes in the footer where the other overlay has
        // its price.
        locked.AddIcon(Icons.MysterySpider, 130).CenteredAt(Anchor.Top, 0, -108);
        var level = AddFooter(locked, Skins.Grey, Icons.Lock);
        return parts.Button.Box.Add(new SpiderButton(parts, unlock.Box, unlock.Label, locked, level.Label)
        {
            UnlockCurrency = new(unlock.Icon, Icons.Of),
        });
    }

    /// <summary>Stands for a kind that is yet to come.</summary>
    public static Box Placeholder()
    {
        var card = PageParts.Detached.AddCard().Faded(0.4f).Sized(Width, Height);
        card.AddIcon(Icons.Question, 110).Faded(0.6f);
        return card.Box;
    }

    private static (SpiderSelection.Parts Parts, Image Face) Card()
    {
        // The sizes depend on each other: a disc of 192 centred at 108 spans 12 to 204 of the
        // card's 260.
        var (button, face) = PageParts.Detached.AddBareButton(Skins.Card);
        button.Sized(Width, Height).Named("Spider card");
        var portrait = face.AddBox("Portrait").Sized(DiscSide).CenteredAt(Anchor.Top, 0, -108);
        var disc = portrait.AddMedallion(DiscSide);
        var icon = portrait.AddIcon(null, DiscSide - 26);
        return (new(button, disc, icon, face.AddHouses(44, 20)), face);
    }

    /// <summary>
    /// The caption's box is replaced by the whole overlay, so that whoever shows or hides it takes
    /// the lock and the footer together.
    /// </summary>
    private static Caption AddUnlockPrice(Image face)
    {
        var unlock = face.AddBox("Unlock");
        unlock.AddIcon(Icons.Lock, 60).CenteredAt(Anchor.TopRight, -40, -42);
        return AddFooter(unlock, Skins.Blue, Icons.Mutagen) with { Box = unlock };
    }

    /// <summary>
    /// It spans 8 to 78 from the bottom and so covers the houses, which start at 20 and are 44
    /// high.
    /// </summary>
    private static Caption AddFooter(Box parent, Sprite skin, Sprite icon) => parent.AddImage(skin).WithBorder(0.65f)
        .AlongBottom(70, 8, 8).AddPrice(icon, Width - 40, TextStyle.Small).At(Anchor.Center, 0, 4);
}
