/*
 * Measure stores the largest item size in m_cell and Place reads it back, so Place must follow a
 * Measure of the same items.
 */
namespace TownWorks.Engine;

/// <summary>Fills rows from the top left, with cells as large as its largest item.</summary>
public sealed class GridLayout : LayoutGroup
{
    private Vector2 m_cell;

    public int Columns { get; init; } = 3;

    protected override Vector2 Measure(List<UIRect> items, float availableWidth)
    {
        m_cell = Vector2.Zero;
        foreach (var item in items)
            m_cell = Vector2.Max(m_cell, Measure(item, (availableWidth - Gaps(Columns)) / Columns));

        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. With fewer items than Columns,
        // the width covers only the cells in use.
        int columns = Math.Min(Columns, items.Count), rows = (items.Count + Columns - 1) / Columns;
        return new Vector2(m_cell.X * columns + Gaps(columns), m_cell.Y * rows + Gaps(rows));
    }

    protected override void Place(List<UIRect> items, Rect block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Half of the unused space centres a smaller item in its cell.
            var slack = (m_cell - items[i].Size) / 2;
            float left = block.X + column * (m_cell.X + Spacing), top = block.Max.Y - row * (m_cell.Y + Spacing);
            MoveCorner(items[i], left + slack.X, top - m_cell.Y + slack.Y);
        }
    }
}
