using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>The graphics card's copies of the engine's textures: upright, with straight alpha, and kept up to date.</summary>
internal sealed unsafe class TextureCache(Action<ViewTexture, uint> drawPicture) : IDisposable
{
    private sealed class Copy : IDisposable
    {
        public Texture2D Texture;
        public uint Framebuffer;
        public int Version = -1;
        public long Frame = -1;

        public void Dispose()
        {
            Raylib.UnloadTexture(Texture);
            if (Framebuffer != 0)
                Rlgl.UnloadFramebuffer(Framebuffer);
        }
    }

    private readonly GpuCache<Texture, Copy> m_copies = new(Create);
    private long m_frame;

    /// <summary>Renders the texture first if it is a view that is out of date. Not for use inside a 3D pass.</summary>
    public Texture2D Get(Texture texture)
    {
        var copy = m_copies.Get(texture);
        if (texture is ViewTexture view && (copy.Version != view.Version || (view.IsLive && copy.Frame != m_frame)))
        {
            (copy.Version, copy.Frame) = (view.Version, m_frame);
            drawPicture(view, copy.Framebuffer);
        }

        return GetAsItIs(texture);
    }

    /// <summary>Like <see cref="Get"/>, but leaves a view as it was last rendered.</summary>
    public Texture2D GetAsItIs(Texture texture)
    {
        var copy = m_copies.Get(texture);
        if (copy.Version != texture.Version && texture is not ViewTexture)
        {
            copy.Version = texture.Version;
            fixed (byte* pixels = texture.Pixels)
                Raylib.UpdateTexture(copy.Texture, pixels);
        }

        return copy.Texture;
    }

    public void EndFrame()
    {
        m_frame++;
        m_copies.EndFrame();
    }

    public void Dispose() => m_copies.Dispose();

    private static Copy Create(Texture source)
    {
        const PixelFormat FORMAT = PixelFormat.UncompressedR8G8B8A8;
        uint id = Rlgl.LoadTexture(null, source.Width, source.Height, FORMAT, 1);
        var copy =
            new Copy { Texture = new() { Id = id, Width = source.Width, Height = source.Height, Mipmaps = 1, Format = FORMAT } };
        Raylib.SetTextureFilter(copy.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(copy.Texture, source.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        if (source is ViewTexture)
        {
            copy.Framebuffer = Rlgl.LoadFramebuffer();
            Rlgl.FramebufferAttach(
                copy.Framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        }

        return copy;
    }
}
