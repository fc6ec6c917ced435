namespace TownWorks.Engine;

/// <summary>Places its object's active children, in sibling order, taking over their anchors and positions.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UIRect> m_items = [];

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the items gather in the room that they leave.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Takes the width of its items.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes the height of its items.</summary>
    public bool FitsHeight { get; set; }

    private UIRect Rect => field ??= UIRect.Of(Owner);

    internal static UIRect? AsItem(SceneObject child) =>
        child.IsActive && child.Get<UIRect>() is { IgnoresLayout: false } rect ? rect : null;

    internal void Arrange()
    {
        m_items.Clear();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (AsItem(Owner.Children[i]) is not { } item)
                continue;

            item.AnchorMin = item.AnchorMax = Anchor.BottomLeft;
            m_items.Add(item);
        }

        var content = Measure(m_items, Rect.Width - Padding.Total.X);
        var lacking = content + Padding.Total - Rect.Area.Size;
        Rect.Size += new Vector2(FitsWidth ? lacking.X : 0, FitsHeight ? lacking.Y : 0);

        var room = Padding.Shrink(new Rect(Vector2.Zero, Rect.Area.Size));
        Place(m_items, new Rect(room.Min + (room.Size - content) * Alignment, content));
    }

    /// <summary>Arranges the inside of each item and answers the size of them all together.</summary>
    protected abstract Vector2 Measure(List<UIRect> items, float availableWidth);

    protected abstract void Place(List<UIRect> items, Rect block);

    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected static Vector2 Measure(UIRect item, float widthIfExpanding)
    {
        if (item.Expands)
            item.Size = item.Size with { X = widthIfExpanding };
        UILayout.Arrange(item.Owner);
        return item.Size;
    }

    protected static void MoveCorner(UIRect item, float left, float bottom) =>
        item.AnchoredPosition = new Vector2(left, bottom) + item.Size * item.Pivot;
}
