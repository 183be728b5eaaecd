namespace Spinneret.Game.UI.Dialogs;

/// <summary>A dialog that the player can dismiss, with its cross or with a tap beside it.</summary>
public abstract class SimpleDialog : SimpleDialogWithTransition
{
    public required Button CloseButton { get; init; }

    public required Button BackgroundButton { get; init; }

    protected override void OnStart()
    {
        CloseButton.Clicked += HideDialog;
        BackgroundButton.Clicked += HideDialog;
        base.OnStart();
    }
}
