/*
 * Marks the first pips of a row as complete: with 2 reached of 5, pips 0 and 1 are, 2 to 4 are
 * not.
 */
namespace Spinneret.Game.UI.Widgets;

/// <summary>One pip in a row of levels.</summary>
public sealed class LevelPointer(Box completed) : Control
{
    public bool IsComplete => completed.Active;

    public static void ShowRow(Copies<LevelPointer> pips, int reached, int count)
    {
        pips.Show(count);
        for (var i = 0; i < count; i++)
            pips[i].SetComplete(i < reached);
    }

    public void SetComplete(bool complete) => completed.Active = complete;
}
