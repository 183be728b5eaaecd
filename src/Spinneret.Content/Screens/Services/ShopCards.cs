/*
 * Builds the pieces of the shop's list: a section with a heading and empty rows, a single product,
 * and a bundle as wide as a row. Card and PriceTag make what both products share, and each product
 * returns a ShopProductView that holds the parts to be filled. The parts that take a colour are
 * handed over in separate groups, for the heading and for the product.
 */
using Spinneret.Content.Screens.Kit;
using Spinneret.Game.UI.Pages.Shop;

namespace Spinneret.Content.Screens.Services;

/// <summary>The templates of the shop's list. They are drawn in white, and take their colours from the catalogue.</summary>
internal static class ShopCards
{
    private const float Gap = 16;
    private const float CardWidth = 300;
    /// <summary>
    /// A gap follows each card but the last, hence the one taken off. Three cards to a row would
    /// give 3 * 316 - 16 = 932.
    /// </summary>
    private const float RowWidth = ShopSectionView.CardsPerRow * (CardWidth + Gap) - Gap;

    public static ShopSectionView Section(int cards)
    {
        var column = new Box("Section").Add(new StackLayout(Orientation.Vertical)
        {
            Spacing = Gap / 2,
            Alignment = Anchor.Top,
            Fit = Fit.Height,
        }).Box;
        var heading = column.AddBox("Title").Sized(RowWidth, 104);
        var rule = heading.AddImage(Skins.Plate).Sized(RowWidth, 10).At(Anchor.Center, 0, 8);
        var ribbon = heading.AddRibbon(620, 104, Skins.WhiteRibbon);
        // One row for each full or partial chunk: 7 cards at three to a row give 3 rows, and 0
        // cards leave only the heading. The rows are made here, in order, but stay empty; the
        // section view gets them to put cards in.
        Box[] rows = [.. Enumerable.Range(0, cards).Chunk(ShopSectionView.CardsPerRow).Select(_ => Row(column))];
        return column.Add(new ShopSectionView(new(ribbon.Label, new(ribbon.Icon, rule, ribbon.Label)), rows));
    }

    public static ShopProductView Single()
    {
        var (button, face, rim) = Card(CardWidth, 410);
        // The parts are stacked with almost no slack. From the bottom of the 410, the price takes
        // 26 to 114, the quantity 112 to 172, the picture 169 to 333 and the name 332 to 388, so a
        // larger one runs into its neighbour.
        var name = face.AddLabel(new(36)).AlongTop(56, 22, 24);
        face.AddIcon(Icons.Glow, 250).Faded(0.5f).At(Anchor.Center, 0, 36);
        var picture = face.AddIcon(null, 164).At(Anchor.Center, 0, 46);
        var quantity = face.AddLabel(TextStyle.Heading).AlongBottom(60, 112, 24);
        var (tag, plate, price) = PriceTag(face);
        tag.AlongBottom(88, 26, 22);
        return button.Box.Add(new ShopProductView
        {
            ProductName = name,
            ProductImage = picture,
            ProductPrice = price,
            PriceGroup = tag,
            PurchaseButton = button,
            ProductSingleQuantityText = quantity,
            ShopPanelView = new(face, rim, name) { BottomPortionImage = plate, SecondaryText = price },
            LimitationView = button.Box.Add(new ShopProductLimitationView(price)),
        });
    }

    /// <summary>It has no limitation view, which would clear the dates of an ended offer and so bring it back.</summary>
    public static ShopProductView Bundle()
    {
        var (button, face, rim) = Card(RowWidth, 350);
        face.AddIcon(Icons.Rays, 310).Faded(0.6f).CenteredAt(Anchor.Left, 176, 6);
        var picture = face.AddIcon(null, 250).CenteredAt(Anchor.Left, 176, 6);
        // Text starts at 340 because the rays, 310 wide and centred at 176, reach to 331.
        var side = face.AddBox().Stretched(340, 22, 28, 30);
        var name = side.AddLabel(TextStyle.Heading).AlongTop(66);
        // It starts empty. Each call of AddRewardView adds one more tile to it, so a bundle can
        // hold several rewards.
        var list = side.AddRow(10).AlongTop(124, 72);
        var clock = side.AddCounter(Icons.Clock, 250).At(Anchor.BottomLeft, 28, 10);
        clock.Icon.Sized(78);
        var (tag, plate, price) = PriceTag(side);
        tag.Sized(266, 88).At(Anchor.BottomRight);
        return button.Box.Add(new ShopProductView
        {
            ProductName = name,
            ProductImage = picture,
            ProductPrice = price,
            PriceGroup = tag,
            PurchaseButton = button,
            AddRewardView = () => Reward(list),
            ShopPanelView = new(face, rim, name) { BottomPortionImage = plate, SecondaryText = price },
            TimeLimitedOfferTimer = clock.Box.Add(new ProductTimeLimitedOfferTimerView(clock.Label)),
        });
    }

    private static Box Row(Box column) => column.AddRow(Gap, fit: Fit.Height).Sized(RowWidth, 0);

    private static (Button Button, Image Face, Image Rim) Card(float width, float height)
    {
        var button = new Box("Product").Sized(width, height).Add(new Button());
        var face = button.AddImage(Skins.WhiteCard);
        // The bump is given the face and not the button, so the button's own box keeps its size
        // while the card shrinks to 0.96.
        button.Box.Add(new ButtonBumpOnPress(face.Box) { BumpPercentage = 0.96f });
        return (button, face, face.AddImage(Skins.Frame).WithBorder(0.6f).Stretched(11, 11, 11, 19));
    }

    private static (CanvasGroup Group, Image Plate, Label Price) PriceTag(IBoxed parent)
    {
        // The group is returned without a place: a single product stretches it along the bottom, a
        // bundle puts it in the corner.
        var group = parent.AddGroup("Price");
        var plate = group.AddImage(Skins.WhiteCard).WithBorder(0.7f);
        return (group, plate, plate.AddLabel(TextStyle.Normal).Stretched(16, 6, 16, 14));
    }

    private static ShopProductRewardView Reward(Box list)
    {
        var tile = list.AddImage(Skins.Plate).Tinted(Palette.Ink).Faded(0.35f).Sized(130, 124);
        var icon = tile.AddIcon(null, 84).At(Anchor.Top, 0, -6);
        return tile.Box.Add(new ShopProductRewardView(icon, tile.AddLabel(new(36)).AlongBottom(48, 2, 6)));
    }
}
