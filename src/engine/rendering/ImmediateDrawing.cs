namespace TownWorks.Engine;

/// <summary>Shows a mesh without a scene object, in the main view and for the current frame only.</summary>
public static class ImmediateDrawing
{
    private const float RAY_RADIUS = 0.02f;

    private static readonly List<DrawItem> s_items = [];
    private static long s_frame;

    /// <summary>A thin red tube a unit long, from the origin along +z.</summary>
    private static Mesh RayMesh => field ??= BuildRay();

    /// <summary>Call it every frame, from an update or a late update.</summary>
    public static void Draw(Mesh mesh, Material material, Matrix4x4 pose, bool castsShadow = false)
    {
        ForgetEarlierFrames();
        s_items.Add(new DrawItem(mesh, material, pose, Color.White, castsShadow));
    }

    /// <summary>A red line from a point, as long as the direction, for whoever tunes a control. Call it every frame.</summary>
    public static void DebugRay(Vector3 from, Vector3 direction)
    {
        float length = direction.Length();
        if (length <= 0 || !float.IsFinite(length))
            return;

        var pose = Matrix4x4.CreateScale(1, 1, length) * Matrix4x4.CreateFromQuaternion(Quaternion.LookRotation(direction))
            * Matrix4x4.CreateTranslation(from);
        Draw(RayMesh, Material.Default, pose);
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

    private static DynamicMesh BuildRay()
    {
        var mesh = new DynamicMesh();
        mesh.AddTube([Vector3.Zero, Vector3.Forward], [RAY_RADIUS, RAY_RADIUS], Color.Hex(0xFF2020));
        mesh.Commit();
        return mesh;
    }
}
