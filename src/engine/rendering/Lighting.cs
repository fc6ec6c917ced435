namespace TownWorks.Engine;

/// <summary>The one sun, the sky and the fog. Content sets them; they hold for every view.</summary>
public static class Lighting
{
    /// <summary>The way the light travels.</summary>
    public static Vector3 SunDirection { get; set => field = Vector3.Normalize(value); } =
        Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.33f));

    // Sun and sky light add up to about 1 on level ground, which so shows its own colour.
    public static Color Sun { get; set; } = new(0.335f, 0.335f, 0.185f);

    /// <summary>The light that upward faces get even in the shade.</summary>
    public static Color SkyLight { get; set; } = new(0.71f, 0.71f, 0.84f);

    /// <summary>The light that the ground throws back onto downward faces.</summary>
    public static Color GroundLight { get; set; } = new(0.76f, 0.7f, 0.68f);

    public static Color SkyTop { get; set; } = Color.Hex(0x5DB8F5);

    /// <summary>The sky at the horizon, and the fog.</summary>
    public static Color Horizon { get; set; } = Color.Hex(0xDFF3FF);

    /// <summary>Distances from the camera between which things fade into the horizon.</summary>
    public static float FogStart { get; set; } = 90;
    public static float FogEnd { get; set; } = 320;

    /// <summary>How far shadows reach beyond the nearest ground in view.</summary>
    public static float ShadowReach { get; set; } = 80;
}
