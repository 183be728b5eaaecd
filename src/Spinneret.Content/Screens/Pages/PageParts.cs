using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Pages;

/// <summary>What the pages have in common. Their panels fill the screen above the tab bar.</summary>
internal static class PageParts
{
    /// <summary>From a panel's top to below its title and its wallet.</summary>
    public const float HeaderHeight = 192;

    public const float Margin = 26;

    /// <summary>Between a well and the list in it.</summary>
    public const float WellInset = 8;

    public const float Width = 1032;
    private const float Height = 1586;

    // Seen from the middle of the screen, where the transitions expect a panel's anchor.
    private const float Top = 870;
    private const float Gap = 14;

    // Of the light behind a portrait, which lifts the dark kinds off the dark ground.
    private const float Backlight = 0.6f;

    /// <summary>Holds a template while it is built; whoever takes the copy gives it its real parent.</summary>
    public static Box Detached => new();

    public static LevelPointer Pip()
    {
        var pip = new Box("Pip").Sized(40);
        pip.AddIcon(Skins.Disc, 28).Tinted(Palette.Night);
        return pip.Add(new LevelPointer(pip.AddIcon(Icons.Star, 44).Box));
    }

    extension(IBoxed parent)
    {
        public Image AddBackdrop() => parent.AddImage().Tinted(Palette.Night).Solid().Named("Backdrop");

        public Box AddPagePanel(float height = Height, float fromTop = 0) =>
            parent.AddPanel().WithBorder(1.25f).Sized(Width, height).At(Anchor.Center, 0, Top - fromTop - height / 2).Box;

        /// <summary>A title on the panel's top edge; returns the close button beside it.</summary>
        public Button AddHeading(string titleKey)
        {
            parent.AddRibbon(640).CenteredAt(Anchor.Top, 0, -4).Localized(titleKey);
            return parent.AddCloseButton().CenteredAt(Anchor.TopRight, -44, -18);
        }

        public GateParts AddGate(string name, string titleKey, float topHeight)
        {
            var page = parent.AddGroup(name);
            var backdrop = page.AddBackdrop();
            var bottom = page.AddPagePanel(Height - topHeight - Gap, topHeight + Gap);
            var top = page.AddPagePanel(topHeight);
            return new(page, backdrop, top, bottom, backdrop.AsButton(), top.AddHeading(titleKey));
        }

        /// <summary>A row of counters under the title.</summary>
        public Box AddWallet(params Currency[] currencies)
        {
            var row = parent.AddRow(60).AlongTop(92, 84);
            foreach (var currency in currencies)
            {
                var counter = row.AddCounter(Icons.Of(currency));
                counter.Box.Add(new WalletCounter(currency, counter.Label));
            }

            return row;
        }

        /// <summary>A price for each currency, one under the other, of which the rules show those that are asked.</summary>
        public PriceTags AddPriceTags(float width, float textSize, Currency[] currencies, Image? face = null)
        {
            var column = parent.AddColumn(alignment: Anchor.Left, fit: Fit.Both).Sized(0).At(Anchor.Center, 0, 6);
            var side = textSize * 1.3f;
            return new([.. currencies.Select(Tag)], face);

            PriceUI Tag(Currency currency)
            {
                var row = column.AddRow(6, fit: Fit.Width).Sized(0, side);
                row.AddIcon(Icons.Of(currency), side);
                return new(currency, row.AddLabel(new(textSize)).Snug(width - side), row);
            }
        }

        /// <summary>A sunken list.</summary>
        public ScrollView AddWellList(float spacing) => parent.AddWell().AddScrollList(spacing, new(10, 10, 10, 14)).Stretched(WellInset);

        /// <summary>Covers a button that has nothing to sell, and says why.</summary>
        public Caption AddPlate(Sprite skin, Sprite icon, float width, TextStyle? style = null)
        {
            var plate = parent.AddImage(skin);
            return plate.AddPrice(icon, width - 40, style).At(Anchor.Center, 0, 6) with { Box = plate.Box };
        }

        public Box AddMaxPlate(float width) => parent
            .AddPlate(Skins.Plum, Icons.Star, width, TextStyle.Normal with { Color = Palette.Gold }).Localized("UpgradeMax").Box;

        /// <summary>A portrait's frame. Only the rim takes the tint: a spider is lost on a ground of its own colour.</summary>
        public Image AddTile(float side)
        {
            var tile = parent.AddImage(Skins.WhiteCard).Sized(side);
            tile.AddImage(Skins.Plate).Tinted(Palette.Night).WithBorder(0.7f).Stretched(12, 12, 12, 19).AddBacklight(side - 24);
            return tile;
        }

        /// <summary>The same, round.</summary>
        public Image AddMedallion(float side)
        {
            var rim = parent.AddIcon(Skins.Disc, side).Tinted(Palette.Ink);
            var disc = rim.AddIcon(Skins.Disc, side - 12);
            disc.AddIcon(Skins.Disc, side - 30).Tinted(Palette.Night).AddBacklight(side - 30);
            return disc;
        }

        /// <summary>A plate along the bottom that is as wide as its houses, one for each army place.</summary>
        public Copies<Image> AddHouses(float side, float fromBottom)
        {
            var row = parent.AddRow(padding: new(10, 3), fit: Fit.Both).Sized(0).At(Anchor.Bottom, 0, fromBottom);
            row.AddPill().WithBorder(float.PositiveInfinity).OutsideLayout();
            return new(row, () => Detached.AddIcon(Icons.House, side));
        }

        private Image AddBacklight(float side) => parent.AddIcon(Icons.Glow, side).Tinted(Palette.Lilac).Faded(Backlight);
    }
}
