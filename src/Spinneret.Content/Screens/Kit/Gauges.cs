/*
 * Builds a bar and a dropdown from the kit's images and labels, each added under a parent box and
 * returned as one control that holds its parts.
 */
namespace Spinneret.Content.Screens.Kit;

/// <summary>What shows a value or lets the player choose one.</summary>
public static class Gauges
{
    private const float OptionHeight = 104;

    extension(IBoxed parent)
    {
        public Bar AddBar(Color color, float width, float height = 56)
        {
            var track = parent.AddPill().Sized(width, height).WithBorder(float.PositiveInfinity).Named("Bar");
            var fill = track.AddImage(Skins.Bar).Tinted(color).Filled(Fill.FromLeft).WithBorder(float.PositiveInfinity);
            // The gap between track and fill follows the height, but stays within 3 to 7 points:
            // 4.8 for a bar 40 high, 7 instead of 8.64 for one of 72.
            fill.Stretched(Math.Clamp(height * 0.12f, 3, 7));
            return new(track.Box, fill, track.AddLabel(new(height * 0.58f)).Stretched(height / 2, 0));
        }

        public Dropdown AddDropdown(float width)
        {
            var face = parent.AddImage(Skins.Plum).Sized(width, OptionHeight).Named("Dropdown");
            // Turned clockwise, the right arrow points down.
            face.AddIcon(Icons.ArrowRight, 52).CenteredAt(Anchor.Right, -56, 5).Turned(-90);
            var caption = face.AddLabel(TextStyle.Normal).Aligned(Anchor.Left).Stretched(34, 6, 96, 16);
            return face.Box.Add(
                new Dropdown(caption, (_, text) => new Box().AddButton(Skins.Blue, width, OptionHeight).Showing(text)));
        }
    }
}
