/*
 * Builds three offers for the game screen: an icon with a progress bar, a button with a meat
 * multiplier that has a bonus display beside it, and a small offer for a cage. Each method puts
 * its parts under one root box and returns the component that it adds there. SwitchWithTickets,
 * Multiplier and Clock make the pieces they share.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Content.Tuning;

namespace Spinneret.Content.Screens.Services;

/// <summary>The game screen's offers of a video.</summary>
public static class OfferWidgets
{
    /// <summary>On the screen's right edge, above the potion and clear of the hole's offer.</summary>
    public static AdIcon AdIcon(Box parent, GameTuning tuning)
    {
        var root = parent.AddBox("Ad icon").Sized(200, 250).CenteredAt(Anchor.Right, -110, -190);
        // The scale makes the width 172, so with its centre 110 from the edge the icon ends 24
        // short of it.
        root.LocalScale = new(0.86f);
        var (button, face) = root.AddBareButton(Skins.Gold);
        button.AlongTop(200);
        var glow = face.AddIcon(Icons.Rays, 190).At(Anchor.Center, 0, 14);
        var icon = face.AddIcon(Icons.MeatPile, 124).At(Anchor.Center, 0, 22);
        var bar = root.AddBar(Palette.Green, 190, 48).At(Anchor.Bottom);
        return root.Add(new AdIcon
        {
            Button = button,
            Icon = icon,
            Glow = glow,
            Counter = face.AddLabel(TextStyle.Heading).AlongBottom(62, 18, 16),
            ProgressBar = bar.Fill,
            TimerText = bar.Label,
            IconSwitcher = SwitchWithTickets(face.AddIcon(tuning.Ads.RvVideoIconSprite, 84).CenteredAt(Anchor.TopLeft, 10, -10)),
        });
    }

    public static HoleAdButton HoleButton(Box parent, GameTuning tuning)
    {
        var root = parent.AddBox("Hole offer").Sized(0);
        var offer = root.AddButton(Skins.Gold, 270, 120, tuning.Ads.RvVideoIconSprite);
        // The multiplier takes the place of the button's own text, which is therefore switched
        // off.
        offer.Label.Box.Active = false;
        SwitchWithTickets(offer.Icon);
        // The multiplier belongs in the row that holds the icon, so that the two are laid out side
        // by side. If the icon's parent is not a Box, the button's own box is used instead.
        Multiplier(offer.Icon.Box.Parent as Box ?? offer.Box);
        var offerClock = Clock(offer.Box).CenteredAt(Anchor.Bottom, 10, -32);

        var bonus = root.AddBox("Bonus").Sized(270, 150);
        Multiplier(bonus.AddRow(6).AlongTop(80));
        var bonusClock = Clock(bonus).At(Anchor.Bottom, 10);
        bonusClock.Label.Tinted(Palette.Gold);
        return root.Add(new HoleAdButton(offer, offerClock.Label, bonus, bonusClock.Label, new(0, 210)));
    }

    /// <summary>Its parts are shown at three quarters of the size they have here.</summary>
    internal static CageButton CageButton(Box parent)
    {
        var root = parent.AddBox("Cage offer").Sized(0);
        // As the first child it lies behind whatever else its parent holds.
        root.MoveToFirst();
        var offer = root.AddVideoButton(420, 150).Localized("Cage_Free").At(Anchor.Center, 0, 110).Hidden();
        SwitchWithTickets(offer.Icon);
        var timer = root.AddCounter(Icons.Clock).At(Anchor.Center, 10).Hidden();
        // Both parts are hidden and also scaled to zero, so making them active is not enough to
        // see them; their scale has to be raised as well.
        offer.Box.LocalScale = timer.Box.LocalScale = Vector3.Zero;
        return root.Add(new CageButton(offer, timer.Box, timer.Label, new(0, 200)));
    }

    private static RVToRVTicketsIconSwitcher SwitchWithTickets(Image glyph) =>
        glyph.Box.Add(new RVToRVTicketsIconSwitcher(glyph));

    private static void Multiplier(Box row)
    {
        row.Add(new HoleBonusLabel(row.AddLabel(TextStyle.Heading).Snug(90)));
        row.AddIcon(Icons.Meat, 68);
    }

    private static Caption Clock(Box parent)
    {
        var pill = parent.AddPill().Sized(180, 54).WithBorder(float.PositiveInfinity);
        // The left inset of 40 clears the clock, which is 62 wide, is centred at 8 and so reaches
        // to 39.
        var label = pill.AddLabel(TextStyle.Small).Stretched(40, 4, 16, 4);
        return new(pill.Box, pill.AddIcon(Icons.Clock, 62).CenteredAt(Anchor.Left, 8), label);
    }
}
