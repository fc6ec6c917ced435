namespace TownWorks.Game;

/// <summary>Draws an object's meshes a second time, somewhere else.</summary>
public static class GraphicUtils
{
    /// <summary>Shared by all callers, so set the colour before each use.</summary>
    public static class DefaultMaterials
    {
        /// <summary>Unlit, and seen through whatever stands in front.</summary>
        public static Material HighlightOverlay => field ??= new Material { Lit = false, Transparent = true, OnTop = true };

        public static Material HighlightColored => field ??= new Material { Lit = false, Transparent = true };
    }

    private static readonly List<MeshRenderer> s_renderers = [];

    /// <summary>Shows the object at another world pose for this frame, in its own materials unless one is given.</summary>
    public static void DrawRecursive(
        SceneObject go, Vector3 position, Quaternion rotation, Vector3 scale, Material? overriddenMatrial = null)
    {
        var pose = Matrix4x4.Compose(position, rotation, scale);
        go.CollectInChildren(s_renderers);
        foreach (var renderer in s_renderers)
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh })
                continue;

            var partPose = RenderUtils.MatrixWithin(go, renderer.Owner) * pose;
            ImmediateDrawing.Draw(mesh, overriddenMatrial ?? renderer.Material, partPose);
        }
        s_renderers.Clear();
    }
}
