using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>Which triangles are drawn, by the way their corners run on the screen.</summary>
internal enum Sides
{
    CLOCKWISE,
    ANTICLOCKWISE,
    BOTH,
}

/// <summary>The engine is left-handed, so its front faces run clockwise where Raylib's run anticlockwise.</summary>
internal static class Culling
{
    private const int CULL_FRONT = 0, CULL_BACK = 1;

    public static Sides Of(in DrawItem item) =>
        item.Material.TwoSided ? Sides.BOTH : item.Pose.GetDeterminant() < 0 ? Sides.ANTICLOCKWISE : Sides.CLOCKWISE;

    public static void Show(Sides sides)
    {
        if (sides == Sides.BOTH)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.CLOCKWISE ? CULL_FRONT : CULL_BACK);
    }
}
