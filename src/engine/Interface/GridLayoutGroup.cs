/*
 * Lays out a grid in two stages: Shape turns a number of children into columns and rows, and Block
 * turns those into a size without padding. PreferredSize and ApplyLayout both go through these
 * two, so the size the grid asks for agrees with the cells it places.
 */
using System.Numerics;

namespace Vexa.Engine;

/// <summary>What fixes the shape of a grid.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}

/// <summary>Places children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that the constraint fixes.</summary>
    public int ConstraintCount { get; set; } = 2;

    public override Vector2 PreferredSize
    {
        get
        {
            var (columns, rows) = Shape(LayoutRebuilder.LaidOutChildren(Transform).Count);
            return Block(columns, rows) + new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W);
        }
    }

    /// <summary>Columns and rows for a number of children.</summary>
    public (int Columns, int Rows) Shape(int count)
    {
        if (count == 0)
        {
            return (0, 0);
        }

        int columns;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount:
                columns = Math.Max(1, ConstraintCount);
                break;
            case GridConstraint.FixedRowCount:
                var fixedRows = Math.Max(1, ConstraintCount);
                // Rounds up so that a partly filled column still counts: 7 children in 3 rows give
                // (7 + 2) / 3 = 3 columns.
                columns = (count + fixedRows - 1) / fixedRows;
                break;
            default:
                var width = RectTransform.Size.X - Padding.X - Padding.Z;
                // Columns have one gap fewer than their number, so one spacing is added to the
                // width first: 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3. The
                // 0.001 keeps rounding from losing a column that fits exactly.
                columns = Math.Max(1, (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                break;
        }

        // Unused columns would widen the block and shift its alignment. The count is at least 1
        // here, so the division below is never by zero.
        columns = Math.Min(columns, count);
        return (columns, (count + columns - 1) / columns);
    }

    public override void ApplyLayout()
    {
        var children = LayoutRebuilder.LaidOutChildren(Transform);
        var (columns, rows) = Shape(children.Count);
        var corner = BlockTopLeft(Block(columns, rows));
        // With no children the shape is (0, 0), and the loop does not run, so nothing divides by
        // zero columns.
        for (var i = 0; i < children.Count; i++)
        {
            int column, row;
            if (Constraint == GridConstraint.FixedRowCount)
            {
                var perRow = columns;
                row = i / perRow;
                column = i % perRow;
            }
            else
            {
                row = i / columns;
                column = i % columns;
            }

            // The y axis points up, so later rows subtract from the corner.
            var topLeft = corner + new Vector2(column * (CellSize.X + Spacing.X), -row * (CellSize.Y + Spacing.Y));
            Place(children[i], topLeft, CellSize);
        }
    }

    private Vector2 Block(int columns, int rows) => new(
        columns * CellSize.X + Math.Max(0, columns - 1) * Spacing.X,
        rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
}
