using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

internal static class FloatingTexts
{
    public static DamageText Damage()
    {
        var root = new Node("Damage text");
        return root.Add(new DamageText(root.AddWorldLabel()));
    }

    public static Label Full(Box parent) =>
        parent.AddLabel(TextStyle.Title with { Color = Palette.Red }).Localized("StackFull").Sized(500, 100).Hidden();

    public static Label LevelUp(Box parent) => parent.AddLabel(new(84) { Color = Palette.Gold }).Sized(960, 140).Hidden();
}
