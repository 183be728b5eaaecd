namespace Spinneret.Game.UI.Pages;

/// <summary>A page that slides in as two halves. Its back button and the backdrop both close it.</summary>
public sealed record GateParts(
    CanvasGroup CanvasGroup, Image Background, Box TopPart, Box BottomPart, Button BackgroundButton, Button BackButton)
{
    public GateTransition Bind(TabView page)
    {
        BackButton.Clicked += page.Close;
        BackgroundButton.Clicked += page.Close;
        return new(CanvasGroup, Background, TopPart, BottomPart, TabView.TransitionDuration);
    }
}
