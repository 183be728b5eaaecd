using Spinneret.Content.Screens.Kit;

namespace Spinneret.Content.Screens.Dialogs;

/// <summary>What several dialogs are made of.</summary>
internal static class DialogParts
{
    public const float ButtonHeight = 140;

    extension(IBoxed parent)
    {
        /// <summary>A well along the top with a burst of light in it, for the picture of what the dialog is about.</summary>
        public Box AddShowcase(float height, Color light)
        {
            var well = parent.AddWell().AlongTop(height);
            var window = well.AddBox("Showcase").Stretched(8);
            window.Clips = true;
            window.AddIcon(Icons.Glow, height * 1.5f).Tinted(light).Faded(0.5f);
            window.AddIcon(Icons.Rays, height * 1.9f).Tinted(light).Faded(0.4f).Box.Add(new Spinner());
            return window;
        }

        public Label AddSentence(string key) => parent.AddLabel(TextStyle.Body).Localized(key);
    }
}
