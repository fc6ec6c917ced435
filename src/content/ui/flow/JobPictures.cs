/*
 * Builds a small model scene for each kind of job and exposes it as a sprite, created once when
 * the class is initialised. Each property hands OnPlot a ground colour and a callback that places
 * the props; OnPlot lays the round plot, runs the callback and wraps the model in a picture, so
 * all share one size and viewing angle. Parked, BrokenWall and Rubble are pieces that several
 * scenes reuse.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>A little diorama for each kind of job, shown on the results screen.</summary>
public static class JobPictures
{
    private const int SIDE = 700;

    public static Sprite Roof { get; } = OnPlot(Grass, m =>
    {
        m.Put(Houses.Cottage(Cream, RoofRed));
        m.At(-4.6f, 0, -2.6f).Scale(1.3f).Put(SiteProps.Cone);
    });

    public static Sprite House { get; } = OnPlot(Grass, m =>
    {
        m.Put(Houses.Cottage(PowderBlue, RoofBlue, storeys: 2));
        m.At(4.4f, 0, -3).Put(Supplies.Bricks);
    });

    public static Sprite Bridge { get; } = OnPlot(Water, m =>
    {
        m.MirrorX().At(4.4f, 0, 0).Box(1.6f, 1.6f, 4.4f, Cement, 0.15f);
        m.Up(1.6f).Box(11, 0.5f, 4, Road, 0.1f);
        // The deck's top is at 1.6 + 0.5 = 2.1, so the markings lie 0.02 above it and do not share
        // a plane with the road.
        m.Up(2.12f).Row(5, x: 2).Patch(1, 0.2f, White);
        var side = m.MirrorZ().At(0, 2.1f, 1.9f);
        side.Beam(new(-3.75f, 2.6f, 0), new(3.75f, 2.6f, 0), 0.34f, Red);
        // Four triangles start at x = -5, -2.5, 0 and 2.5. Their peaks fall at -3.75, -1.25, 1.25
        // and 3.75, so the outer two meet the ends of the top beam. Change the step and the beam's
        // ends must change too.
        for (float x = -5; x < 5; x += 2.5f)
        {
            side.Beam(new(x, 0, 0), new(x + 1.25f, 2.6f, 0), 0.28f, Red);
            side.Beam(new(x + 2.5f, 0, 0), new(x + 1.25f, 2.6f, 0), 0.28f, Red);
        }
    });

    public static Sprite Delivery { get; } = OnPlot(Earth, m =>
    {
        Parked(m).Put(Trucks.Whole(Blue, Trucks.FlatBed(Blue)));
        // Starts from the same Parked transform as the truck, so that the mount point, given in
        // the truck's own measure, lands on its bed.
        Parked(m).At(Trucks.BedMount).Up(0.25f).Row(2, z: 1.9f).Put(Supplies.Crate);
    });

    public static Sprite Wrecking { get; } = OnPlot(Earth, m =>
    {
        BrokenWall(m.At(1.6f, 0, 0.5f));
        var ball = m.At(-2.4f, 3.2f, -0.6f).Roll(20).Sphere(1.9f, Trim.Paler(0.1f), 20);
        ball.Up(-0.3f).Cylinder(1.93f, 0.6f, Machine, 20).Up(2).Cylinder(0.5f, 0.5f, Steel, 10, 0.1f);
        // Each link sits 0.85 above the last and is turned a further 90 degrees, so neighbours
        // cross as in a real chain.
        for (int link = 0; link < 3; link++)
            ball.Up(2.6f + link * 0.85f).Yaw(link * 90).Scale(1, 1.35f, 1).Pitch(90).Up(-0.11f).Pipe(0.46f, 0.22f, 0.22f, Steel);
    });

    public static Sprite Demolition { get; } = OnPlot(Earth, m =>
    {
        Parked(m).At(0, 0, -1.1f).Put(Bulldozer.Whole(Machine));
        Rubble(Parked(m).At(0, 0, 2.9f));
        BrokenWall(m.At(2.9f, 0, 2.6f).Scale(0.8f));
    });

    public static Sprite Filling { get; } = OnPlot(Earth, m =>
    {
        Parked(m).At(0, 0, -1.4f).Put(Bulldozer.Whole(Machine));
        // The hole is two flat patches, the dark one 0.02 higher so that it shows. The outer patch
        // leaves a border of 0.25 on each side of it.
        var hole = Parked(m).At(0, 0.02f, 3.1f).Patch(4, 2, Machine).Up(0.02f).Patch(3.5f, 1.5f, Soil.Shaded(0.6f));
        Rubble(hole.At(0, 0, -0.9f).Scale(0.85f));
    });

    public static Sprite Pouring { get; } = OnPlot(Cement, m => Parked(m).Put(Trucks.Whole(Orange, Trucks.MixerBed(Orange))));

    public static Sprite Hauling { get; } = OnPlot(Earth, m =>
    {
        Parked(m).Put(Trucks.Whole(Red, Trucks.TipperBed(Machine)));
        Parked(m).At(Trucks.BedMount).Up(0.9f).Scale(1.1f, 1, 2).Dome(1, Sand);
    });

    private static Sprite OnPlot(Color ground, Action<Shaper> scene)
    {
        // The ground disc runs from -0.4 up to 0 and the soil from -1 up to -0.4. Scenes can
        // therefore stand their props at y = 0.
        var model = new Model(m =>
        {
            m.Up(-0.4f).Cylinder(6.4f, 0.4f, ground, 32, 0.12f);
            m.Up(-1).Cylinder(6.2f, 0.6f, Soil, 32, 0.2f);
            scene(m);
        });
        return new ModelPicture(() => model.ToObject(), SIDE, SIDE) { Yaw = 25, Pitch = 22 };
    }

    /// <summary>
    /// Whatever is chained after this is measured in the turned and enlarged frame: an offset of 2
    /// becomes 2.7 on the plot.
    /// </summary>
    private static Shaper Parked(Shaper m) => m.Yaw(150).Scale(1.35f);

    private static void BrokenWall(Shaper m)
    {
        for (int course = 0; course < 6; course++)
        {
            // The integer division drops one more brick from the left after every second course,
            // giving rows of 4, 4, 3, 3, 2 and 2. Odd courses shift by 0.5 so that the joints do
            // not line up.
            for (int brick = course / 2; brick < 4; brick++)
                m.At(brick * 1.5f - 2.2f - course % 2 * 0.5f, course * 0.85f, 0).Box(1.42f, 0.8f, 1.2f, Brick, 0.08f);
        }
        Rubble(m.At(-0.5f, 0, -3).Scale(1.4f));
    }

    private static void Rubble(Shaper m)
    {
        // Indices 0 to 3 make the bottom layer and 4 to 6 the upper one, raised by 0.45, exactly
        // one brick's height, and moved 0.4 sideways to lie across the gaps.
        for (int i = 0; i < 7; i++)
            m.At(i % 4 * 0.85f - 1.3f + i / 4 * 0.4f, i / 4 * 0.45f, i % 2 * 0.3f)
                .Yaw(i * 47).Box(0.9f, 0.45f, 0.55f, Brick, 0.05f);
    }
}
