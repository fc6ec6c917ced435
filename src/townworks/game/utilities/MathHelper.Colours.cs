/*
 * Converts colours to and from hex text, makes random ones, and compares two within a tolerance.
 * Reading and writing share one channel order, red first and alpha last, so the text from
 * ColorToHex reads back to within a byte's rounding.
 */
using System.Globalization;

namespace TownWorks.Game;

public static partial class MathHelper
{
    /// <summary>An opaque colour that is neither grey nor dark.</summary>
    public static Color MakeRandomColour()
    {
        var (hue, saturation, value) = (Chance.Range(0f, 0.8f), Chance.Range(0.5f, 0.8f), Chance.Range(0.8f, 1f));
        return new Color(Channel(5), Channel(3), Channel(1));

        // One channel of the usual hue, saturation and value conversion. At hue 0, sextant 5 gives
        // k = 5, where 4 - k is negative and clamps to 0, so red gets the full value; sextants 3
        // and 1 both give value * (1 - saturation).
        float Channel(int sextant)
        {
            float k = (sextant + hue * 6) % 6;
            return value * (1 - saturation * Maths.Clamp01(Math.Min(k, 4 - k)));
        }
    }

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, without "#". Anything else gives all channels 0.</summary>
    public static Color HexToColor(string? hexCode)
    {
        // Short forms double each digit, then gain an opaque alpha: "F80" becomes "FF8800" and
        // then "FF8800FF".
        if (hexCode is { Length: 3 or 4 })
            hexCode = string.Concat(hexCode.Select(digit => new string(digit, 2)));
        if (hexCode is { Length: 6 })
            hexCode += "FF";
        return hexCode is { Length: 8 } && uint.TryParse(hexCode, NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex((int)(rgba >> 8)).WithAlpha((rgba & 0xFF) / 255f)
            : Color.Clear;
    }

    /// <summary>RRGGBBAA in upper case, without "#".</summary>
    public static string ColorToHex(Color colour) =>
        Convert.ToHexString([ToByte(colour.R), ToByte(colour.G), ToByte(colour.B), ToByte(colour.A)]);

    /// <summary>
    /// The comparison is strict and includes alpha, so a tolerance of 0 finds even identical
    /// colours unequal.
    /// </summary>
    public static bool AreColoursEqual(Color colour1, Color colour2, float tolerance = 0.02f) =>
        Vector4.LessThanAll(Vector4.Abs(colour1.ToVector() - colour2.ToVector()), new Vector4(tolerance));

    private static byte ToByte(float channel) => (byte)Maths.RoundToInt(Maths.Clamp01(channel) * 255);
}
