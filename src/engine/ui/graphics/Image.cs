namespace TownWorks.Engine;

/// <summary>Shows a sprite tinted by its colour, or without one the plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The sprite, for callers that deal in downloaded pictures and video frames.</summary>
    public Texture? Texture
    {
        get => (Sprite as TextureSprite)?.Texture;
        set
        {
            if (value == null || value != Texture)
                Sprite = value;
        }
    }

    /// <summary>Multiplies the colour more and more towards the lower edge.</summary>
    public Color Shade { get; set; } = Color.White;

    /// <summary>Fits a picture inside the rectangle instead of stretching it.</summary>
    public bool PreservesAspect { get; set; } = true;

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected internal override void Paint(IUIPainter painter)
    {
        var area = FittedArea();
        if (FillAmount == 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var visible = FillMode switch
        {
            FillMode.BOTTOM_TO_TOP => area with { Height = area.Height * FillAmount },
            FillMode.TOP_TO_BOTTOM => area with { Y = area.Max.Y - area.Height * FillAmount, Height = area.Height * FillAmount },
            _ => area with { Width = area.Width * FillAmount },
        };

        // A rounded bar keeps its round head as it grows.
        if (Sprite is RoundedSprite && FillMode == FillMode.LEFT_TO_RIGHT)
            area = area with { Width = Math.Max(visible.Width, Math.Min(area.Width, area.Height)) };

        painter.DrawSprite(Sprite, area, visible, Color, Color * Shade);
    }

    private Rect FittedArea()
    {
        var area = Rect.Area;
        if (!PreservesAspect || Sprite?.Aspect is not { } aspect)
            return area;

        var size = new Vector2(aspect, 1) * Math.Min(area.Height, area.Width / aspect);
        return new Rect(area.Center - size / 2, size);
    }
}
