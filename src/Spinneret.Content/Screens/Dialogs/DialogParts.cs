using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

/// <summary>What several dialogs are made of.</summary>
internal static class DialogParts
{
    public const float ButtonHeight = 140;

    extension(IBoxed parent)
    {
        /// <summary>A coloured tile along the top with a burst of light on it, for the dialog's picture.</summary>
        public Box AddShowcase(float height, Color color)
        {
            var tile = parent.AddImage(Skins.WhiteCard).Tinted(color).AlongTop(height);
            var window = tile.AddBox("Showcase").Stretched(8, 8, 8, 16);
            window.Clips = true;
            window.AddIcon(Icons.Glow, height * 1.5f).Faded(0.55f);
            window.AddIcon(Icons.Rays, height * 1.9f).Faded(0.45f).Box.Add(new Spinner());
            return window;
        }

        public Label AddSentence(string key) => parent.AddLabel(TextStyle.Body with { Size = 42 }).Localized(key);
    }
}
