/*
 * Copies the colours of one ShopDisplayData onto the images and labels it was given; each Refresh
 * overwrites them all.
 */
namespace Spinneret.Game.UI.Pages.Shop;

/// <summary>The pieces of a card or a title that take its colours.</summary>
public sealed class ShopPanelView(Image backgroundImage, Image outlineImage, Label mainText)
{
    public Image? BottomPortionImage { get; init; }

    public Label? SecondaryText { get; init; }

    public void Refresh(ShopDisplayData displayData)
    {
        backgroundImage.Color = displayData.BackgroundColor;
        outlineImage.Color = displayData.OutlineColor;
        mainText.Color = displayData.MainTextColor;
        // The bottom image and second label are optional, and a missing one is skipped.
        BottomPortionImage?.Color = displayData.BottomColor;
        SecondaryText?.Color = displayData.SecondaryTextColor;
    }
}
