using StbImageSharp;

namespace TownWorks.Engine;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), top row first.</summary>
public class Texture
{
    private const int LARGEST_SIDE = 8192;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        if (width <= 0 || height <= 0 || (pixels != null && pixels.Length != width * height * 4))
            throw new ArgumentException("A texture needs a size, and four bytes for each of its pixels.");
        (Width, Height, Pixels) = (width, height, pixels!);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>May be written to; call <see cref="MarkChanged"/> afterwards.</summary>
    public byte[] Pixels => field ??= new byte[Width * Height * 4];

    /// <summary>Tiles beyond its edges, instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Grows with every change, so that a copy on the graphics card knows when it is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Paints each pixel by its centre's place, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        var texture = new Texture(width, height) { Repeats = repeats };
        for (int i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, 1 - (i / width + 0.5f) / height));
            ReadOnlySpan<float> channels = [color.R, color.G, color.B, color.A];
            for (int channel = 0; channel < 4; channel++)
                texture.Pixels[i * 4 + channel] = (byte)(Math.Clamp(channels[channel], 0, 1) * 255 + 0.5f);
        }

        return texture;
    }

    /// <summary>Reads a PNG or JPEG file. Null when the bytes are no picture, or an absurdly large one.</summary>
    public static Texture? Decode(byte[] file)
    {
        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: <= LARGEST_SIDE, Height: <= LARGEST_SIDE })
                return null;

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
