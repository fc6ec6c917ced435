/*
 * Holds a distance for each side and subtracts them from a rectangle.
 */
namespace TownWorks.Engine;

/// <summary>A distance for each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    /// <summary>
    /// The minimum corner is the bottom left, so only Left and Bottom move it.
    /// </summary>
    public Rect Shrink(Rect area) => new(area.Min + new Vector2(Left, Bottom), area.Size - Total);
}
