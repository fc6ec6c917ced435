/*
 * Models the trophy from the ground up: plinth, mast, the crane's top, then the load, which is
 * placed from the top. The three constants tie these together, so a change of height or reach
 * carries the dependent pieces along.
 */
namespace TownWorks.Content;

/// <summary>The keepsake of the special offer: a little tower crane on a plinth, lifting a house.</summary>
public static class GoldenCrane
{
    /// <summary>
    /// The height of both drums together: 0.75 and the remaining 0.35.
    /// </summary>
    private const float PLINTH_HEIGHT = 1.1f;
    private const float MAST_HEIGHT = 4f;
    private const float HOOK_REACH = 3f;

    public static Model Trophy { get; } = new(m =>
    {
        m.Cylinder(2.1f, 0.75f, Palette.RoofBlue, sides: 24, bevel: 0.12f);
        m.Up(0.75f).Cylinder(1.6f, PLINTH_HEIGHT - 0.75f, Palette.Amber, sides: 24, bevel: 0.1f);
        m.Up(PLINTH_HEIGHT).Taper(1.6f, 0.4f, 1.6f, 1.1f, 1.1f, Palette.Coin).Lattice(0.95f, MAST_HEIGHT, Palette.Coin);

        var top = m.Up(PLINTH_HEIGHT + MAST_HEIGHT);
        top.Box(1.3f, 0.9f, 1.3f, Palette.Coin, 0.12f).Up(0.9f).Cone(0.45f, 1.3f, Palette.Coin, topRadius: 0.1f, sides: 4);
        top.At(0.1f, 0.25f, -0.62f).Box(0.8f, 0.45f, 0.1f, Palette.Glass, 0.03f);
        // A lattice grows upwards, so the roll lays it along +x. It ends at 3.6, a little past the
        // hook.
        top.At(0.6f, 0.55f, 0).Roll(-90).Lattice(0.65f, HOOK_REACH, Palette.Coin);
        top.At(-1.4f, 0.4f, 0).Box(1.8f, 0.3f, 0.6f, Palette.Coin, 0.06f);
        top.At(-2f, -0.15f, 0).Box(0.9f, 1.1f, 0.9f, Palette.Amber, 0.12f);
        top.Up(2.25f).Sphere(0.24f, Palette.Amber);
        top.Rod(new(0, 2.15f, 0), new(HOOK_REACH, 0.85f, 0), 0.05f, Palette.Amber);
        top.Rod(new(0, 2.15f, 0), new(-2f, 0.9f, 0), 0.05f, Palette.Amber);

        // The rope's upper end, 3.2 above the load, comes to 0.3 above the top's base, inside the
        // jib.
        var load = top.At(HOOK_REACH, -2.9f, 0);
        load.Rod(new(0, 1.4f, 0), new(0, 3.2f, 0), 0.06f, Palette.Amber);
        load.Box(1.2f, 0.9f, 1.1f, Palette.Coin, 0.06f).Up(0.9f).Yaw(90).Gable(1.35f, 0.65f, 1.55f, Palette.Amber);
        load.At(0, 0, -0.55f).Box(0.36f, 0.58f, 0.08f, Palette.RoofBlue);
    });
}
