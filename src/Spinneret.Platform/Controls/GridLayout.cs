/*
 * Works out how many columns and rows the items take, then gives each item a cell from its index.
 * Measure and Arrange share UsedCells and Block, so both see the same grid. Vectors are indexed by
 * StartAxis, so the same code serves lines that run either way.
 */
namespace Spinneret.Platform.Controls;

public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Children in equal cells, filling one line after another.</summary>
public class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; init; } = new(100);

    public Vector2 Spacing { get; init; }

    /// <summary>Where the first child goes: one of <see cref="Anchor"/>'s corners.</summary>
    public Vector2 StartCorner { get; init; } = Anchor.TopLeft;

    /// <summary>The way that a line runs.</summary>
    public Orientation StartAxis { get; init; }

    public GridConstraint Constraint { get; init; }

    public int ConstraintCount { get; init; } = 2;

    /// <summary>How many cells the last line is aligned as: by default as a full one, so that the cells line up.</summary>
    protected virtual int LastLineLength(int cellsInIt, int cellsInFullLine) => cellsInFullLine;

    protected sealed override Vector2 Measure(ListView<Box> items) => items.Count == 0 ? default : Block(UsedCells(items.Count));

    protected sealed override void Arrange(ListView<Box> items)
    {
        if (items.Count == 0)
            return;

        var along = (int)StartAxis;
        var used = UsedCells(items.Count);
        var perLine = (int)used[along];
        // From 1 to a full line, never 0: with 3 per line, 6 items leave 3 and 7 leave 1.
        var inLastLine = (items.Count - 1) % perLine + 1;
        for (var i = 0; i < items.Count; i++)
        {
            var cells = used;
            if (i >= items.Count - inLastLine)
                cells[along] = LastLineLength(inLastLine, perLine);

            var cell = Vector2.Zero;
            (cell[along], cell[1 - along]) = (i % perLine, i / perLine);
            if (StartCorner.X == 1)
                cell.X = cells.X - 1 - cell.X;

            // Place counts down from the top, so here it is the bottom corner that needs
            // mirroring.
            if (StartCorner.Y == 0)
                cell.Y = cells.Y - 1 - cell.Y;

            Place(items[i], StartOffset(Block(cells)) + cell * (CellSize + Spacing), CellSize);
        }
    }

    private Vector2 Block(Vector2 cells) => cells * (CellSize + Spacing) - Spacing;

    // Columns and rows.
    private Vector2 UsedCells(int count)
    {
        var along = (int)StartAxis;
        var pitch = (CellSize + Spacing)[along];
        // The small addition keeps rounding from losing a cell that just fits. A count fixed
        // across the lines is divided out: 7 items in 2 columns filled downwards run 4 to a line.
        var perLine = (Constraint, StartAxis) switch
        {
            (GridConstraint.Flexible, _) => pitch <= 0 ? count : MathF.Floor(((Room + Spacing)[along] + 0.001f) / pitch),
            (GridConstraint.FixedColumnCount, Orientation.Horizontal) => ConstraintCount,
            (GridConstraint.FixedRowCount, Orientation.Vertical) => ConstraintCount,
            _ => MathF.Ceiling((float)count / ConstraintCount),
        };

        var used = Vector2.Zero;
        // At least 1, as the next line divides by it. Clamp throws if the count is 0, so both
        // callers deal with that first.
        used[along] = Math.Clamp(perLine, 1, count);
        used[1 - along] = MathF.Ceiling(count / used[along]);
        return used;
    }
}
