/*
 * Holds the state of one tab's button: selected or not, open or locked, and which badge it wears.
 * It reports clicks, raised badges and changes of the lock through events, and leaves the
 * switching of pages to its listeners. A badge climbs through SetNotification and is cleared by a
 * click or by DisableNotifications.
 */
namespace Spinneret.Game.UI.Screens;

/// <summary>
/// The order matters: SetNotification compares these values, so a more urgent one must stand
/// further down.
/// </summary>
public enum NotificationPriority
{
    None,
    Low,
    High,
}

public sealed class TabButton : Control
{
    private bool _selected;

    public event Action<TabButton>? OnClick;

    /// <summary>A badge went up.</summary>
    public event Action? OnNotified;

    public event Action<bool>? OnInteractableChanged;

    public required Button Button { get; init; }

    public required Box Selection { get; init; }

    public required Image Icon { get; init; }

    public required IReadOnlyDictionary<NotificationPriority, Box> Notifications { get; init; }

    public required Color DisabledColor { get; init; }

    public required float SelectionsScale { get; init; }

    /// <summary>How far the icon rises while the tab is selected.</summary>
    public required float SelectionOffset { get; init; }

    /// <summary>Whether the tab can be opened.</summary>
    public bool IsActive { get; private set; } = true;

    public NotificationPriority Notification { get; private set; }

    /// <summary>Only ever raises the badge.</summary>
    public void SetNotification(NotificationPriority priority)
    {
        // With High showing, both Low and another High are ignored, so OnNotified is raised only
        // when the badge really climbs.
        if (priority <= Notification)
            return;

        ShowBadge(priority);
        OnNotified?.Invoke();
    }

    public void DisableNotifications() => ShowBadge(NotificationPriority.None);

    public void SetInteractable(bool interactable)
    {
        IsActive = Button.Interactable = interactable;
        Icon.Color = interactable ? Color.White : DisabledColor;
        // Raised on every call, also when the value is the same as before.
        OnInteractableChanged?.Invoke(interactable);
    }

    public void Select() => SetSelected(true);

    public void Unselect() => SetSelected(false);

    public void ClickAction()
    {
        // Cleared before the listeners are told, so a badge that one of them raises in answer
        // stays up.
        DisableNotifications();
        OnClick?.Invoke(this);
    }

    protected override void OnCreate()
    {
        Selection.Active = false;
        DisableNotifications();
        Button.Clicked += ClickAction;
    }

    private void SetSelected(bool selected)
    {
        // The icon is moved by a relative step, so a repeated call must stop here. With an offset
        // of 10, selecting twice would otherwise raise it by 20, and one unselect would bring back
        // only 10.
        if (selected == _selected)
            return;

        _selected = Selection.Active = selected;
        Icon.Box.LocalScale = new(selected ? SelectionsScale : 1);
        Icon.Box.AnchoredPosition += new Vector2(0, selected ? SelectionOffset : -SelectionOffset);
    }

    private void ShowBadge(NotificationPriority shown)
    {
        Notification = shown;
        // One badge at most is lit, the one for the priority shown. A priority with no entry
        // leaves them all dark.
        foreach (var (priority, badge) in Notifications)
            badge.Active = priority == shown;
    }
}
