namespace Spinneret.Content.Screens.Kit;

/// <summary>Boxes that place their children. A child needs a size of its own, except along a side that the list sets.</summary>
public static class Lists
{
    extension(IBoxed parent)
    {
        /// <param name="equal">The children share the row's width and are as high as it is.</param>
        public Box AddRow(
            float spacing = 0, Vector2? alignment = null, Margins padding = default, Fit fit = default, bool equal = false) =>
            parent.AddBox("Row").Add(new StackLayout(Orientation.Horizontal)
            {
                Spacing = spacing,
                Alignment = alignment ?? Anchor.Center,
                Padding = padding,
                Fit = fit,
                SharesLength = equal,
                StretchesAcross = equal,
            }).Box;

        /// <param name="wide">The children are as wide as the column.</param>
        public Box AddColumn(
            float spacing = 0, Vector2? alignment = null, Margins padding = default, Fit fit = default, bool wide = false) =>
            parent.AddBox("Column").Add(new StackLayout(Orientation.Vertical)
            {
                Spacing = spacing,
                Alignment = alignment ?? Anchor.Top,
                Padding = padding,
                Fit = fit,
                StretchesAcross = wide,
            }).Box;

        /// <summary>As high as its rows; a short last row is aligned on its own.</summary>
        public Box AddGrid(int columns, Vector2 cell, float spacing) => parent.AddBox("Grid").Add(new GridLayoutGroupExtended
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = columns,
            CellSize = cell,
            Spacing = new(spacing),
            Fit = Fit.Height,
        }).Box.AlongTop(0).WithPivot(Anchor.Top);

        /// <summary>Scrolls up and down. Add the entries to its <c>Content</c>, which makes them as wide as itself.</summary>
        public ScrollView AddScrollList(float spacing = 0, Margins padding = default)
        {
            var window = parent.AddBox("List");
            var content = window.AddColumn(spacing, padding: padding, fit: Fit.Height, wide: true);
            return window.Add(new ScrollView(content, Orientation.Vertical));
        }

        /// <summary>Scrolls sideways. Add the entries to its <c>Content</c>.</summary>
        public ScrollView AddScrollStrip(float spacing = 0, Margins padding = default)
        {
            var window = parent.AddBox("Strip");
            return window.Add(new ScrollView(window.AddRow(spacing, Anchor.Left, padding, Fit.Width), Orientation.Horizontal));
        }
    }

    private static Box WithPivot(this Box box, Vector2 pivot)
    {
        box.Pivot = pivot;
        return box;
    }
}
