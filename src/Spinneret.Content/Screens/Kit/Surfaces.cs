namespace Spinneret.Content.Screens.Kit;

/// <summary>Boxes, pictures and what other things lie on.</summary>
public static class Surfaces
{
    extension(IBoxed parent)
    {
        public Box AddBox(string name = "Box") => parent.Box.AddChild(new Box(name)).Stretched();

        /// <summary>A box that fades and locks as one.</summary>
        public CanvasGroup AddGroup(string name = "Group") => parent.AddBox(name).Add(new CanvasGroup());

        /// <summary>Stretched or sliced over its box; without a sprite, a plain colour.</summary>
        public Image AddImage(Sprite? sprite = null) => parent.AddBox(sprite?.Name ?? "Image").Add(new Image(sprite));

        /// <summary>Keeps its proportions within a square.</summary>
        public Image AddIcon(Sprite? sprite, float side) =>
            parent.AddBox(sprite?.Name ?? "Icon").Add(new Image(sprite) { KeepsAspect = true }).Sized(side);

        public Image AddPanel() => parent.AddImage(Skins.Panel).Solid();

        public Image AddCard() => parent.AddImage(Skins.Card);

        public Image AddWell() => parent.AddImage(Skins.Well);

        public Image AddPill() => parent.AddImage(Skins.Pill);

        /// <summary>Darkens what lies behind it, and keeps the pointer from it.</summary>
        public Image AddDim() => parent.AddImage().Tinted(Palette.Dim).Solid().Named("Dim");
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        public T Faded(float alpha) => graphic.Tinted(graphic.Color with { A = alpha });

        /// <summary>Catches the pointer: neither the joystick nor a button behind it gets the press.</summary>
        public T Solid()
        {
            graphic.CatchesPointer = true;
            return graphic;
        }
    }

    extension(Image image)
    {
        /// <summary>Takes its colour as an added tint, starting from none: for what blinks and ends on black.</summary>
        public Image Blinking()
        {
            image.AddsColor = true;
            return image.Tinted(Color.Black);
        }

        public Image Filled(Fill fill, float amount = 1)
        {
            (image.Fill, image.FillAmount) = (fill, amount);
            return image;
        }

        /// <summary>Smaller or larger corners and outline than the skin was drawn with.</summary>
        public Image WithBorder(float scale)
        {
            image.BorderScale = scale;
            return image;
        }
    }
}
