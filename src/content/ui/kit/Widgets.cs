namespace TownWorks.Content;

/// <summary>
/// The kit that every screen is made of. Each call makes one dormant object, in the middle of its future parent, and returns its
/// main component; <see cref="Placement"/> moves and sizes it. Lengths are screen units, of which there are 1080 by 1920.
/// </summary>
public static partial class Widgets
{
    public const float MARGIN = 40;
    public const float GAP = 32;

    private const float PANEL_RADIUS = 56;
    private const float PANEL_LIP = 14;

    /// <summary>Wells, tracks and tiles on a white panel.</summary>
    public static Color Mist { get; } = Color.Hex(0xE6ECF7);

    /// <summary>Minor text, and whatever is switched off.</summary>
    public static Color Muted { get; } = Color.Hex(0x8A94B2);

    /// <summary>The colour of shade. It is bluer than ink, which would turn earth and grass muddy.</summary>
    public static Color Dusk { get; } = Color.Hex(0x102A70);

    /// <summary>The rounded shape whose ends are half circles.</summary>
    public static Sprite Pill { get; } = Sprite.Rounded(float.MaxValue);

    /// <summary>Gives a component an object of a size.</summary>
    public static T Node<T>(T component, float width, float height) where T : Component
    {
        new SceneObject(typeof(T).Name).With(new UIRect { Size = new Vector2(width, height) }, component);
        return component;
    }

    /// <summary>Gives a component an object that fills its parent: the root of a screen.</summary>
    public static T FullScreen<T>(T component, params Component[] children) where T : Component =>
        Node(component, 0, 0).Filling().Holding(children);

    /// <summary>Shows nothing itself: holds children that are placed by hand, or keeps a space free.</summary>
    public static UIRect Box(float width, float height, params Component[] children) =>
        new SceneObject("Box").Add(new UIRect { Size = new Vector2(width, height) }).Holding(children);

    /// <summary>As large as its items, until it is given a width.</summary>
    public static RowLayout Row(params Component[] items) => Group(new RowLayout(), items);

    /// <inheritdoc cref="Row"/>
    public static ColumnLayout Column(params Component[] items) => Group(new ColumnLayout(), items);

    /// <inheritdoc cref="Row"/>
    public static GridLayout Grid(int columns, params Component[] items) => Group(new GridLayout { Columns = columns }, items);

    /// <summary>An icon or a picture of a model. Presses go through it.</summary>
    public static Image Icon(Sprite? sprite, float size = 96, Color? color = null) =>
        Node(new Image { Sprite = sprite, Color = color ?? Color.White, BlocksPointer = false }, size, size);

    /// <summary>A flat rounded rectangle, by default a pill or disc. Presses go through it.</summary>
    public static Image Plate(Color color, float width, float height, float radius = float.MaxValue) =>
        Node(new Image { Sprite = Sprite.Rounded(radius), Color = color, BlocksPointer = false }, width, height);

    /// <summary>A rounded slab with a darker lower lip. It keeps presses from what lies under it.</summary>
    public static UIRect Panel(float width, float height, Color? color = null, float radius = PANEL_RADIUS) =>
        Box(width, height).OnPanel(color, radius);

    /// <summary>Puts a <see cref="Panel"/> behind a box or layout group, whatever size that takes.</summary>
    public static T OnPanel<T>(this T widget, Color? color = null, float radius = PANEL_RADIUS) where T : Component
    {
        var face = Plate(color ?? Palette.Panel, 0, 0, radius).Filling();
        face.BlocksPointer = true;

        // Only the strip that shows is drawn.
        var lip = Plate(LipOf(face.Color), 0, 2 * radius + PANEL_LIP, radius).Across(Anchor.Bottom, y: -PANEL_LIP);
        return widget.Behind(lip, face);
    }

    /// <summary>A white icon on a coloured disc: the emblem at the head of a message.</summary>
    public static Image Emblem(Sprite icon, Color color, float size = 240) =>
        Plate(color.Lighter(0.78f), size, size).Holding(
            Plate(color.Lighter(0.1f), size * 0.8f, size * 0.8f).Shaded(),
            Icon(icon, size * 0.54f));

    /// <summary>A pale rounded square that sets off a picture on a white panel.</summary>
    public static Image Tile(float size, params Component[] children) =>
        Plate(Palette.Horizon, size, size, size * 0.16f).Shaded().Holding(children);

    /// <summary>A coin and an amount on a dark pill, for use over the 3D view.</summary>
    public static Image CoinTag(out Label amount, float width = 320) =>
        Plate(Palette.Ink.WithAlpha(0.88f), width, 92).Holding(
            Icon(Icons.Coin, 116).At(Anchor.Left, x: -14),
            Text(size: 56, color: Color.White).Filling(new Edges(108, 0, 28, 0)).As(out amount));

    /// <summary>Slowly turning rays, to go behind a prize.</summary>
    public static Image Sunburst(float size = 900) => Icon(Icons.Rays, size, Palette.Lamp).Spinning(turnsPerSecond: 0.04f);

    /// <summary>A canvas that floats in the world, turned to the camera. A metre is so many of its units.</summary>
    public static Canvas WorldCanvas(float unitsPerMetre, params Component[] children)
    {
        var canvas = Node(new Canvas { InWorld = true, FacesCamera = true, OnTop = true }, 0, 0).Holding(children);
        canvas.Owner.LocalScale = new Vector3(1 / unitsPerMetre);
        return canvas;
    }

    /// <summary>The darker side of a coloured thing: richer than grey would make it, and bluish under white.</summary>
    public static Color LipOf(Color face) => Color.Lerp(face * face, Dusk, 0.18f).WithAlpha(face.A);

    private static Image Shaded(this Image image)
    {
        image.Shade = new Color(0.9f, 0.92f, 0.95f);
        return image;
    }

    private static T Group<T>(T group, Component[] items) where T : LayoutGroup
    {
        (group.Spacing, group.FitsWidth, group.FitsHeight) = (GAP, true, true);
        return Node(group, 0, 0).Holding(items);
    }
}
