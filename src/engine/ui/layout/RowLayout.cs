/*
 * Measures a row in three passes, because each kind of item gets only the width that the earlier
 * kinds left: fixed items, then labels that fit their text, then expanding items. Place walks the
 * list in its given order, so the order of measuring does not affect positions.
 */
namespace TownWorks.Engine;

/// <summary>Lines its items up from left to right. Those that expand share the width that the others leave.</summary>
public sealed class RowLayout : LayoutGroup
{
    protected override Vector2 Measure(List<UIRect> items, float availableWidth)
    {
        // The gaps count from the start, so the width left over already excludes them.
        var total = new Vector2(Gaps(items.Count), 0);
        int expanding = 0;
        foreach (var item in items)
        {
            if (item.Expands)
                expanding++;
            else if (AsYieldingLabel(item) == null)
                total = Append(total, Measure(item, 0));
        }

        foreach (var item in items)
        {
            if (AsYieldingLabel(item) is not { } label)
                continue;

            // Must be set before Measure, which makes the label fit its rectangle within this
            // limit.
            label.WidthLeftInRow = availableWidth - total.X;
            total = Append(total, Measure(item, 0));
        }

        // With 300 available, 100 taken and two expanding items, each gets 100. A row that is
        // already too full gives 0, not a negative width.
        float share = Math.Max(0, availableWidth - total.X) / Math.Max(1, expanding);
        foreach (var item in items)
        {
            if (item.Expands)
                total = Append(total, Measure(item, share));
        }

        return total;
    }

    protected override void Place(List<UIRect> items, Rect block)
    {
        float left = block.X;
        foreach (var item in items)
        {
            MoveCorner(item, left, block.Y + (block.Height - item.Size.Y) * Alignment.Y);
            left += item.Size.X + Spacing;
        }
    }

    private Label? AsYieldingLabel(UIRect item) =>
        !FitsWidth && !item.Expands && item.Owner.Get<Label>() is { FitsWidth: true } label ? label : null;

    private static Vector2 Append(Vector2 total, Vector2 size) => new(total.X + size.X, Math.Max(total.Y, size.Y));
}
