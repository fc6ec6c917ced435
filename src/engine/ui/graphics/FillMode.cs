namespace TownWorks.Engine;

/// <summary>The way an <see cref="Image"/> grows with its fill amount.</summary>
public enum FillMode
{
    LEFT_TO_RIGHT,
    BOTTOM_TO_TOP,
    TOP_TO_BOTTOM,
}
