using Raylib_cs;

namespace TownWorks.Desktop;

/// <summary>The graphics card's copies of the engine's textures: upright, with straight alpha, and kept up to date.</summary>
internal sealed unsafe class TextureCache(Action<ViewTexture, uint, PixelArea> drawPicture) : IDisposable
{
    private const int SIZE_STEP = 32;

    private sealed class Copy : IDisposable
    {
        public Texture2D Texture;
        public uint Framebuffer;
        public int Version = -1;
        public long Frame = -1;

        /// <summary>Its sides over the source's.</summary>
        public float Share { get; private set; }

        /// <summary>Makes room for the picture, in place of any that it held.</summary>
        public Copy Allocate(Texture source, float share)
        {
            const PixelFormat FORMAT = PixelFormat.UncompressedR8G8B8A8;
            Dispose();
            (Share, Version) = (share, -1);
            int width = Math.Max(1, Maths.RoundToInt(source.Width * share));
            int height = Math.Max(1, Maths.RoundToInt(source.Height * share));
            uint id = Rlgl.LoadTexture(null, width, height, FORMAT, 1);
            Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = FORMAT };
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, source.Repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
            if (source is ViewTexture)
            {
                Framebuffer = Rlgl.LoadFramebuffer();
                Rlgl.FramebufferAttach(
                    Framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
            }

            return this;
        }

        public void Dispose()
        {
            Raylib.UnloadTexture(Texture);
            if (Framebuffer != 0)
                Rlgl.UnloadFramebuffer(Framebuffer);
        }
    }

    private readonly GpuCache<Texture, Copy> m_copies = new(source => new Copy().Allocate(source, source is ViewTexture ? 0 : 1));
    private long m_frame;

    /// <summary>Renders the texture first if it is a view that is out of date. Not for use inside a 3D pass.</summary>
    /// <param name="pixels">How long its longer side is on the screen. A view is rendered no finer than that.</param>
    public Texture2D Get(Texture texture, float pixels)
    {
        var copy = m_copies.Get(texture);
        float share = Math.Min(1, MathF.Ceiling(pixels / SIZE_STEP) * SIZE_STEP / Math.Max(texture.Width, texture.Height));
        if (share > copy.Share)
            copy.Allocate(texture, share);

        if (texture is ViewTexture view && (copy.Version != view.Version || (view.IsLive && copy.Frame != m_frame)))
        {
            (copy.Version, copy.Frame) = (view.Version, m_frame);
            drawPicture(view, copy.Framebuffer, new PixelArea(0, 0, copy.Texture.Width, copy.Texture.Height));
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
}
