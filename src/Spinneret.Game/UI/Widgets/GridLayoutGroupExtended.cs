namespace Spinneret.Game.UI.Widgets;

/// <summary>A grid whose last, incomplete line is aligned on its own.</summary>
public sealed class GridLayoutGroupExtended : GridLayout
{
    protected override int LastLineLength(int cellsInIt, int cellsInFullLine) => cellsInIt;
}
