/*
 * Stretches the canvas over its parent, then pulls in the bottom and top edges by the share of the
 * display outside the safe area. OnFirstFrame picks up the rectangle and does the first fit; a
 * change of parent repeats it.
 */
namespace CVCore.UI;

/// <summary>Fits a canvas to the screen's safe area and sets its background picture.</summary>
public sealed class CorvaneCanvas : Component
{
    public Canvas? m_canvas;
    public Image? m_backgroundImage;
    public Sprite? m_bgSprite;
    public bool m_useTopSafeArea = true;
    public bool m_useBottomSafeArea = true;

    /// <summary>For authoring only; the running game does not read it.</summary>
    public bool m_simulateIphoneX;

    private UIRect? m_rect;

    protected override void OnFirstFrame()
    {
        m_rect = m_canvas?.Rect;
        if (m_bgSprite is null)
            m_backgroundImage?.Owner.ActiveSelf = false;
        else
            m_backgroundImage?.Sprite = m_bgSprite;
        FitToSafeArea();
    }

    protected override void OnParentChanged() => FitToSafeArea();

    private void FitToSafeArea()
    {
        // The parent can change before the first frame, when there is no rectangle yet.
        if (m_rect is null)
            return;

        m_rect.AnchorMin = Vector2.Zero;
        m_rect.AnchorMax = Vector2.One;

        float bottom = float.IsNaN(Display.SafeArea.Min.Y) ? 0 : Display.SafeArea.Min.Y;
        float top = float.IsNaN(Display.SafeArea.Max.Y) ? 0 : Display.SafeArea.Max.Y;
        float bottomOffset = bottom / Display.HEIGHT * m_rect.Height;
        // Negative, as the top edge moves down. With a display height of 2000, a safe area from
        // 100 to 1900 and a rectangle 1000 high, the offsets are 50 and -50. A top of 0 counts as
        // unknown; the formula would otherwise give -1000.
        float topOffset = top == 0 ? 0 : (top / Display.HEIGHT - 1) * m_rect.Height;

        if (bottomOffset != 0 && m_useBottomSafeArea)
            m_rect.OffsetMin = new Vector2(0, bottomOffset);
        if (topOffset != 0 && m_useTopSafeArea)
            m_rect.OffsetMax = new Vector2(0, topOffset);
    }
}
