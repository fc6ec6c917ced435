/*
 * Builds road pieces, street furniture and vehicles. Straight joins tarmac, two pavements and a
 * dashed centre line, and its total width, WIDTH, is also what SiteSurround uses to place the
 * road. Roads, fences and pavements run along x, whereas vehicles are drawn along z with their
 * front at +z, so a car has to be turned to follow a road. Car and Bus share RunningGear for
 * wheels and lights.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Roads and what stands beside them. Roads lie just above y = 0.</summary>
public static class Streets
{
    public const float ROAD_WIDTH = 7f;
    public const float PAVEMENT_WIDTH = 1.5f;
    public const float WIDTH = ROAD_WIDTH + 2 * PAVEMENT_WIDTH;

    /// <summary>
    /// The flat layers need distinct heights: markings lie 0.03 above the tarmac, and the kerb
    /// stands above both.
    /// </summary>
    private const float SURFACE = 0.05f;
    private const float MARKINGS = 0.08f;
    private const float KERB = 0.16f;
    private const float DASH_SPACING = 5f;

    /// <summary>A two-lane road along x with both pavements, <see cref="WIDTH"/> across.</summary>
    public static Model Straight(float length) => Model.For(length, m =>
    {
        // Only whole spacings count: a length of 24 gives four dashes, and one below 5 gives a
        // count of zero.
        m.Up(MARKINGS).Row((int)(length / DASH_SPACING), DASH_SPACING).Patch(2.2f, 0.26f, White);
        // The centre at 4.25 makes the pavement span 3.5 to 5, from the tarmac's edge to half of
        // WIDTH.
        m.MirrorZ().At(0, 0, (ROAD_WIDTH + PAVEMENT_WIDTH) / 2).Put(Paving(length));
        m.Put(Tarmac(length, ROAD_WIDTH));
    });

    /// <summary>A raised pavement along x.</summary>
    public static Model Paving(float length) => Model.For(length, m => m.Box(length, KERB, PAVEMENT_WIDTH, Pavement));

    public static Model Tarmac(float width, float depth) =>
        Model.For((width, depth), m => m.Up(SURFACE).Patch(width, depth, Road.Paler(0.14f)));

    /// <summary>Zebra stripes for a road along x.</summary>
    public static Model Crossing { get; } = new(m => m.Up(MARKINGS).Row(5, z: 1.3f).Patch(1.7f, 0.65f, White));

    /// <summary>Leans its lamp towards -z.</summary>
    public static Model LampPost { get; } = new(m =>
    {
        m.Lathe(RoofSlate, 4, (0.2f, 0), (0.1f, 0.8f), (0.08f, 4.4f))
            .Strut(new(0, 4.3f, 0), new(0, 4.7f, -0.9f), 0.12f, RoofSlate);
        m.At(0, 4.55f, -1.1f).Taper(0.5f, 0.22f, 0.8f, 0.25f, 0.5f, RoofSlate).Up(-0.14f).Box(0.36f, 0.14f, 0.6f, Lamp);
    });

    public static Model Bench { get; } = new(m =>
    {
        m.MirrorX().At(0.7f, 0, 0).Box(0.1f, 0.42f, 0.5f, Trim);
        m.Up(0.42f).Box(1.8f, 0.08f, 0.55f, Timber).At(0, 0.18f, 0.26f).Pitch(10).Box(1.8f, 0.36f, 0.07f, Timber);
    });

    /// <summary>A low white garden fence along x.</summary>
    public static Model GardenFence(float length) => Model.For(length, m =>
    {
        // Rounds down to whole bays, then stretches them to fit: 5 m gives three bays of 1.67 and
        // four posts. The minimum of one keeps a short fence from dividing by zero.
        int bays = Math.Max(1, (int)(length / 1.6f));
        m.Row(bays + 1, length / bays).Lathe(White, 4, (0.11f, 0), (0.11f, 1));
        m.Up(0.35f).Stack(2, 0.4f).Strut(new(-length / 2, 0, 0), new(length / 2, 0, 0), 0.14f, White);
    });

    /// <summary>A small car, 3.8 m long.</summary>
    public static Model Car(Color paint) => Model.For(paint, m =>
    {
        m.Up(0.28f).Box(1.8f, 0.72f, 3.8f, paint, 0.2f);
        m.At(0, 0.98f, -0.25f).Taper(1.62f, 0.58f, 2.4f, 1.36f, 1.5f, Window).Up(0.56f)
            .Taper(1.44f, 0.1f, 1.62f, 1.3f, 1.4f, paint);
        m.MirrorX().Strut(new(0.8f, 0.98f, -0.25f), new(0.67f, 1.56f, -0.25f), 0.13f, paint);
        RunningGear(m, width: 1.8f, length: 3.8f);
    });

    /// <summary>A town bus, 7.5 m long.</summary>
    public static Model Bus(Color paint) => Model.For(paint, m =>
    {
        m.Up(0.3f).Box(2.3f, 2.3f, 7.5f, paint, 0.2f).Up(2.28f).Box(1.9f, 0.14f, 6.8f, White);
        // Panels face -z, so the turn makes them look out sideways, and the row after it runs
        // along the bus. At 1.17 they clear the side, at 1.15, by 0.02.
        m.MirrorX().At(1.17f, 1.4f, 0).Yaw(-90).Row(5, 1.35f).Panel(1.15f, 0.85f, Glass);
        m.MirrorZ().At(0, 1.3f, -3.77f).Panel(1.85f, 1, Glass);
        RunningGear(m, width: 2.3f, length: 7.5f);
    });

    private static void RunningGear(Shaper m, float width, float length)
    {
        // The hub height equals the wheel radius of 0.38, so wheels touch y = 0. After the roll,
        // the wheel's own up points outwards, which is why Up sets the hubcap outside the tyre.
        var wheel = m.MirrorX().MirrorZ().At(width / 2 + 0.05f, 0.38f, length * 0.3f).Roll(-90);
        wheel.Lathe(Trim, 8, (0.38f, -0.3f), (0.38f, 0), (0, 0)).Up(0.02f).Disc(0.19f, Pavement, 5);
        var lights = m.MirrorX().At(width / 2 - 0.42f, 0.56f, 0);
        lights.At(0, 0, -length / 2 - 0.02f).Panel(0.36f, 0.2f, Red);
        lights.At(0, 0, length / 2 + 0.02f).Yaw(180).Panel(0.36f, 0.22f, Lamp);
    }
}
