namespace TownWorks.Engine;

/// <summary>One character of laid-out text. Its origin is the left end of its baseline.</summary>
public record struct Glyph(int CodePoint, Color? Color, float? TaggedSize, bool Bold, bool Italic)
{
    public Vector2 Origin { get; set; }

    public float Size { get; set; }
}
