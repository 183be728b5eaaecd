namespace Spinneret.Content.Screens.Kit;

/// <summary>An icon and a text that go together: a price, a counter, a badge, a title on its ribbon.</summary>
public sealed record Caption(Box Box, Image Icon, Label Label) : IBoxed
{
    public Caption Localized(string key)
    {
        Label.Localized(key);
        return this;
    }

    public Caption Showing(string text)
    {
        Label.Text = text;
        return this;
    }
}
