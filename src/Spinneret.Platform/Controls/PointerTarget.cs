namespace Spinneret.Platform.Controls;

/// <summary>
/// A control that catches the pointer over its box, and answers for whatever catches it below. Points are the
/// canvas's.
/// </summary>
public abstract class PointerTarget : Control
{
    /// <summary>While false it still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Live and interactable, as is every group above it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return IsLive && Interactable;
        }
    }

    /// <summary>Whether a list above must leave a drag to this control.</summary>
    internal virtual bool KeepsDrag => false;

    internal virtual void Press(Vector2 point) { }

    internal virtual void Hold(Vector2 point) { }

    internal virtual void Release() { }

    internal virtual void Tap() { }
}
