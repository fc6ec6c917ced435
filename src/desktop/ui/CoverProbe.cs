/*
 * Replays the canvases through Canvas.PaintAll and watches for one opaque plain fill that spans
 * the display. BeginCanvas and BeginGraphic record the state by which the following DrawSprite
 * calls are judged.
 */
namespace TownWorks.Desktop;

/// <summary>Goes through the canvases as a painter would, only to learn whether they hide the whole 3D view.</summary>
internal sealed class CoverProbe : IUIPainter
{
    private Matrix4x4 m_pose;
    private bool m_isOnScreen;
    private bool m_isSolid;
    private bool m_isCovered;

    public bool IsViewHidden()
    {
        m_isCovered = false;
        Canvas.PaintAll(this);
        return m_isCovered;
    }

    public void BeginCanvas(Canvas root) => m_isOnScreen = !root.InWorld;

    /// <summary>
    /// With M12 and M21 at zero the pose neither turns nor skews, so two opposite corners are
    /// enough to bound a rectangle.
    /// </summary>
    public void BeginGraphic(in Matrix4x4 pose, float alpha) =>
        (m_pose, m_isSolid) = (pose, m_isOnScreen && alpha >= 1 && pose is { M12: 0, M21: 0 });

    public void DrawSprite(Sprite? sprite, Rect area, Rect visible, Color top, Color bottom)
    {
        // One fill must cover everything alone; two halves side by side do not count.
        m_isCovered |= m_isSolid && sprite == null && top.A >= 1 && bottom.A >= 1
            && Vector2.LessThanOrEqualAll(Vector2.Transform(Vector2.Max(area.Min, visible.Min), m_pose), Vector2.Zero)
            && Vector2.GreaterThanOrEqualAll(Vector2.Transform(Vector2.Min(area.Max, visible.Max), m_pose), Display.Size);
    }

    public void DrawSector(Sprite sprite, Rect area, float turns, Color color) { }

    public void DrawGlyph(in Glyph glyph, Vector2 shift, float fatten, Color color) { }
}
