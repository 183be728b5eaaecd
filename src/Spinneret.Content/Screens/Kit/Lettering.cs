namespace Spinneret.Content.Screens.Kit;

public static class Lettering
{
    private const float Outline = 0.1f;
    private const float Shadow = 0.07f;

    // What <sprite=n> stands for in any text.
    private static readonly Sprite[] s_inlineSprites = [Icons.Video];

    public static Label AddLabel(this IBoxed parent, TextStyle style, string text = "") =>
        parent.AddBox("Label").Add(Styled(text, style));

    extension(Label label)
    {
        /// <summary>Shows the text of a key, in whatever language is chosen.</summary>
        public Label Localized(string key)
        {
            label.Bind(() => Texts.Get(key));
            return label;
        }

        public Label Aligned(Vector2 anchor)
        {
            label.Alignment = anchor;
            return label;
        }

        /// <summary>One line whose box is as large as its text, for a row; past the width given, the text shrinks.</summary>
        public Label Snug(float maxWidth = float.PositiveInfinity)
        {
            (label.Fit, label.MaxWidth, label.Wraps) = (Fit.Both, maxWidth, false);
            return label.Sized(0);
        }
    }

    private static Label Styled(string text, TextStyle style) => new(text)
    {
        FontSize = style.Size,
        Color = style.Color,
        Weight = style.Weight,
        Wraps = style.Wraps,
        Outline = style.Outlined ? Outline : 0,
        Shadow = style.Outlined ? Shadow : 0,
        OutlineColor = Palette.Ink,
        Sprites = s_inlineSprites,
    };
}
