namespace TownWorks.Engine;

/// <summary>Shows a mesh without a scene object, in the main view and for the current frame only.</summary>
public static class ImmediateDrawing
{
    private static readonly List<DrawItem> s_items = [];
    private static long s_frame;

    /// <summary>Call it every frame, from an update or a late update.</summary>
    public static void Draw(Mesh mesh, Material material, Matrix4x4 pose, bool castsShadow = false)
    {
        ForgetEarlierFrames();
        s_items.Add(new DrawItem(mesh, material, pose, Color.White, castsShadow));
    }

    internal static void SubmitAll(DrawList list)
    {
        ForgetEarlierFrames();
        foreach (var item in s_items)
            list.Add(item.Mesh, item.Material, item.Pose, item.Tint, item.CastsShadow);
    }

    private static void ForgetEarlierFrames()
    {
        if (s_frame != Time.FrameCount)
            s_items.Clear();
        s_frame = Time.FrameCount;
    }
}
