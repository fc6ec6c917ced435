/*
 * Turns the items of a camera or a picture into pixels. Draw and DrawPicture both fill the one
 * m_list, set up and restore state through BeginSolids and EndSolids, and leave the surfaces to
 * SurfacePass; only Draw renders the shadow map first. TextureCache calls DrawPicture back when
 * its Get meets a view that is out of date, so Get must not run while m_list is being drawn.
 */
using Raylib_cs;
using Mesh = TownWorks.Engine.Mesh;

namespace TownWorks.Desktop;

/// <summary>Draws the engine's views, and leaves OpenGL as Raylib's flat drawing expects to find it.</summary>
internal sealed class SceneRenderer : IDisposable
{
    // A texture's framebuffer has no multisampling, so a picture is drawn this many times too large and then shrunk.
    private const int OVERSAMPLING = 2;

    private readonly GpuCache<Mesh, GpuMesh> m_meshes = new(mesh => new GpuMesh(mesh));
    private readonly DrawList m_list = new();
    private readonly SkyDome m_sky = new();
    private readonly DrawQueue m_queue;
    private readonly ShadowMap m_shadows;
    private readonly SurfacePass m_surfaces;
    private readonly ShaderProgram m_shrink = new("shrink");
    private readonly uint m_noVertices = Rlgl.LoadVertexArray();
    private RenderTexture2D m_oversampled;

    public SceneRenderer()
    {
        Textures = new TextureCache(DrawPicture);
        m_queue = new DrawQueue(m_meshes);
        m_shadows = new ShadowMap(m_queue);
        m_surfaces = new SurfacePass(m_queue, Textures);
    }

    public TextureCache Textures { get; }

    /// <summary>Clears the window and draws the camera's view into an area of it.</summary>
    public void Draw(Camera camera, PixelArea area)
    {
        // ShadowMap.Render sets a viewport of its own, so the caller's is read before that and
        // restored by EndSolids.
        var window = Gl.Viewport;
        camera.Collect(m_list);
        m_sky.Submit(m_list);

        BeginSolids();
        m_shadows.Render(m_list);
        Gl.Viewport = area.Part(camera.Viewport);
        Clear(Lighting.Horizon.ToVector());
        m_surfaces.Draw(m_list, m_shadows);
        EndSolids(window);
    }

    public void EndFrame()
    {
        m_meshes.EndFrame();
        Textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[m_meshes, Textures, m_queue, m_shadows, m_surfaces, m_shrink])
            part.Dispose();
        Rlgl.UnloadVertexArray(m_noVertices);
        Raylib.UnloadRenderTexture(m_oversampled);
    }

    /// <summary>May be called in the middle of flat drawing, which carries on unharmed.</summary>
    private void DrawPicture(ViewTexture picture, uint framebuffer, PixelArea area)
    {
        // Shapes still waiting in Raylib's batch must be drawn before the state they rely on
        // changes.
        Rlgl.DrawRenderBatchActive();
        var (window, wasScissored) = (Gl.Viewport, Gl.ScissorTest);
        var large = new PixelArea(0, 0, area.Width * OVERSAMPLING, area.Height * OVERSAMPLING);
        var room = new PixelArea(0, 0, m_oversampled.Texture.Width, m_oversampled.Texture.Height);
        // The shared target only grows, each side on its own: room of 800 by 200 and a need of 400
        // by 600 give 800 by 600. At first the room is empty, and Union returns the need itself.
        if (room.Union(large) is var needed && needed != room)
        {
            Raylib.UnloadRenderTexture(m_oversampled);
            m_oversampled = Raylib.LoadRenderTexture(needed.Width, needed.Height);
        }

        picture.Collect(m_list);
        (Gl.Viewport, Gl.ScissorTest) = (large, false);
        BeginSolids();
        Rlgl.EnableFramebuffer(m_oversampled.Id);
        Clear(Vector4.Zero);
        m_surfaces.Draw(m_list, shadows: null);

        Rlgl.EnableFramebuffer(framebuffer);
        Gl.Viewport = area;
        // The shrunk picture replaces what the target held, so nothing is blended. Depth testing
        // is already off, because SurfacePass ends that way.
        Rlgl.DisableColorBlend();
        Culling.Show(Sides.BOTH);
        m_shrink.Use();
        // The target may be larger than this picture: an area of 100 by 50 fills only 200 by 100
        // of it.
        m_shrink.Set("used", new Vector4(large.Width, large.Height, 0, 0));
        Rlgl.EnableTexture(m_oversampled.Texture.Id);
        Rlgl.EnableVertexArray(m_noVertices);
        Rlgl.DrawVertexArray(0, 3);

        Rlgl.DisableFramebuffer();
        EndSolids(window);
        Gl.ScissorTest = wasScissored;
    }

    private static void BeginSolids()
    {
        // This only picks the blend factors; blending stays off until SurfacePass has drawn the
        // opaque things.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableColorBlend();
        Rlgl.EnableDepthTest();
    }

    private static void EndSolids(PixelArea window)
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        // SurfacePass leaves depth writes off, and a clear obeys that mask, so the next Clear
        // would otherwise keep old depths.
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Culling.Show(Sides.BOTH);
        Gl.Viewport = window;
    }

    private static void Clear(Vector4 color)
    {
        // Channels must lie in 0..1, since nothing clamps them before the cast.
        color = Vector4.Round(color * 255);
        Rlgl.ClearColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W);
        Rlgl.ClearScreenBuffers();
    }
}
