namespace Spinneret.Content.Screens.Kit;

public static class Buttons
{
    private const float PressedScale = 0.9f;
    private const float Padding = 24;

    // Half of a skin's lip: what is centred on the face lies this much above the middle of the box.
    private const float Lift = 6;

    // Lower buttons get smaller corners and a thinner lip.
    private const float FullHeight = 110;

    extension(IBoxed parent)
    {
        /// <summary>A text, with an icon before it if one is given. Give the size here: the text is fitted to it.</summary>
        public KitButton AddButton(Sprite skin, float width = 400, float height = 130, Sprite? icon = null)
        {
            var (button, face) = parent.AddBareButton(skin);
            var scale = MathF.Min(1, height / FullHeight);
            face.WithBorder(scale);
            button.Sized(width, height);

            var room = width - 2 * Padding * scale;
            var caption = face.AddPrice(icon, room, new(MathF.Min(height * 0.4f, 56))).At(Anchor.Center, 0, Lift * scale);
            if (icon is null)
                (caption.Icon.Box.Active, caption.Label.MaxWidth) = (false, room);

            return new(button, face, caption.Icon, caption.Label);
        }

        /// <summary>Green, with the currency before the price.</summary>
        public KitButton AddBuyButton(Sprite currency, float width = 300, float height = 110) =>
            parent.AddButton(Skins.Green, width, height, currency);

        public KitButton AddVideoButton(float width = 400, float height = 130)
        {
            var button = parent.AddButton(Skins.Gold, width, height, Icons.Video);
            button.Box.Add(new RVToRVTicketsIconSwitcher(button.Icon));
            return button;
        }

        public KitButton AddLockedButton(float width = 300, float height = 110) =>
            parent.AddButton(Skins.Grey, width, height, Icons.Lock);

        /// <summary>Square or round, as the skin is. Its label lies along the bottom and is empty at first.</summary>
        public KitButton AddIconButton(Sprite skin, Sprite icon, float side = 120)
        {
            var (button, face) = parent.AddBareButton(skin);
            button.Sized(side).Named(icon.Name);
            face.WithBorder(MathF.Min(1, side / FullHeight));
            var picture = face.AddIcon(icon, side * 0.64f).At(Anchor.Center, 0, MathF.Min(Lift, side * 0.04f));
            return new(button, face, picture, face.AddLabel(TextStyle.Small).AlongBottom(40, -8));
        }

        /// <summary>On its parent's top right corner.</summary>
        public KitButton AddCloseButton()
        {
            var close = parent.AddIconButton(Skins.RoundRed, Icons.Close, 108).CenteredAt(Anchor.TopRight, -26, -26);
            close.Icon.Sized(58);
            return close;
        }

        /// <summary>A pressable skin with nothing on it, for cards and tabs. Build on the face.</summary>
        public (Button Button, Image Face) AddBareButton(Sprite? skin)
        {
            var button = parent.AddBox("Button").Add(new Button());
            var face = button.AddImage(skin).Named("Face");
            button.Box.Add(new ButtonBumpOnPress(face.Box) { BumpPercentage = PressedScale });
            return (button, face);
        }
    }

    /// <summary>Puts a plus on a counter's right end. The whole pill takes the tap.</summary>
    public static Button AddPlus(this Caption counter)
    {
        counter.Label.Stretched(62, 6, 66, 6);
        var plus = counter.AddIcon(Skins.RoundGreen, 68).CenteredAt(Anchor.Right, -35);
        plus.AddLabel(TextStyle.Title with { Outlined = false }, "+").Sized(90).At(Anchor.Center, 0, 4);
        var button = counter.AsButton();
        counter.Box.Add(new ButtonBumpOnPress(plus.Box));
        return button;
    }

    /// <summary>Makes something clickable as it is, without a bump: the dim behind a page, say.</summary>
    public static Button AsButton(this IBoxed item) => item.Box.Add(new Button());
}
