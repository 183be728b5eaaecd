/*
 * Sets a section's heading text and hands its display data to the panel.
 */
namespace Spinneret.Game.UI.Pages.Shop;

public sealed class ShopSectionTitleView(Label sectionTitle, ShopPanelView shopPanelView)
{
    public void Refresh(string title, ShopDisplayData displayData)
    {
        sectionTitle.Text = title;
        shopPanelView.Refresh(displayData);
    }
}
