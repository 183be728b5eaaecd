namespace Spinneret.Game.UI.Widgets;

/// <summary>Gives a button another skin while it is not interactable.</summary>
public sealed class LockedLook(Button button, Image face, Sprite lockedSkin) : Component
{
    private readonly Sprite? _skin = face.Sprite;

    protected override void OnAfterFrame() => face.Sprite = button.Interactable ? _skin : lockedSkin;
}
