using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Hud;

internal static class FloatingTexts
{
    public static DamageText Damage()
    {
        var root = new Node("Damage text");

        // Health bars are drawn over the world, and one stands just where the number starts.
        return root.Add(new DamageText(root.AddWorldLabel(Vectors.Up * 1.9f)));
    }

    // At the top of a tall box, which lifts it clear of the player's health bar.
    public static Label Full(Box parent) => parent.AddLabel(TextStyle.Title with { Color = Palette.Orange })
        .Localized("StackFull").Aligned(Anchor.Top).Sized(500, 220).Hidden();

    public static Label LevelUp(Box parent) => parent.AddLabel(new(84) { Color = Palette.Gold }).Sized(960, 140).Hidden();
}
