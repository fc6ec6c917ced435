namespace TownWorks.Content;

/// <summary>The fenced plot that a house is built on.</summary>
internal static class Yards
{
    private const float WIDTH = 23;
    private const float DEPTH = 21;

    /// <summary>Stores along the back fence and in the corners, where no load has to go.</summary>
    private static Model Stores => field ??= new(m =>
    {
        m.At(-9.6f, 0, 8.6f).Put(Supplies.Bricks).At(0.2f, 0, -2).Yaw(12).Put(Supplies.Sacks);
        m.At(9.2f, 0, 8.4f).Scale(0.8f).Put(Supplies.Heap(Palette.Sand));
        m.At(9.9f, 0, 4.8f).Yaw(-60).Put(SiteProps.Wheelbarrow);
        m.At(-9.8f, 0, -8.4f).Yaw(80).Put(Supplies.Planks);
        m.At(9.6f, 0, -8.6f).Put(Supplies.Crate).At(0.3f, 0, 1.8f).Put(SiteProps.Barrel(Palette.Orange));
        m.At(0, 0, -8.7f).Row(2, 13).Put(SiteProps.Cone);
    });

    /// <param name="ghost">The places' colour, unlike the loads', or the carried load cannot be told from its place.</param>
    public static PlacingSite Fenced(
        string name, TownTheme theme, float yaw, int seed, float tolerance, float lowestCarry = 2, Color? ghost = null)
    {
        var site = new PlacingSite(name, Vector3.Zero, yaw)
        {
            Tolerance = tolerance,
            LowestCarry = lowestCarry,
            GhostColor = ghost ?? Palette.Blue,
        };
        site.Plot.AddChild(new SiteSurround(WIDTH, DEPTH) { Theme = theme, Seed = seed }.Build());
        site.Plot.AddModel(Stores);
        site.Plot.AddFloor();
        return site;
    }
}
