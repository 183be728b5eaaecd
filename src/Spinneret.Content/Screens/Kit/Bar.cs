namespace Spinneret.Content.Screens.Kit;

/// <summary>A coloured fill in a dark track, with a label over both that is empty at first.</summary>
public sealed record Bar(Box Box, Image Fill, Label Label) : IBoxed
{
    /// <summary>Lets the rules drive the fill by a value within a range.</summary>
    public Slider AsProgress() => Box.Add(new Slider(Fill) { Interactable = false });
}
