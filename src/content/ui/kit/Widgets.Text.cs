namespace TownWorks.Content;

// Every text is given by its localisation key. Without one it starts empty, for code to fill.
public static partial class Widgets
{
    private const float WIDEST_TEXT = Display.WIDTH - 2 * MARGIN;

    /// <summary>One line, as large as its words. It shrinks to fit where it is given too little room.</summary>
    public static Label Text(string? key = null, float size = 52, Color? color = null)
    {
        var label = new Label
        {
            FontSize = size,
            Color = color ?? Palette.Ink,
            AutoSize = true,
            Wraps = false,
            FitsWidth = true,
            FitsHeight = true,
            MaxWidth = WIDEST_TEXT,
        };
        Node(label, 0, 0);
        return key == null ? label : label.With(new UITextLookup { m_stringKey = key });
    }

    /// <summary>Wrapped text, as wide as its column and as high as it needs.</summary>
    public static Label Paragraph(string? key = null, float size = 48, Color? color = null)
    {
        var label = Text(key, size, color).Expanding().Wrapping();
        label.Rect.Size = new Vector2(WIDEST_TEXT, 0);
        return label;
    }

    /// <summary>White, outlined text that reads over the 3D view.</summary>
    public static Label Heading(string? key = null, float size = 110, Color? color = null) =>
        Text(key, size, color ?? Color.White).Outlined(Palette.Ink);

    public static Label Outlined(this Label label, Color color, float width = 0.115f, float drop = 0.06f)
    {
        (label.OutlineColor, label.OutlineWidth, label.OutlineDrop) = (color, width, drop);
        return label;
    }

    /// <summary>Breaks into lines before it shrinks.</summary>
    public static Label Wrapping(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>For what needs no translation, such as "x3".</summary>
    public static Label Saying(this Label label, string text)
    {
        label.Text = text;
        return label;
    }
}
