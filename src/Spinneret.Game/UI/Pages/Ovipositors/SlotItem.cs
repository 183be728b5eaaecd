namespace Spinneret.Game.UI.Pages.Ovipositors;

/// <summary>The portrait of a queued spider.</summary>
public sealed class SlotItem(Image background, Image icon) : PoolableObject
{
    public void Init(Color color, Sprite sprite) => (background.Color, icon.Sprite) = (color, sprite);
}
