namespace TownWorks.Content;

/// <summary>The light over the whole town: a warm sun from behind the player's left shoulder, and light, cool shade.</summary>
public static class Daylight
{
    public static void SwitchOn()
    {
        Lighting.SunDirection = new Vector3(0.52f, -0.74f, 0.46f);

        // Sun and sky add up to 1 on level ground and nearly so on a wall that faces the player: both show their own colour.
        Lighting.Sun = new Color(0.315f, 0.3f, 0.14f);
        Lighting.SkyLight = new Color(0.745f, 0.755f, 0.885f);
        Lighting.GroundLight = new Color(0.82f, 0.77f, 0.75f);
        (Lighting.SkyTop, Lighting.Horizon) = (Palette.Sky, Palette.Horizon);
    }
}
