/*
 * Turns the calls of Canvas.PaintAll into quads in clip space. Draw sets the viewport and starts
 * the pass, BeginCanvas chooses the matrix from canvas to clip space, and BeginGraphic combines it
 * with the pose and keeps the alpha for the drawing calls that follow. Points are transformed here
 * and not in the shader's setup, so a new pose needs no flush. All quads go through one QuadBatch,
 * whose order is the painting order.
 */
namespace TownWorks.Desktop;

/// <summary>Draws all canvases over the 3D view, at the window's real resolution.</summary>
internal sealed class UIPainter : IUIPainter, IDisposable
{
    private const float ITALIC_SLANT = 0.2f;
    private const int LARGEST_DRAWING = 640;

    // In pixels. Below this, leaving the batch for the colour-only shader costs more than it saves.
    private const float LARGE_FILL = 12_000;

    private static readonly Vector3 s_asPainted = new(1, 0, 0);
    private static readonly Vector3 s_solid = new(0, 1, 1);

    /// <summary>
    /// Maps (0, 0) to (-1, -1) and (WIDTH, HEIGHT) to (1, 1).
    /// </summary>
    private static readonly Matrix4x4 s_screenToClip =
        Matrix4x4.CreateScale(2f / Display.WIDTH, 2f / Display.HEIGHT, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly FontLibrary m_fonts = new();
    private readonly QuadBatch m_batch = new();
    private readonly Atlas m_atlas;
    private readonly TextureCache m_textures;
    private PixelArea m_screen;
    private Matrix4x4 m_worldToClip;
    private Matrix4x4 m_toClip;
    private bool m_inWorld;
    private float m_pixelsPerUnit;
    private float m_alpha;

    /// <summary>
    /// The atlas flushes the batch before it empties itself, because waiting quads still refer to
    /// the pictures about to be overwritten.
    /// </summary>
    public UIPainter(TextureCache textures) => (m_textures, m_atlas) = (textures, new Atlas(m_batch.Flush));

    public void Draw(PixelArea screen)
    {
        var window = Gl.Viewport;
        Gl.Viewport = m_screen = screen;
        Canvas.PaintAll(this);
        // The last quads have to be drawn before the viewport is put back.
        m_batch.Flush();
        Gl.Viewport = window;
    }

    public void BeginCanvas(Canvas root)
    {
        m_inWorld = root.InWorld;
        m_batch.TestsDepth = root is { InWorld: true, OnTop: false };
        m_worldToClip = root.InWorld ? WorldToClip(root, Camera.Main) : s_screenToClip;
    }

    public void BeginGraphic(in Matrix4x4 pose, float alpha)
    {
        (m_toClip, m_alpha) = (pose * m_worldToClip, alpha);
        // This is the graphic's upward unit in pixels; clip space is two units across, hence the
        // half. An unscaled screen canvas 720 units high on 1080 pixels gives 1.5. M44 accounts
        // for perspective at the graphic's origin, and the lower bounds keep later divisions by
        // the result finite.
        var unit = new Vector2(m_toClip.M21 * m_screen.Width, m_toClip.M22 * m_screen.Height) / 2;
        m_pixelsPerUnit = Math.Max(unit.Length() / Math.Max(m_toClip.M44, 0.01f), 0.001f);
    }

    public void DrawSprite(Sprite? sprite, Rect area, Rect visible, Color top, Color bottom)
    {
        var paint = new Paint(area, visible, top, bottom);
        // A radius of zero must not reach DrawRounded, which divides by it.
        if (sprite is RoundedSprite { Radius: > 0 } rounded)
            DrawRounded(rounded, paint);
        else if (Locate(sprite, area) is var (texture, uv))
            AddQuad(texture, area, uv, s_asPainted, paint);
        else
            Fill(area, paint);
    }

    public void DrawGlyph(in Glyph glyph, Vector2 shift, float fatten, Color color)
    {
        if (m_fonts.Find(glyph.CodePoint) is not { } field)
            return;

        var uv = m_atlas.Find(field, 0, static (field, _) => field.Picture);
        // The clear margin is the distance from alpha 0 of the field to the fattened outline. With
        // a reach of 0.2 and a fattening of 0.02 it is 0.18, where the field's alpha is 0.45. At
        // 50 pixels the cut is then (20, -8.5), and 0.45 * 20 - 8.5 comes to one half, right on
        // the outline.
        float pixels = glyph.Size * m_pixelsPerUnit, clear = GlyphField.REACH - fatten - field.Fattening;
        var cut = new Vector3(2 * GlyphField.REACH * pixels, Math.Min(0, 0.5f - clear * pixels), 0);
        var (origin, size, slant) = (glyph.Origin + shift, glyph.Size, glyph.Italic ? ITALIC_SLANT : 0);

        // The field's clear margin is left out, to save pixels.
        var low = new Vector2(Math.Max(0, clear - 1 / pixels)) / field.Area.Size;
        var high = Vector2.One - low;
        m_batch.Add(m_atlas.Id, Corner(low), Corner(new(high.X, low.Y)), Corner(high), Corner(new(low.X, high.Y)));

        QuadBatch.Vertex Corner(Vector2 share)
        {
            var point = field.Area.Min + field.Area.Size * share;
            // The slant grows with the height above the origin, so the baseline stays in place and
            // parts below it move left.
            return VertexAt(origin + point with { X = point.X + point.Y * slant } * size, uv.Min + uv.Size * share, cut, color);
        }
    }

    public void Dispose()
    {
        m_batch.Dispose();
        m_atlas.Dispose();
    }

    private static Matrix4x4 WorldToClip(Canvas root, Camera camera)
    {
        var part = camera.Viewport;
        // Shrinks and shifts the picture into the camera's part of the screen: the left half has
        // its centre at 0.25, which gives a scale of 0.5 and a shift of -0.5.
        var toClip = new Frustum(camera.View).Projection
            * Matrix4x4.CreateScale(part.Width, part.Height, 1)
            * Matrix4x4.CreateTranslation(new Vector3(part.Center * 2 - Vector2.One, 0));
        if (!root.FacesCamera || !Matrix4x4.Decompose(root.Owner.DrawMatrix, out _, out var rotation, out var position))
            return toClip;

        // Undoes the canvas's own rotation and then applies the camera's. The translations around
        // it make the canvas's position the pivot.
        var turn = Matrix4x4.CreateFromQuaternion(camera.Owner.Rotation * Quaternion.Conjugate(rotation));
        return Matrix4x4.CreateTranslation(-position) * turn * Matrix4x4.CreateTranslation(position) * toClip;
    }

    private (uint Texture, Rect Uv)? Locate(Sprite? sprite, Rect area) => sprite switch
    {
        TextureSprite picture => (m_textures.Get(picture.Texture, PixelsOf(area)).Id, new Rect(0, 1, 1, -1)),
        Drawing drawing => (m_atlas.Id, m_atlas.Find(drawing, SideFor(area), static (drawing, side) => drawing.ToTexture(side))),
        _ => null,
    };

    /// <summary>The longer side on the screen, whatever an animation's scale.</summary>
    private float PixelsOf(Rect area) =>
        Math.Max(area.Width, area.Height) * (m_inWorld ? m_pixelsPerUnit : (float)m_screen.Height / Display.HEIGHT);

    /// <summary>One of a few sizes, so that a drawing is rarely painted again.</summary>
    private int SideFor(Rect area)
    {
        // Sizes go up in steps of the square root of two: 100 pixels become 128, and 150 become
        // 181.
        float halfOctaves = MathF.Ceiling(2 * MathF.Log2(Math.Clamp(PixelsOf(area), 16, LARGEST_DRAWING)));
        return Math.Min(LARGEST_DRAWING, (int)MathF.Pow(2, halfOctaves / 2));
    }

    /// <summary>Nine slices: the middle is plain colour, and the others are cut from the unit disc.</summary>
    private void DrawRounded(RoundedSprite sprite, Paint paint)
    {
        var area = paint.Area;
        // The radius is capped at half the shorter side, so opposite corners cannot overlap. The
        // fringe is one pixel in canvas units, which gives the soft edge room outside the area.
        float radius = Math.Min(sprite.Radius, Math.Min(area.Width, area.Height) / 2), fringe = 1 / m_pixelsPerUnit;
        float softness = Math.Max(Math.Min(sprite.Blur, radius), 1.4f * fringe);
        var cut = new Vector3(radius / softness, sprite.Blur > 0 ? 0 : 0.5f, 1);
        float rim = 1 + fringe / radius;

        ReadOnlySpan<float> xs = [area.X - fringe, area.X + radius, area.Max.X - radius, area.Max.X + fringe];
        ReadOnlySpan<float> ys = [area.Y - fringe, area.Y + radius, area.Max.Y - radius, area.Max.Y + fringe];
        // Distances from the corner centres in radii, with 1 on the edge and rim a pixel beyond.
        // The middle slices run from 0 to 0, which makes their sides straight.
        ReadOnlySpan<float> onDisc = [rim, 0, 0, rim];
        // Shrinking by a negative amount grows the visible part; otherwise AddQuad would cut the
        // fringe off.
        paint = paint with { Visible = ((Edges)(-fringe)).Shrink(paint.Visible) };

        Fill(Rect.FromMinMax(new(xs[1], ys[1]), new(xs[2], ys[2])), paint);
        for (int cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var slice = Rect.FromMinMax(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
            var uv = Rect.FromMinMax(new(onDisc[x], onDisc[y]), new(onDisc[x + 1], onDisc[y + 1]));
            if (x != 1 || y != 1)
                AddQuad(m_atlas.Id, slice, uv, cut, paint);
        }
    }

    private void Fill(Rect quad, in Paint paint)
    {
        // Compares the area in pixels: at one pixel per unit, 300 by 50 goes to the plain shader,
        // while 200 by 50 stays with the atlas and need not break its run.
        bool isLarge = quad.Width * quad.Height * m_pixelsPerUnit * m_pixelsPerUnit > LARGE_FILL;
        AddQuad(isLarge ? QuadBatch.PLAIN : m_atlas.Id, quad, default, s_solid, paint);
    }

    /// <summary>
    /// Clips the quad to the visible part and drops it if nothing is left. Texture coordinates are
    /// measured on the unclipped quad, so clipping does not stretch the picture, and colours on the
    /// whole area, so nine slices share one gradient.
    /// </summary>
    private void AddQuad(uint texture, Rect quad, Rect uv, Vector3 cut, Paint paint)
    {
        Vector2 low = Vector2.Max(quad.Min, paint.Visible.Min), high = Vector2.Min(quad.Max, paint.Visible.Max);
        if (Vector2.LessThanAll(low, high))
            m_batch.Add(texture, Corner(low), Corner(new(high.X, low.Y)), Corner(high), Corner(new(low.X, high.Y)));

        QuadBatch.Vertex Corner(Vector2 point) => VertexAt(
            point, uv.Min + uv.Size * (point - quad.Min) / quad.Size, cut,
            Color.Lerp(paint.Bottom, paint.Top, (point.Y - paint.Area.Y) / paint.Area.Height));
    }

    private QuadBatch.Vertex VertexAt(Vector2 point, Vector2 uv, Vector3 cut, Color color) =>
        new(Vector4.Transform(point, m_toClip), uv, cut, color.WithAlpha(color.A * m_alpha).ToVector());

    private readonly record struct Paint(Rect Area, Rect Visible, Color Top, Color Bottom);
}
