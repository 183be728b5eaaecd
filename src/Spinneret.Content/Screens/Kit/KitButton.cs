namespace Spinneret.Content.Screens.Kit;

/// <summary>A button as the kit builds it. What is added to <paramref name="Face"/> is pressed in with it.</summary>
/// <param name="Face">Shows the skin: give it another sprite to lock or recolour the button.</param>
/// <param name="Icon">Hidden on a button that was built without one.</param>
public sealed record KitButton(Button Button, Image Face, Image Icon, Label Label) : IBoxed
{
    public Box Box => Button.Box;

    public static implicit operator Button(KitButton kit) => kit.Button;

    public KitButton Localized(string key)
    {
        Label.Localized(key);
        return this.Named(key);
    }

    public KitButton Showing(string text)
    {
        Label.Text = text;
        return this;
    }
}
