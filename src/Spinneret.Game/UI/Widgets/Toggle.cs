/*
 * Keeps the value and the sprite in step, since both change only in Show.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>A button that is on or off, and shows which.</summary>
public sealed class Toggle(Button toggleButton, Image toggleImage, Sprite onImage, Sprite offImage)
{
    public event Action<bool>? OnToggleSwitch;

    public Button Button => toggleButton;

    public bool Value { get; private set; }

    /// <summary>Raises no event.</summary>
    public void Init(bool value)
    {
        Show(value);
        // Keeps a repeated Init from switching twice per click; it drops other listeners on the
        // button too.
        toggleButton.ClearListeners();
        toggleButton.Clicked += SwitchToggle;
    }

    public void SwitchToggle()
    {
        // Comes before the event, so handlers already read the new Value.
        Show(!Value);
        OnToggleSwitch?.Invoke(Value);
    }

    private void Show(bool value) => (Value, toggleImage.Sprite) = (value, value ? onImage : offImage);
}
