namespace Spinneret.Content.Screens.Kit;

/// <summary>A panel in the middle of a dimmed screen, with a title on a ribbon and a close button.</summary>
/// <param name="Group">On the box that covers the screen and holds the rest.</param>
/// <param name="Panel">What a transition scales; the title, the close button and the body are on it.</param>
/// <param name="Body">The free part of the panel, under the title: add the dialog's content here.</param>
public sealed record DialogFrame(CanvasGroup Group, Image Background, Box Panel, Label Title, Button Close, Box Body) : IBoxed
{
    public Box Box => Group.Box;
}
