namespace TownWorks.Engine;

/// <summary>
/// The root of a tree of UI. On the screen, world coordinates under it are screen coordinates. A canvas inside another
/// shares its space and is drawn by its own sorting order. Within a canvas, later siblings lie on top of earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> s_drawOrder = [];

    /// <summary>Higher lies on top; of two equals, the one that was enabled later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Stands in the 3D world at its object's pose, readable when looking along z, and takes no presses.</summary>
    public bool InWorld { get; init; }

    /// <summary>For a canvas in the world: always turned to the main camera.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>For a canvas in the world: shown through whatever stands before it.</summary>
    public bool OnTop { get; init; }

    public Vector2 ReferenceResolution => Display.Size;

    public UIRect Rect => field ??= Owner.Get<UIRect>() ?? Owner.Add(InWorld ? new UIRect() : UIRect.Stretched());

    /// <summary>The outermost canvas around this one, or this one.</summary>
    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The enabled canvases, from the bottom to the top, as of the last layout.</summary>
    internal static IReadOnlyList<Canvas> DrawOrder => s_drawOrder;

    /// <summary>Happens by itself before each frame is drawn.</summary>
    public static void LayOutAll()
    {
        SortStably();
        foreach (var canvas in s_drawOrder)
        {
            if (canvas.Owner.Parent?.GetInParents<Canvas>() == null)
                UILayout.Arrange(canvas.Owner);
        }
    }

    /// <summary>Hands every visible graphic to the painter, bottom first: the world's, then the screen's.</summary>
    public static void PaintAll(IUIPainter painter)
    {
        PaintAll(painter, inWorld: true);
        PaintAll(painter, inWorld: false);
    }

    /// <summary>Whether the object is drawn and pressed as part of the canvas above it.</summary>
    internal static bool BelongsToParent(SceneObject node) => node.IsActive && node.Get<Canvas>() == null;

    protected override void OnCreate() => _ = Rect;

    protected override void OnEnable() => s_drawOrder.Add(this);

    protected override void OnDisable() => s_drawOrder.Remove(this);

    private static void SortStably()
    {
        for (int i = 1; i < s_drawOrder.Count; i++)
        {
            for (int j = i; j > 0 && s_drawOrder[j - 1].SortingOrder > s_drawOrder[j].SortingOrder; j--)
                (s_drawOrder[j - 1], s_drawOrder[j]) = (s_drawOrder[j], s_drawOrder[j - 1]);
        }
    }

    private static void PaintAll(IUIPainter painter, bool inWorld)
    {
        foreach (var canvas in s_drawOrder)
        {
            var root = canvas.Root;
            if (root.InWorld != inWorld)
                continue;

            painter.BeginCanvas(root);
            Paint(canvas.Owner, painter, CanvasGroup.AlphaOf(canvas.Owner.Parent));
        }
    }

    private static void Paint(SceneObject node, IUIPainter painter, float alpha)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        if (node.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
        {
            painter.BeginGraphic(node.DrawMatrix, alpha);
            graphic.Paint(painter);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (BelongsToParent(node.Children[i]))
                Paint(node.Children[i], painter, alpha);
        }
    }
}
