namespace Spinneret.Game.UI.Widgets;

/// <summary>A spider's portrait to tap, with a house for each army place that it takes.</summary>
public class SpiderSelection(SpiderSelection.Parts parts) : Control
{
    public Button Button => parts.Button;

    public Image Background => parts.Background;

    public Image Icon => parts.Icon;

    public Copies<Image> Houses => parts.Houses;

    /// <param name="background">Tints the disc behind the portrait.</param>
    /// <param name="click">Replaces the one given before.</param>
    public void Init(Color background, Sprite icon, int limit, Action click)
    {
        Houses.Show(limit);
        (Background.Color, Icon.Sprite) = (background, icon);
        Button.ClearListeners();
        Button.Clicked += click;
    }

    public sealed record Parts(Button Button, Image Background, Image Icon, Copies<Image> Houses);
}
