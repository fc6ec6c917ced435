/*
 * Keeps two depth maps, a baked one for casters that have stood still and a live one that the
 * surface shaders read. Each Render fits the window, lists the casters and counts how long each
 * has been still, and bakes again if the window changed or the bake is stale. It then copies baked
 * depth over last frame's patch of the live map and draws the unbaked casters on top. The counts,
 * the baked keys and m_touched carry over from one frame to the next, so the steps must keep their
 * order.
 */
using System.Runtime.CompilerServices;
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it. Most of a scene stands still, so that part is baked into a second map, and a
/// frame only restores the patch that moving things touched and draws those again.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <param name="Key">Equal from frame to frame for as long as the item neither moves nor changes.</param>
    private readonly record struct Caster(int Item, int Key, int StillFor, PixelArea Area);

    private const int SIZE = 1536;
    private const int FRAMES_TO_SETTLE = 20;
    private const int INDICES_WORTH_BAKING = 6000;
    private const float GROUND_HEIGHT = 0.1f;

    private static readonly PixelArea s_whole = new(0, 0, SIZE, SIZE);

    private readonly ShaderProgram m_shader = new("shadow");
    private readonly DrawQueue m_queue;
    private readonly uint m_liveBuffer;
    private readonly uint m_bakedBuffer;
    private readonly List<Caster> m_casters = [];
    private readonly Dictionary<int, int> m_stillFor = [];
    private readonly HashSet<int> m_baked = [];
    private ShadowWindow m_window;
    /// <summary>
    /// The texels where the live map may differ from the baked one, and which must be restored
    /// before the next drawing.
    /// </summary>
    private PixelArea m_touched;
    private int m_framesToSettle;
    private int m_framesInScene;

    public ShadowMap(DrawQueue queue)
    {
        m_queue = queue;
        m_liveBuffer = LoadBuffer(Texture = Gl.LoadShadowTexture(SIZE));
        m_bakedBuffer = LoadBuffer(Gl.LoadShadowTexture(SIZE));
        // Pushes the stored depths slightly away from the sun, so that a surface does not shadow
        // itself. Render switches the offset on only for its own drawing.
        Gl.SetPolygonOffset(slope: 1.5f, units: 2);
    }

    public uint Texture { get; }
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of a texel in the world, and in the map.</summary>
    public Vector2 Texel => new Vector2(m_window.Size, 1) / SIZE;

    public void Render(DrawList list)
    {
        var window = m_window.FittedTo(list.View, SIZE);
        // Baked depths hold only for the projection they were drawn with. On the first call the
        // default window differs from the fitted one, so a bake also gives both maps their first
        // contents.
        bool hasMoved = window != m_window;
        (m_window, Projection) = (window, window.Projection);
        // Needs the new Projection, which places each caster's box in the map.
        FindCasters(list.Items);

        Gl.Viewport = s_whole;
        Gl.UsePolygonOffset(true);
        m_shader.Use();
        m_shader.Set("viewProjection", Projection);
        if (hasMoved || IsBakeStale(list.Items))
            Bake(list.Items);

        if (!m_touched.IsEmpty)
            Gl.CopyDepth(m_bakedBuffer, m_liveBuffer, m_touched);
        Rlgl.EnableFramebuffer(m_liveBuffer);
        m_touched = Draw(list.Items, baked: false);
        Rlgl.DisableFramebuffer();
        Gl.UsePolygonOffset(false);
    }

    public void Dispose()
    {
        m_shader.Dispose();
        Rlgl.UnloadFramebuffer(m_liveBuffer);
        Rlgl.UnloadFramebuffer(m_bakedBuffer);
    }

    private void FindCasters(ReadOnlySpan<DrawItem> items)
    {
        m_casters.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!item.CastsShadow || item.Coat != Coat.OPAQUE)
                continue;

            var inWorld = item.Mesh.Bounds.Transformed(item.Pose);
            var area = TexelsOf(item.Mesh.Bounds.Transformed(item.Pose * Projection));
            // Skips boxes that fall outside the map, and flat things lying on or below the ground.
            if (area.IsEmpty || (inWorld.Max.Y < GROUND_HEIGHT && inWorld.Size.Y < GROUND_HEIGHT))
                continue;

            // The item's index is left out, so a changed order in the list does not reset the
            // count. Items with the same mesh and pose share a key.
            int key = HashCode.Combine(item.Mesh, item.Mesh.Version, item.Pose);
            // A key not seen last frame starts at 0, and one that had 4 gets 5.
            m_casters.Add(new Caster(i, key, m_stillFor.GetValueOrDefault(key, -1) + 1, area));
        }

        // Only keys of this frame survive, so a caster that is missing for one frame starts again
        // from 0.
        m_stillFor.Clear();
        foreach (var caster in m_casters)
            m_stillFor[caster.Key] = caster.StillFor;

        // In a new scene nothing has stood still for long, and what has stood still all along is taken for scenery.
        m_framesInScene = m_casters.Exists(static caster => caster.StillFor > 0) ? m_framesInScene + 1 : 0;
        // Three frames into a scene, three still frames are enough, which only things still from
        // the start have. From the twentieth on, 20 are needed.
        m_framesToSettle = Math.Clamp(m_framesInScene, 1, FRAMES_TO_SETTLE);
    }

    private bool IsBakeStale(ReadOnlySpan<DrawItem> items)
    {
        // A baked caster that moved, changed or left has lost its key, and its old shadow would
        // stay in the bake.
        foreach (int key in m_baked)
        {
            if (!m_stillFor.ContainsKey(key))
                return true;
        }

        // Newly settled casters are drawn live each frame until together they exceed the limit;
        // exactly 6000 indices do not yet cause a bake.
        int settledIndices = 0;
        foreach (var caster in m_casters)
        {
            if (caster.StillFor >= m_framesToSettle && !m_baked.Contains(caster.Key))
                settledIndices += items[caster.Item].Mesh.Indices.Length;
        }

        return settledIndices > INDICES_WORTH_BAKING;
    }

    private void Bake(ReadOnlySpan<DrawItem> items)
    {
        m_baked.Clear();
        foreach (var caster in m_casters)
        {
            if (caster.StillFor >= m_framesToSettle)
                m_baked.Add(caster.Key);
        }

        Rlgl.EnableFramebuffer(m_bakedBuffer);
        Rlgl.ClearScreenBuffers();
        Draw(items, baked: true);
        // Makes Render copy the entire bake into the live map, not just the last patch.
        m_touched = s_whole;
    }

    /// <returns>The texels that may have been written.</returns>
    private PixelArea Draw(ReadOnlySpan<DrawItem> items, bool baked)
    {
        PixelArea touched = default;
        foreach (var caster in m_casters)
        {
            if (m_baked.Contains(caster.Key) != baked)
                continue;
            ref readonly var item = ref items[caster.Item];
            // The map keeps only depth, so the order is free to give equal values to casters that
            // share a mesh.
            m_queue.Add(new DrawQueue.Entry(caster.Item, (int)Culling.Of(item)), RuntimeHelpers.GetHashCode(item.Mesh));
            touched = touched.Union(caster.Area);
        }

        m_queue.DrawAll(items);
        return touched;
    }

    private static PixelArea TexelsOf(Bounds inWindow)
    {
        // Maps -1..1 to 0..1536 with a texel to spare on each side: -0.5 to 0 becomes 383 to 769.
        // A box beyond an edge has both ends clamped to that edge, which leaves an empty area.
        var low = Vector3.Clamp((inWindow.Min + Vector3.One) * (SIZE / 2) - Vector3.One, Vector3.Zero, new Vector3(SIZE));
        var high = Vector3.Clamp((inWindow.Max + Vector3.One) * (SIZE / 2) + Vector3.One, Vector3.Zero, new Vector3(SIZE));
        return new PixelArea((int)low.X, (int)low.Y, (int)high.X - (int)low.X, (int)high.Y - (int)low.Y);
    }

    private static uint LoadBuffer(uint texture)
    {
        uint buffer = Rlgl.LoadFramebuffer();
        Rlgl.FramebufferAttach(buffer, texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Rlgl.EnableFramebuffer(buffer);
        Gl.DrawDepthOnly();
        Rlgl.DisableFramebuffer();
        return buffer;
    }
}
