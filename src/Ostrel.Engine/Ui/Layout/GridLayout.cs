/*
 * Works from the number of children alone, never from their own sizes, so that measuring and
 * arranging agree on the rows and a child's place follows from its index.
 */
namespace Ostrel.Engine;

/// <summary>Gives every child a cell of one size, row by row. A last row that isn't full is aligned by itself.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    private protected override float InnerWidth(List<RectTransform> members) => RowWidth(members.Count);

    private protected override float InnerHeight(List<RectTransform> members, float width)
    {
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        int rows = (members.Count + columns - 1) / columns;
        return rows * cellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(List<RectTransform> members, Rect inner)
    {
        var anchor = Alignment.ToAnchor();
        float top = inner.Max.Y - (inner.Height - InnerHeight(members, inner.Width)) * (1 - anchor.Y);
        for (int i = 0; i < members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Full rows may pass more cells than a row holds, and RowWidth caps them; only the
            // last row can come out narrower and shift.
            float left = inner.Min.X + (inner.Width - RowWidth(members.Count - row * columns)) * anchor.X;
            var offset = new Vector2(column, -row) * (cellSize + new Vector2(Spacing));
            members[i].PlaceAt(new Vector2(left, top - cellSize.Y) + offset, cellSize);
        }
    }

    private float RowWidth(int cellsLeft)
    {
        int cells = Math.Min(cellsLeft, columns);
        return cells * cellSize.X + Gaps(cells);
    }
}
