namespace TownWorks.Engine;

/// <summary>The host's side of drawing UI. Rectangles and points are in the space of the current graphic.</summary>
public interface IUIPainter
{
    /// <summary>What follows lies under this outermost canvas.</summary>
    void BeginCanvas(Canvas root);

    void BeginGraphic(in Matrix4x4 pose, float alpha);

    /// <summary>Spreads the sprite, or plain colour, over the area and draws the visible part of it.</summary>
    void DrawSprite(Sprite? sprite, Rect area, Rect visible, Color top, Color bottom);

    /// <summary>Draws a glyph, shifted, and fattened by a share of its size.</summary>
    void DrawGlyph(in Glyph glyph, Vector2 shift, float fatten, Color color);
}
