namespace Spinneret.Content.Screens.Kit;

public static class Captions
{
    private const float Gap = 10;
    private const float RibbonHeight = 140;

    extension(IBoxed parent)
    {
        /// <summary>An icon and a text side by side, centred together. Hiding the icon centres the text.</summary>
        public Caption AddPrice(Sprite? icon, float width, TextStyle? style = null)
        {
            style ??= TextStyle.Normal;
            var side = style.Size * 1.45f;
            var row = parent.AddRow(Gap).Sized(width, side).Named("Price");
            return new(row, row.AddIcon(icon, side), row.AddLabel(style).Snug(width - side - Gap));
        }

        /// <summary>A number on a dark pill, with an icon over its left end.</summary>
        public Caption AddCounter(Sprite icon, float width = 250)
        {
            var pill = parent.AddPill().Sized(width, 72).Named("Counter");
            var label = pill.AddLabel(TextStyle.Normal).Stretched(62, 6, 22, 6);
            return new(pill.Box, pill.AddIcon(icon, 92).CenteredAt(Anchor.Left, 14), label);
        }

        /// <summary>A red disc on its parent's top right corner.</summary>
        public Caption AddBadge(string text = "!", float side = 60)
        {
            var disc = parent.AddIcon(Skins.RoundRed, side).CenteredAt(Anchor.TopRight, -side / 4, -side / 4).OutsideLayout();
            var label = disc.AddLabel(new(side * 0.56f), text).Stretched(side * 0.14f, 0, side * 0.14f, side * 0.08f);
            return new(disc.Named("Badge").Box, disc, label);
        }

        /// <summary>A title on a ribbon; the ribbon is the caption's icon.</summary>
        public Caption AddRibbon(float width, float height = RibbonHeight, Sprite? skin = null)
        {
            var scale = height / RibbonHeight;
            var ribbon = parent.AddImage(skin ?? Skins.Ribbon).WithBorder(scale).Sized(width, height);
            var label = ribbon.AddLabel(TextStyle.Title with { Size = TextStyle.Title.Size * scale });
            return new(ribbon.Box, ribbon, label.Stretched(84 * scale, 8 * scale, 84 * scale, 36 * scale));
        }
    }
}
