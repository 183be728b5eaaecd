/*
 * Writes an amount as text through ConvertUtil.ConvertFloat.
 */
namespace Spinneret.Game.UI.Widgets;

public sealed class ShopCounter(Label text) : Control
{
    public void SetCounter(int amount) => text.Text = ConvertUtil.ConvertFloat(amount);
}
