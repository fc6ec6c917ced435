/*
 * Draws large single buildings, with fronts facing -z. Parts that turn are models of their own,
 * built round an origin on their z axis: the sails belong at WindmillHub and the wheel at
 * BIG_WHEEL_HEIGHT, the points their stands are drawn to meet. Many offsets are worked out from
 * other sizes in the same recipe, so a change to one size can open a gap elsewhere.
 */
using static TownWorks.Content.Joinery;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The one-off buildings that a town is known by.</summary>
public static class Landmarks
{
    /// <summary>A hall with a portico and a clock tower, 13 m by 10.</summary>
    public static Model TownHall(Color wall, Color roof) => Model.For((wall, roof), m =>
    {
        foreach (var (side, length) in m.Box(12, 6, 7, wall).Box(12.2f, 0.5f, 7.2f, Pavement).Walls(12, 7))
            side.Windows(length, 2, spacing: 2.8f);
        m.Up(6).HippedRoof(12, 2.2f, 7, roof);

        var portico = m.At(0, 0, -4.4f).Box(5.6f, 0.4f, 2.2f, Pavement);
        // Two points make an open tube. Its ends are hidden by the plinth below and the beam that
        // starts at 4.4.
        portico.Row(4, 1.45f).At(0, 0, -0.5f).Lathe(White, 6, (0.28f, 0), (0.24f, 4.4f));
        portico.Up(4.4f).Box(5.4f, 0.4f, 1.9f, White).Up(0.4f).Yaw(90).GableRoof(1.9f, 1.2f, 5.2f, roof, White);
        m.At(0, 0.4f, -3.6f).Door(Bark);

        // The tower starts at 7, inside the hall's roof, whose slope is at about 7.6 where it
        // meets the tower's front.
        var tower = m.Up(7).Box(3, 4.4f, 3, wall);
        // Ring(4) repeats the clock on the four faces, 0.04 clear of the tower's half width of
        // 1.5.
        var dial = tower.Ring(4).At(0, 3, -1.54f);
        dial.Pitch(-90).Disc(1.05f, Trim, 10).Up(0.03f).Disc(0.9f, White, 10);
        // A panel stands on its pen's origin, so both hands start at the dial's centre and Roll
        // swings the short one about it.
        dial.At(0, 0, -0.07f).Panel(0.14f, 0.75f, Trim).Roll(-110).Panel(0.14f, 0.55f, Trim);
        tower.Up(4.4f).HippedRoof(3, 3, 3, roof).Up(3.4f).Blob(0.35f, Coin, sides: 4);
    });

    /// <summary>A mill without its sails, whose hub belongs at <see cref="WindmillHub"/>.</summary>
    public static Model Windmill { get; } = new(m =>
    {
        m.Lathe(Cream, 6, (3.2f, 0), (2, 8.5f)).Up(3).Cylinder(3.5f, 0.25f, Timber, 6);
        // Starts 0.1 below the open top of the mill to cover it. The profile begins on the axis,
        // which closes the cap's overhanging underside.
        m.Up(8.4f).Lathe(RoofRed, 6, (0, 0), (2.5f, 0), (1.8f, 1.7f), (0, 2.9f));
        m.Rod(new(0, 9, 0), WindmillHub, 0.35f, Bark, 6);
        // The front of the six-sided mill is 2.77 from the axis at the foot and 1.73 at 8.5 up, a
        // lean of about 7 degrees. Pitch(7) matches it, and Up then climbs along the sloping wall.
        m.At(0, 0, -2.8f).Pitch(7).Door(RoofBlue).Up(4.6f).Window(1, 1.2f);
    });

    /// <summary>
    /// Worked out on each read, so its place among the static initializers does not matter.
    /// </summary>
    public static Vector3 WindmillHub => new(0, 9, -3.2f);

    /// <summary>Turn about z.</summary>
    public static Model WindmillSails { get; } = new(m =>
        m.Pitch(90).Ring(4).At(0, 0, 3.2f).Box(0.25f, 0.25f, 6.4f, Bark).At(0.8f, 0.05f, 0.7f).Box(1.4f, 0.1f, 4.8f, White));

    public static Model Barn { get; } = new(m =>
    {
        (float, float)[] roof = [(-4.4f, 3.3f), (-2.8f, 5.9f), (0, 7.2f), (2.8f, 5.9f), (4.4f, 3.3f)];
        var barn = m.Yaw(90).Extrude(9, Red.Paler(0.08f), (-4, 0), (-4, 3.6f), (-2.6f, 5.7f), (0, 6.9f), (2.6f, 5.7f),
            (4, 3.6f), (4, 0));
        // Lists the outer edge, then the same points backwards, drawn in and 0.3 lower, to close
        // the outline of a thin bent roof.
        barn.Extrude(9.8f, RoofSlate, [.. roof, .. roof.Reverse().Select(point => (point.Item1 * 0.95f, point.Item2 - 0.3f))]);
        var doors = m.At(0, 0, -4.54f).Panel(3.8f, 3.3f, White);
        doors.At(0, 0, -0.03f).Panel(3.3f, 3.05f, Red.Shaded()).MirrorX().Strut(new(-1.6f, 0, 0), new(1.6f, 3, 0), 0.22f, White);
        doors.Up(4.3f).Window();
        m.At(6.2f, 0, 1.5f).Cylinder(1.9f, 8, Pavement, 10).Up(8).Dome(2, Steel, 10);
    });

    public static Model Lighthouse { get; } = new(m =>
    {
        const int BANDS = 5;
        m.Cone(3.8f, 1.2f, Cement, 3.2f, 7);
        // A band's top radius is the next one's bottom radius. Five bands of 2.3 on a 1.2 foot end
        // at 12.7, the height written out for the gallery below, so change them together.
        for (int band = 0; band < BANDS; band++)
            m.Up(1.2f + band * 2.3f)
                .Lathe(band % 2 == 0 ? Red : White, 12, (2.4f - band * 0.18f, 0), (2.22f - band * 0.18f, 2.3f));
        m.At(0, 1.2f, -2.4f).Door(Trim);
        m.Up(12.7f).Cylinder(2.3f, 0.4f, Trim).Cylinder(1.15f, 2.2f, Lamp, 8).Up(2.2f).Cone(1.7f, 1.5f, Red);
    });

    public static Model WaterTower(Color paint) => Model.For(paint, m =>
    {
        // At 6 up a leg has leaned in from 2 to 1.4, so the brace ends on the neighbouring leg.
        m.Ring(4).Beam(new(2, 0, 2), new(1.3f, 7, 1.3f), 0.3f, Steel).Strut(new(2, 0.5f, 2), new(-1.4f, 6, 1.4f), 0.14f, Steel);
        m.Up(6.6f).Lathe(paint, 10, (0, 0), (2.5f, 0.6f), (2.5f, 3.4f)).Up(3.4f).Cone(2.8f, 1.4f, White, sides: 10);
    });

    /// <summary>The legs of a big wheel, whose hub is <see cref="BIG_WHEEL_HEIGHT"/> up.</summary>
    public static Model BigWheelStand { get; } = new(m =>
        m.Box(10, 0.4f, 5, Pavement).MirrorX().MirrorZ().Beam(new(4, 0, 1.9f), new(0, BIG_WHEEL_HEIGHT, 1), 0.45f, White));

    /// <summary>
    /// Cabins reach 7.6 + 1.1 = 8.7 from the hub, which leaves 1.3 above the ground.
    /// </summary>
    public const float BIG_WHEEL_HEIGHT = 10;

    /// <summary>Turns about z.</summary>
    public static Model BigWheel { get; } = new(m =>
    {
        Color[] cabins = [Red, Machine, Teal, Blue, Blossom];
        // Pitch(90) lays the axis along z, and Up(-0.2f) centres the 0.4 thick rim on the origin.
        var wheel = m.Pitch(90).Up(-0.2f).Pipe(7.7f, 7.35f, 0.4f, White, 20);
        wheel.Up(-1).Cylinder(0.8f, 2.4f, Red, 8);
        for (int i = 0; i < 10; i++)
            wheel.Yaw(i * 36).Strut(Vector3.Zero, new(0, 0, 7.5f), 0.22f, White).At(0, 0.2f, 7.6f).Sphere(1.1f, cabins[i % 5], 8);
    });

    /// <summary>A football ground with a stand behind it, 26 m by 22.</summary>
    public static Model Stadium(Color seats) => Model.For(seats, m =>
    {
        m.Up(0.14f).Pipe(2.4f, 2.15f, 0.02f, White).Patch(0.25f, 13, White);
        // Eight stripes of 2.75 cover x from -11 to 11, where the goals stand. The surfaces lie at
        // separate heights from 0.03 to 0.14, so the upper ones cover the lower.
        for (int stripe = 0; stripe < 8; stripe++)
            m.At((stripe - 3.5f) * 2.75f, 0.1f, 0).Patch(2.75f, 13, Leaves.Paler(0.08f + stripe % 2 * 0.1f));
        m.Up(0.06f).Patch(22.6f, 13.6f, White).Up(-0.03f).Patch(26, 17, Brick.Paler());
        var goal = m.MirrorX().At(11, 0, 0).Strut(new(0, 1.8f, -2), new(0, 1.8f, 2), 0.22f, White);
        goal.MirrorZ().Strut(new(0, 0, 2), new(0, 1.8f, 2), 0.22f, White);
        for (int tier = 0; tier < 4; tier++)
            m.At(0, 0, 9 + tier).Box(22, 0.8f + tier * 0.8f, 1, tier % 2 == 0 ? seats : White);
        m.MirrorX().At(12.3f, 0, 9).Scale(2).Put(SiteProps.Floodlight);
    });
}
