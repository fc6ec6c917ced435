/*
 * Reaches OpenGL through function pointers looked up by name in the system's library, next to the
 * calls that go through Rlgl. It covers state switches, a shadow texture, depth copies and reading
 * back the window. The calls need a current OpenGL context on the calling thread. The two getters
 * ask the driver for its state, so they also see what Raylib has set.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>
/// The few OpenGL calls that Raylib does not wrap. All date from version 1.1, which every system's library exports.
/// </summary>
internal static unsafe class Gl
{
    private const int TEXTURE_2D = 0x0DE1, VIEWPORT = 0x0BA2, SCISSOR_TEST = 0x0C11, RENDERER = 0x1F01;
    private const int DEPTH_COMPONENT = 0x1902, DEPTH_COMPONENT16 = 0x81A5, UNSIGNED_SHORT = 0x1403;
    private const int DEPTH_BUFFER_BIT = 0x100, COLOR_BUFFER_BIT = 0x4000;
    private const int COMPARE_MODE = 0x884C, COMPARE_TO_TEXTURE = 0x884E, POLYGON_OFFSET_FILL = 0x8037;
    private const int MAG_FILTER = 0x2800, MIN_FILTER = 0x2801, LINEAR = 0x2601;
    private const int WRAP_S = 0x2802, WRAP_T = 0x2803, CLAMP_TO_EDGE = 0x812F;
    private const uint READ_FRAMEBUFFER = 0x8CA8, DRAW_FRAMEBUFFER = 0x8CA9;

    /// <summary>
    /// Must stay above the pointers below, whose initializers run in textual order and look names
    /// up in it.
    /// </summary>
    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    private static readonly delegate* unmanaged<int, void> s_enable = (delegate* unmanaged<int, void>)Find("glEnable");
    private static readonly delegate* unmanaged<int, void> s_disable = (delegate* unmanaged<int, void>)Find("glDisable");
    private static readonly delegate* unmanaged<void> s_flush = (delegate* unmanaged<void>)Find("glFlush");
    private static readonly delegate* unmanaged<int, int*, void> s_get =
        (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");

    /// <summary>Whether the processor does the drawing, so that every texture read counts.</summary>
    public static bool IsSoftware
    {
        get
        {
            // Asks the driver on each read, so a frequent user should keep the answer. A null name
            // becomes an empty string, which counts as hardware.
            string name = new(((delegate* unmanaged<int, sbyte*>)Find("glGetString"))(RENDERER));
            return name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        }
    }

    public static PixelArea Viewport
    {
        get
        {
            // The driver writes four values for this query: x, y, width and height. Less room
            // would let it overwrite the stack.
            int* values = stackalloc int[4];
            s_get(VIEWPORT, values);
            return new PixelArea(values[0], values[1], values[2], values[3]);
        }
        set => Rlgl.Viewport(value.X, value.Y, value.Width, value.Height);
    }

    public static bool ScissorTest
    {
        get
        {
            int value;
            s_get(SCISSOR_TEST, &value);
            return value != 0;
        }
        set => (value ? s_enable : s_disable)(SCISSOR_TEST);
    }

    public static void Flush() => s_flush();

    public static void UsePolygonOffset(bool on) => (on ? s_enable : s_disable)(POLYGON_OFFSET_FILL);

    /// <summary>
    /// Has no effect on filled triangles until UsePolygonOffset turns the offset on.
    /// </summary>
    public static void SetPolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)Find("glPolygonOffset"))(slope, units);

    /// <summary>A 16-bit depth texture whose reads compare with it and blend the four nearest answers.</summary>
    public static uint LoadShadowTexture(int size)
    {
        // Raylib picks the depth format itself, so it only creates a texture of one pixel here.
        // The glTexImage2D call then replaces that storage with 16-bit depth at the wanted size.
        uint texture = Rlgl.LoadTextureDepth(1, 1, false);
        Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D"))(
            TEXTURE_2D, 0, DEPTH_COMPONENT16, size, size, 0, DEPTH_COMPONENT, UNSIGNED_SHORT, null);

        // The comparison itself is left at OpenGL's default, less or equal: a read answers 1 where
        // the given depth is not beyond the stored one. Clamping keeps reads past an edge from
        // wrapping to the opposite side.
        var set = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
        set(TEXTURE_2D, COMPARE_MODE, COMPARE_TO_TEXTURE);
        set(TEXTURE_2D, MAG_FILTER, LINEAR);
        set(TEXTURE_2D, MIN_FILTER, LINEAR);
        set(TEXTURE_2D, WRAP_S, CLAMP_TO_EDGE);
        set(TEXTURE_2D, WRAP_T, CLAMP_TO_EDGE);
        Rlgl.DisableTexture();
        return texture;
    }

    /// <summary>Tells the bound framebuffer that it has no colours, without which some drivers refuse it.</summary>
    public static void DrawDepthOnly()
    {
        ((delegate* unmanaged<int, void>)Find("glDrawBuffer"))(0);
        ((delegate* unmanaged<int, void>)Find("glReadBuffer"))(0);
    }

    /// <summary>
    /// OpenGL copies depth only between buffers of the same depth format. Both framebuffers stay
    /// bound afterwards, as Copy leaves them.
    /// </summary>
    public static void CopyDepth(uint from, uint to, PixelArea area) => Copy(from, to, area, DEPTH_BUFFER_BIT);

    /// <summary>The window's picture with its samples blended. Read directly, some drivers give only one a pixel.</summary>
    public static Raylib_cs.Image ReadWindow()
    {
        // Takes the viewport as the window's size, so it must be set to the whole window at this
        // point. The caller owns the returned image and must unload it.
        var window = Viewport;
        var resolved = Raylib.LoadRenderTexture(window.Width, window.Height);
        // Framebuffer 0 is the window, and copying it into a target without multisampling is what
        // blends the samples.
        Copy(0, resolved.Id, window, COLOR_BUFFER_BIT);
        // LoadImageFromScreen reads whichever framebuffer is bound, so the blended copy must be
        // bound first.
        Rlgl.EnableFramebuffer(resolved.Id);
        var image = Raylib.LoadImageFromScreen();
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(resolved);
        return image;
    }

    /// <summary>
    /// Leaves both framebuffers bound, so the caller must bind what it draws to next.
    /// </summary>
    private static void Copy(uint from, uint to, PixelArea area, int buffers)
    {
        Rlgl.BindFramebuffer(READ_FRAMEBUFFER, from);
        Rlgl.BindFramebuffer(DRAW_FRAMEBUFFER, to);
        // Source and target rectangles are the same: OpenGL does not scale while it resolves
        // samples.
        Blit(area.X, area.Y, area.Right, area.Top, area.X, area.Y, area.Right, area.Top, buffers);
    }

    /// <summary>
    /// Throws when the library lacks the name, so no null pointer is ever called.
    /// </summary>
    private static nint Find(string name) => NativeLibrary.GetExport(s_library, name);

    // The binding's own declaration of this function lacks its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int mask);
}
