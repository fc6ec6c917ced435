namespace TownWorks.Playtest;

/// <summary>
/// What a person can tell from the screen: where a thing is drawn and how much of it, its colour, what a label or the stage
/// bar shows. Scripted players decide from this and from the poses of what is drawn, never from a game's hidden state.
/// Screen points are in the 1080 x 1920 screen area, from the bottom left.
/// </summary>
public static class Sight
{
    private static readonly List<MeshRenderer> s_renderers = [];

    public static Vector2 OnScreen(Vector3 world) => Camera.Main.WorldToScreen(world).AsVector2();

    /// <summary>In front of the camera and within the screen.</summary>
    public static bool InView(Vector3 world)
    {
        var viewport = Camera.Main.WorldToViewport(world);
        return viewport.Z > 0 && viewport.X is >= 0 and <= 1 && viewport.Y is >= 0 and <= 1;
    }

    /// <summary>The smallest screen rectangle round the drawn meshes under a thing; none when nothing of it is drawn.</summary>
    public static Rect? Outline(SceneObject thing)
    {
        s_renderers.Clear();
        thing.CollectInChildren(s_renderers);
        return Outline(s_renderers);
    }

    /// <summary>The same for one drawn mesh alone, without what hangs below it.</summary>
    public static Rect? Outline(MeshRenderer renderer) => Outline([renderer]);

    private static Rect? Outline(IEnumerable<MeshRenderer> renderers)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh)
                continue;

            var (centre, extents) = (mesh.Bounds.Center, mesh.Bounds.Size / 2);
            for (int corner = 0; corner < 8; corner++)
            {
                var local = centre + extents * new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1) * 2 - extents;
                var world = Vector3.Transform(local, renderer.Owner.WorldMatrix);
                if (Camera.Main.WorldToViewport(world).Z <= 0)
                    continue;
                var point = OnScreen(world);
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X <= max.X ? Rect.FromMinMax(min, max) : null;
    }

    /// <summary>The share of one outline that lies inside another, 0..1.</summary>
    public static float Covered(Rect inner, Rect outer)
    {
        var size = Vector2.Max(Vector2.Min(inner.Max, outer.Max) - Vector2.Max(inner.Min, outer.Min), Vector2.Zero);
        float area = inner.Width * inner.Height;
        return area > 0 ? size.X * size.Y / area : 0;
    }

    /// <summary>The colour of the first drawn mesh under a thing: its material's, times its tint.</summary>
    public static Color? Colour(SceneObject thing)
    {
        var renderer = thing.GetInChildren<MeshRenderer>();
        return renderer == null ? null : renderer.Material.Color * renderer.Tint;
    }

    /// <summary>Whether an image with this picture is drawn under a thing.</summary>
    public static bool Shows(SceneObject thing, Sprite picture) =>
        thing.GetAllInChildren<Image>().Exists(image => image.Sprite == picture && image.Enabled);

    /// <summary>How full the game screen's stage bar is drawn, 0..1 over the whole stage; 0 when it is not up.</summary>
    public static float StageBar => Scene.Find<ProgressBar>()?.m_fillBar.FillAmount ?? 0;
}
