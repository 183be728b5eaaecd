namespace Spinneret.Game.UI.Widgets;

/// <summary>A drawn hand that follows the pointer, for recording the game being played.</summary>
public abstract class HandCursor : Control
{
    /// <summary>Whether the game is being recorded.</summary>
    public required bool IsCreative { get; init; }

    /// <summary>A child of this box.</summary>
    public required Image Hand { get; init; }

    public required Sprite HandUp { get; init; }

    public required Sprite HandDown { get; init; }

    public required AudioSource Audio { get; init; }

    protected static Pointer Pointer => Stage.Current.Pointer;

    public void ChangeHand(bool down) => Hand.Sprite = down ? HandDown : HandUp;

    protected void Center()
    {
        Box.AnchorMin = Box.AnchorMax = Box.Pivot = Anchor.Center;
        Box.LocalRotation = Quaternion.Identity;
    }

    protected void FollowPointer()
    {
        Box.AnchoredPosition = Canvas.FromScreen(Pointer.Position);
        if (Pointer.WentDown && !Audio.IsPlaying)
            Audio.Play();
    }
}
