using Raylib_cs;
using Texture = TownWorks.Engine.Texture;

namespace TownWorks.Desktop;

/// <summary>One texture that holds every glyph and icon in use, on shelves. When it is full it starts again from empty.</summary>
internal sealed unsafe class Atlas : IDisposable
{
    private const int SIDE = 2048;
    private const PixelFormat FORMAT = PixelFormat.UncompressedR8G8B8A8;

    private readonly Dictionary<(object Source, int Variant), Rect> m_places = [];
    private readonly Texture2D m_texture;
    private readonly Action m_beforeEmptying;
    private int m_shelfTop;
    private int m_shelfHeight;
    private int m_shelfUsed;

    public Atlas(Action beforeEmptying)
    {
        m_beforeEmptying = beforeEmptying;
        m_texture = new Texture2D { Id = Rlgl.LoadTexture(null, SIDE, SIDE, FORMAT, 1), Mipmaps = 1, Format = FORMAT };
        Raylib.SetTextureFilter(m_texture, TextureFilter.Bilinear);
    }

    public uint Id => m_texture.Id;

    /// <summary>
    /// The texture coordinates of a picture, from its bottom left to its top right. They run between the centres of its outermost
    /// pixels, so that filtering never reaches a neighbour.
    /// </summary>
    public Rect Find<T>(T source, int variant, Func<T, int, Texture> paint) where T : class
    {
        if (!m_places.TryGetValue((source, variant), out var place))
            m_places[(source, variant)] = place = Store(paint(source, variant));
        return place;
    }

    public void Dispose() => Raylib.UnloadTexture(m_texture);

    private Rect Store(Texture picture)
    {
        if (m_shelfUsed + picture.Width > SIDE)
            (m_shelfTop, m_shelfHeight, m_shelfUsed) = (m_shelfTop + m_shelfHeight, 0, 0);
        if (m_shelfTop + picture.Height > SIDE)
        {
            m_beforeEmptying();
            m_places.Clear();
            (m_shelfTop, m_shelfHeight, m_shelfUsed) = (0, 0, 0);
        }

        fixed (byte* pixels = picture.Pixels)
            Raylib.UpdateTextureRec(m_texture, new Rectangle(m_shelfUsed, m_shelfTop, picture.Width, picture.Height), pixels);

        var corner = new Vector2(m_shelfUsed + 0.5f, m_shelfTop + picture.Height - 0.5f);
        m_shelfUsed += picture.Width;
        m_shelfHeight = Math.Max(m_shelfHeight, picture.Height);
        return new Rect(corner / SIDE, new Vector2(picture.Width - 1, 1 - picture.Height) / SIDE);
    }
}
