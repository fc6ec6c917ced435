namespace TownWorks.Game;

/// <summary>The box round everything that an object and its children show. Without a mesh it is the all-zero box.</summary>
public static class RenderUtils
{
    // Shadows measure their caster every frame, so the search reuses one list.
    private static readonly List<MeshRenderer> s_renderers = [];

    public static Bounds GetRenderableBounds(SceneObject go, bool includeInactive = false)
    {
        Bounds bounds = default;
        go.CollectInChildren(s_renderers, includeInactive);
        foreach (var renderer in s_renderers)
            bounds = bounds == default ? renderer.Bounds : bounds.Including(renderer.Bounds);
        s_renderers.Clear();
        return bounds;
    }

    /// <summary>The bounds as if the object stood at this world pose with this local scale. The object is not moved.</summary>
    public static Bounds GetRenderableBounds(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, bool includeInactive = false)
    {
        var pose = PoseOf(go, position, rotation, scale);
        Bounds bounds = default;
        foreach (var renderer in go.GetAllInChildren<MeshRenderer>(includeInactive))
        {
            var moved = (renderer.Mesh?.Bounds ?? default).Transformed(MatrixWithin(go, renderer.Owner) * pose);
            bounds = bounds == default ? moved : bounds.Including(moved);
        }
        return bounds;
    }

    /// <summary>The world bounds with the centre in the object's own space. The size stays along the world's axes.</summary>
    public static Bounds GetLocalRenderableBounds(SceneObject go, bool includeInactive = false)
    {
        var bounds = GetRenderableBounds(go, includeInactive);
        return bounds with { Center = go.InverseTransformPoint(bounds.Center) };
    }

    public static Bounds GetLocalRenderableBounds(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, bool includeInactive = false)
    {
        var bounds = GetRenderableBounds(go, position, rotation, scale, includeInactive);
        return Matrix4x4.Invert(PoseOf(go, position, rotation, scale), out var toLocal)
            ? bounds with { Center = Vector3.Transform(bounds.Center, toLocal) }
            : bounds with { Center = Vector3.Zero };
    }

    public static void RenderActionRecursive(SceneObject go, bool includeInactive, Action<MeshRenderer> action) =>
        go.GetAllInChildren<MeshRenderer>(includeInactive).ForEach(action);

    /// <summary>From a part's own space to the space of the object that it belongs to.</summary>
    internal static Matrix4x4 MatrixWithin(SceneObject root, SceneObject part) =>
        part == root ? Matrix4x4.Identity : part.LocalMatrix * MatrixWithin(root, part.Parent!);

    private static Matrix4x4 PoseOf(SceneObject go, Vector3 position, Quaternion rotation, Vector3 localScale) =>
        Matrix4x4.Compose(position, rotation, localScale * (go.Parent?.WorldScale ?? Vector3.One));
}
