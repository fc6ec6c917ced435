/*
 * Offers each item the full available width, then stacks them down the aligned block.
 */
namespace TownWorks.Engine;

/// <summary>Stacks its items from top to bottom.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UIRect> items, float availableWidth)
    {
        var total = new Vector2(0, Gaps(items.Count));
        foreach (var item in items)
        {
            var size = Measure(item, availableWidth);
            total = new Vector2(Math.Max(total.X, size.X), total.Y + size.Y);
        }

        return total;
    }

    protected override void Place(List<UIRect> items, Rect block)
    {
        // Y grows upwards, so the column starts at the top edge, and an item's bottom corner lies
        // its own height below that.
        float top = block.Max.Y;
        foreach (var item in items)
        {
            MoveCorner(item, block.X + (block.Width - item.Size.X) * Alignment.X, top - item.Size.Y);
            top -= item.Size.Y + Spacing;
        }
    }
}
