namespace TownWorks.Engine;

/// <summary>Shows text in its rectangle. Text that does not fit spills over and is never clipped.</summary>
public class Label : Graphic
{
    private const float MIN_FONT_SIZE = 18;
    private const float SHRINK_STEP = 0.95f;
    private const float BOLD_FATTENING = 0.018f;

    private readonly TextBlock m_block = new();
    private Settings? m_brokenWith;
    private float m_scale = 1;

    public Label() => BlocksPointer = false;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public float FontSize { get; set; } = 48;

    /// <summary>Shrinks the text until it fits, from <see cref="MaxFontSize"/> down to <see cref="MIN_FONT_SIZE"/>.</summary>
    public bool AutoSize { get; set; }

    /// <summary>The font size, unless set.</summary>
    public float? MaxFontSize { get; set; }

    public bool Wraps { get; set; } = true;

    /// <summary>Reads the tags b, i, color=#RRGGBB and size=N.</summary>
    public bool RichText { get; set; } = true;

    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as the text, up to <see cref="MaxWidth"/> and to what its row has left.</summary>
    public bool FitsWidth { get; set; }

    public float MaxWidth { get; set; } = Display.WIDTH;

    /// <summary>Makes the rectangle as high as the text.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>As a share of the font size, up to 0.14.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far the outline reaches down as a shadow, as a share of the font size.</summary>
    public float OutlineDrop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public Vector2 TextSize => Broken().Size;

    public int LineCount => Broken().LineCount;

    /// <summary>The font size after auto-sizing.</summary>
    public float ShownFontSize
    {
        get
        {
            Broken();
            return FontSize * m_scale;
        }
    }

    public bool Overflows => !Broken().Fits(Room);

    internal float WidthLeftInRow { get; set; } = float.MaxValue;

    private Vector2 Room =>
        new(FitsWidth ? Math.Min(MaxWidth, WidthLeftInRow) : Rect.Width, FitsHeight ? float.MaxValue : Rect.Height);

    internal void FitRect()
    {
        if (!FitsWidth && !FitsHeight)
            return;

        var lacking = TextSize - Rect.Area.Size;
        Rect.Size += new Vector2(FitsWidth ? lacking.X : 0, FitsHeight ? lacking.Y : 0);
    }

    protected internal override void Paint(IUIPainter painter)
    {
        var area = Rect.Area;
        var origin = area.Min + area.Size * Alignment + new Vector2(0, TextSize.Y * (1 - Alignment.Y));
        var outline = OutlineColor with { A = OutlineColor.A * Color.A };
        if (OutlineDrop > 0)
            PaintGlyphs(painter, origin - new Vector2(0, OutlineDrop * ShownFontSize), OutlineWidth, outline);
        if (OutlineWidth > 0)
            PaintGlyphs(painter, origin, OutlineWidth, outline);
        PaintGlyphs(painter, origin, 0, null);
    }

    private void PaintGlyphs(IUIPainter painter, Vector2 origin, float fatten, Color? color)
    {
        foreach (ref var glyph in m_block.Glyphs)
        {
            if (glyph.CodePoint <= ' ')
                continue;

            var shown = color ?? (glyph.Color ?? Color) with { A = Color.A };
            painter.DrawGlyph(glyph, origin, fatten + (glyph.Bold ? BOLD_FATTENING : 0), shown);
        }
    }

    private TextBlock Broken()
    {
        float largest = AutoSize ? MaxFontSize ?? FontSize : FontSize;
        float smallest = AutoSize ? MIN_FONT_SIZE : largest;
        var settings = new Settings(Text, RichText, FontSize, largest, smallest, Room, Wraps, Alignment.X);
        if (settings == m_brokenWith)
            return m_block;

        m_brokenWith = settings;
        m_block.Read(Text, RichText);
        for (float size = largest; ; size = Math.Max(size * SHRINK_STEP, smallest))
        {
            m_scale = size / FontSize;
            m_block.Break(FontSize, m_scale, Wraps ? settings.Room.X : float.MaxValue, Alignment.X);
            if (size <= Math.Max(smallest, 1) || m_block.Fits(settings.Room))
                return m_block;
        }
    }

    /// <summary>All that the line breaks depend on.</summary>
    private readonly record struct Settings(
        string Text, bool RichText, float FontSize, float Largest, float Smallest, Vector2 Room, bool Wraps, float Alignment);
}
