/*
 * Holds what the placeholder ad and banner share: colours, drawings made of shapes, and helpers
 * that build their views. Put and Fill add a child and return its content, so a caller can go on
 * to its Owner and nest further; Present then shows the finished view.
 */
using static TownWorks.Engine.Shape;

namespace TownWorks.StandIns;

/// <summary>The colours, pictures and small parts that the placeholder ads are made of.</summary>
internal static class PlaceholderArt
{
    /// <summary>Above anything of the game's, as an SDK's own views are.</summary>
    public const int SORTING_ORDER = 1_000_000;

    /// <summary>
    /// Static initialisers run from top to bottom, so the colours must stay above the drawings,
    /// which read them as they are made; further down they would still hold their default value.
    /// </summary>
    public static Color Ink { get; } = Color.Hex(0x2B3350);
    public static Color Sky { get; } = Color.Hex(0x5DB8F5);
    public static Color Violet { get; } = Color.Hex(0x8C62F2);
    public static Color Gold { get; } = Color.Hex(0xFFCB2E);
    public static Color Coral { get; } = Color.Hex(0xF2564D);
    public static Color Cream { get; } = Color.Hex(0xFFF1DA);
    public static Color Grass { get; } = Color.Hex(0x8FD16A);
    public static Color Leaves { get; } = Color.Hex(0x4FA85A);

    public static Drawing Cross { get; } = new((Line(11, 33, 33, 67, 67) + Line(11, 67, 33, 33, 67), Ink));

    public static Drawing Cloud { get; } = new((CloudShape, Color.White));

    public static Drawing Blimp { get; } = new(
        (Polygon(26, 38, 13, 27, 6, 27, 10, 46, 6, 65, 13, 65, 26, 54).Grown(2), Coral),
        (Box(44, 62, 70, 77, 5), Ink),
        (Disc(51, 72, 2) + Disc(57, 72, 2) + Disc(63, 72, 2), Color.Hex(0xA8E1F5)),
        (Hull, Cream),
        (Hull & (Box(80, 0, 100, 100) + Box(22, 0, 29, 100)), Coral),
        (Hull - Hull.Moved(0, -6), Ink.WithAlpha(0.12f)),
        (Box(35, 33, 74, 57, 5), Gold),
        (StrokeLetters.Word("AD", 54.5f, 39, 12, 3.4f), Ink));

    public static Shape CloudShape => Disc(34, 50, 17) + Disc(56, 42, 22) + Box(6, 50, 94, 74, 12);

    /// <summary>
    /// A stretched disc around (54, 46), negative inside and 0 on its edge: half its width is 22.5
    /// * 1.9 = 42.75, half its height 22.5. The factor 1.2 leaves that edge where it is.
    /// </summary>
    private static Shape Hull => new(p => (new Vector2((p.X - 54) / 1.9f, p.Y - 46).Length() - 22.5f) * 1.2f);

    /// <summary>Adds a child of that size, offset from a place in its parent.</summary>
    public static T Put<T>(this SceneObject parent, T content, Vector2 anchor, Vector2 offset, Vector2 size) where T : Component
    {
        var rect = new UIRect { AnchorMin = anchor, AnchorMax = anchor, Size = size };
        parent.AddChild(typeof(T).Name).With(rect, content);
        rect.AnchoredPosition = offset;
        return content;
    }

    public static T Fill<T>(this SceneObject parent, T content, float margin = 0) where T : Component
    {
        parent.AddChild(typeof(T).Name).With(UIRect.Stretched(margin), content);
        return content;
    }

    /// <summary>
    /// A radius of half the size gives a disc, as 64 does for the close button, which is 128 wide.
    /// </summary>
    public static Image Plate(Color color, float radius) => new() { Sprite = Sprite.Rounded(radius), Color = color };

    public static Label Words(string text, float size, Color color) => new() { Text = text, FontSize = size, Color = color };

    public static SceneObject Present(SceneObject view)
    {
        // A persistent view outlives a change of scene, so whoever opened it has to destroy it.
        Scene.MakePersistent(Scene.Add(view));
        return view;
    }
}
