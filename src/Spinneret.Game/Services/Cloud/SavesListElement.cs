/*
 * Shows one stored save as a row and turns its two buttons into events, leaving the deleting and
 * loading to the panel that listens.
 */
using System.Globalization;

namespace Spinneret.Game.Services.Cloud;

/// <summary>The row of one stored save.</summary>
public sealed class SavesListElement : Component
{
    /// <summary>With the save's object id.</summary>
    public EventSender<string> OnDeletePressedEvent { get; } = new();

    /// <summary>With the saved document.</summary>
    public EventSender<string> OnLoadPressedEvent { get; } = new();

    public required Label VersionText { get; init; }

    public required Label LevelText { get; init; }

    public required Label DateText { get; init; }

    public required Button ButtonDelete { get; init; }

    public required Button ButtonLoad { get; init; }

    /// <summary>
    /// Call it once per row: a second call would add further click handlers, and one press would
    /// then report the earlier save as well.
    /// </summary>
    public void Init(SavesElementData save)
    {
        (VersionText.Text, LevelText.Text) = (save.Version, $"{save.Level}");
        DateText.Text = save.Date.ToString(CultureInfo.InvariantCulture);
        ButtonDelete.Clicked += () => OnDeletePressedEvent.Dispatch(save.ObjectId);
        ButtonLoad.Clicked += () => OnLoadPressedEvent.Dispatch(save.SavedData);
    }
}
