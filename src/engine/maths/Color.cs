/*
 * Colour arithmetic goes through Vector4, so blending and multiplying treat alpha like the other
 * channels. Nothing here clamps a channel; only the blend share is limited, in Lerp.
 */
namespace TownWorks.Engine;

/// <summary>A display (sRGB) colour with straight alpha, each channel 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Stops at the ends.</summary>
    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    /// <summary>
    /// A share outside 0 to 1 extrapolates, so channels can leave their range.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float t) =>
        FromVector(from.ToVector() + (to.ToVector() - from.ToVector()) * t);

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Blending towards white of the same alpha keeps the opacity: a channel of 0.2 with share 0.25
    /// becomes 0.4.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White.WithAlpha(A), share);

    public Color Darker(float share) => Lerp(this, Black.WithAlpha(A), share);

    public Vector4 ToVector() => new(R, G, B, A);
}
