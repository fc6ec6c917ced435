namespace TownWorks.Engine;

/// <summary>
/// The rectangle of a UI object, tied to its parent's by anchors. The object's origin is the pivot, so its local position
/// and <see cref="AnchoredPosition"/> are two views of one place: writing either moves the other.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 m_anchoredPosition;
    private Vector2 m_placedAt;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the span between the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return m_anchoredPosition;
        }
        set
        {
            Place();
            m_anchoredPosition = value;
            Place();
        }
    }

    /// <summary>From the lower anchor to the bottom-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + Size * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Keeps its own anchors and size inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Inside a layout group, takes the width that is left.</summary>
    public bool Expands { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentArea.Size * (AnchorMax - AnchorMin);
            return new Rect(-size * Pivot, size);
        }
    }

    public float Width => Area.Width;

    public float Height => Area.Height;

    /// <summary>Where the middle of the rectangle is on the screen, as of the last layout.</summary>
    public Vector2 ScreenCenter => Owner.TransformPoint(new Vector3(Area.Center, 0)).AsVector2();

    private Rect ParentArea =>
        !IsAttached ? default
        : Owner.Parent?.Get<UIRect>()?.Area ?? (Owner.Get<Canvas>() is { InWorld: false } ? Display.Area : default);

    /// <summary>Fills the parent, less a margin.</summary>
    public static UIRect Stretched(Edges margin = default)
    {
        var rect = new UIRect();
        rect.Stretch(margin);
        return rect;
    }

    /// <summary>The object's rectangle; one that fills the parent is added if it has none.</summary>
    public static UIRect Of(SceneObject node) => node.Get<UIRect>() ?? node.Add(Stretched());

    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
    }

    /// <summary>Puts both anchors on one place of the parent.</summary>
    public void SetAnchors(Vector2 anchor)
    {
        Place();
        AnchorMin = AnchorMax = anchor;
        Place();
    }

    public bool ContainsScreenPoint(Vector2 point)
    {
        var scale = Owner.WorldScale;
        return scale.X != 0 && scale.Y != 0 && Area.Contains(Owner.InverseTransformPoint(new Vector3(point, 0)).AsVector2());
    }

    /// <summary>Brings the local position in line with the anchors, unless someone has written it: then that holds.</summary>
    internal void Place()
    {
        if (!IsAttached)
            return;

        var parent = ParentArea;
        var origin = parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        var local = Owner.LocalPosition;
        if (local.AsVector2() != m_placedAt)
        {
            m_placedAt = local.AsVector2();
            m_anchoredPosition = m_placedAt - origin;
        }
        else if (origin + m_anchoredPosition != m_placedAt)
        {
            m_placedAt = origin + m_anchoredPosition;
            Owner.LocalPosition = new Vector3(m_placedAt, local.Z);
        }
    }

    protected override void OnEnable() => Place();

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        Size = max - min;
        AnchoredPosition = min + Size * Pivot;
    }
}
