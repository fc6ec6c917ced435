/*
 * Sets a label's opacity, cutting values above 1 down to 1.
 */
namespace CVCore.Localisation;

/// <summary>Operations on UI texts.</summary>
public static class TextExtensions
{
    public static void SetTextAlpha(this Label text, float alpha) => text.Color = text.Color.WithAlpha(Math.Min(alpha, 1));
}
