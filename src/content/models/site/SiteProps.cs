/*
 * Builds each prop from chained shape calls about an origin on the ground. Props with a front show
 * it towards -z, as the Hut's door and the Floodlight's lamps do. Panels and patches that decorate
 * a face are set 1 or 2 cm off it, because two surfaces in one plane would flicker. Props without
 * parameters are built once as properties; those with parameters go through Model.For, keyed by
 * the values their shape depends on.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The fences, cabins and clutter of a building site.</summary>
public static class SiteProps
{
    /// <summary>
    /// The step that DrawTracks takes from print to print. A Tread print is 0.28 m long, so about
    /// as much bare ground shows between two of them.
    /// </summary>
    public const float TREAD_SPACING = 0.55f;

    private const float FENCE_BAY = 2.6f;

    public static Model Cone { get; } = new(m =>
    {
        m.Box(0.56f, 0.07f, 0.56f, Orange.Shaded(0.1f));
        // Each band begins with the radius and height at which the one below ends, which keeps the
        // cone's outline unbroken.
        m.Lathe(Orange, 8, (0.23f, 0.07f), (0.16f, 0.36f));
        m.Lathe(White, 8, (0.16f, 0.36f), (0.115f, 0.55f));
        m.Lathe(Orange, 8, (0.115f, 0.55f), (0.055f, 0.8f), (0, 0.8f));
    });

    /// <summary>A striped trestle, 2.2 m along x.</summary>
    public static Model Barrier { get; } = new(m =>
    {
        var leg = m.MirrorX().At(0.85f, 0, 0);
        leg.Box(0.12f, 1.15f, 0.08f, Pavement).Taper(0.22f, 0.14f, 0.7f, 0.18f, 0.3f, Trim);
        var plank = m.Up(0.68f).Box(2.2f, 0.36f, 0.12f, White);
        // Each stripe is a slanted face as high as the plank. The outer ones are centred at x 0.81
        // and reach 0.24 farther, to 1.05, so they stay within the plank's end at 1.1.
        plank.MirrorZ().Row(4, 0.54f).At(0, 0, -0.07f)
            .Face(Red, -Vector3.UnitZ, new(-0.24f, 0, 0), new(0.04f, 0, 0), new(0.24f, 0.36f, 0), new(-0.04f, 0.36f, 0));
        m.At(0.85f, 1.25f, 0).Sphere(0.12f, Machine, 6);
    });

    public static Model Barrel(Color paint) => Model.For(paint, m =>
    {
        m.Cylinder(0.38f, 1, paint, 10).Up(1.01f).Disc(0.3f, paint.Shaded(), 10);
        // The bands are 2 cm wider in radius than the barrel, so they stand out as hoops, at
        // heights 0.28 and 0.66.
        m.Up(0.28f).Stack(2, 0.38f).Lathe(paint.Paler(0.5f), 10, (0.4f, 0), (0.4f, 0.07f));
    });

    public static Model Wheelbarrow { get; } = new(m =>
    {
        m.Up(0.42f).Taper(0.5f, 0.34f, 0.7f, 0.8f, 1.15f, Teal).Up(0.35f).Patch(0.68f, 1.02f, Cement);
        m.At(0, 0.22f, 0.62f).Drum(0.22f, 0.12f, Trim, 8);
        m.MirrorX().Strut(new(0.08f, 0.22f, 0.62f), new(0.34f, 0.68f, -1.1f), 0.07f, Trim)
            .Strut(new(0.25f, 0.5f, -0.4f), new(0.27f, 0, -0.45f), 0.07f, Trim);
    });

    public static Model Mixer { get; } = new(m =>
    {
        m.MirrorX().At(0.5f, 0.22f, 0.35f).Drum(0.22f, 0.12f, Trim, 8);
        m.MirrorX().Beam(new(0.4f, 0.22f, 0.35f), new(0.52f, 1.05f, 0), 0.08f, Trim)
            .Beam(new(0.3f, 0, -0.55f), new(0.52f, 1.05f, 0), 0.08f, Trim);
        var drum = m.Up(1.1f).Pitch(-48);
        // The profile starts below the pen's origin, so the drum tilts about a point inside it,
        // close to the top of the stand at 1.05, and not about its bottom. The dark disc just
        // above the closed end passes for the opening.
        drum.Lathe(Orange, 10, (0, -0.45f), (0.36f, -0.45f), (0.5f, -0.2f), (0.5f, 0.15f), (0.28f, 0.62f), (0, 0.62f));
        drum.Up(0.63f).Disc(0.23f, Trim, 10);
    });

    /// <summary>A skip full of rubble, 3.6 m along x.</summary>
    public static Model Skip { get; } = new(m =>
    {
        m.Taper(2.4f, 1.2f, 1.7f, 3.6f, 1.8f, Machine.Paler(0.1f)).Up(1.1f).Box(3.7f, 0.14f, 1.9f, Machine.Shaded(0.1f));
        m.Up(1.25f).Patch(3.4f, 1.6f, Soil.Shaded());
        Color[] rubble = [Cement, Brick, Pavement, Timber];
        // The blobs stand at x -1.05, -0.35, 0.35 and 1.05, by turns at z -0.25 and 0.25. The
        // offset centres exactly four colours; a fifth would land at 1.75, on the rim.
        for (int i = 0; i < rubble.Length; i++)
            m.At(i * 0.7f - 1.05f, 1.3f, i % 2 * 0.5f - 0.25f).Blob(0.45f, rubble[i], i, sides: 4);
    });

    /// <summary>The site office, 5.4 m along x and 2.8 m deep.</summary>
    public static Model Hut(Color paint) => Model.For(paint, m =>
    {
        m.MirrorX().At(2, 0, 0).Box(0.5f, 0.3f, 2.6f, Trim);
        var cabin = m.Up(0.3f).Box(5.4f, 2.5f, 2.8f, paint, 0.08f);
        cabin.Up(2.45f).Box(5.7f, 0.22f, 3.1f, White, 0.08f).At(1.6f, 0.2f, 0.3f).Box(0.9f, 0.4f, 0.9f, Pavement);
        cabin.MirrorX().MirrorZ().At(2.62f, 0, 1.32f).Box(0.24f, 2.5f, 0.24f, White);
        cabin.At(-1.55f, 0, -1.4f).Door(Trim.Paler());
        cabin.At(0.85f, 1, -1.4f).Row(2, 1.4f).Window(1.2f, 1);
        // The yaw turns the window's front from -z to +x, out of the end wall at 2.7, and the
        // mirror makes the one at the other end.
        cabin.MirrorX().At(2.7f, 1, 0).Yaw(-90).Window(1.3f, 1);
        m.At(-1.55f, 0, -1.75f).Box(1.3f, 0.28f, 0.7f, Steel);
    });

    public static Model Toilet { get; } = new(m =>
    {
        m.Box(1.25f, 2.25f, 1.25f, Blue, 0.07f).Up(2.22f).Taper(1.4f, 0.28f, 1.4f, 0.8f, 0.8f, White);
        // A disc faces up, so the pitch of -90 tips it forward to lie against the door.
        m.At(0, 0.12f, -0.64f).Panel(0.9f, 1.95f, Blue.Paler(0.25f)).At(0, 1.55f, -0.01f).Pitch(-90).Disc(0.16f, White, 8);
        m.At(0.32f, 1, -0.66f).Box(0.07f, 0.24f, 0.06f, Trim);
        m.At(0.4f, 2.2f, 0.4f).Cylinder(0.07f, 0.6f, Trim, 5);
    });

    /// <summary>A shipping container, 6 m along x, 2.5 m high and deep.</summary>
    public static Model Container(Color paint) => Model.For(paint, m =>
    {
        m.Box(6, 2.5f, 2.5f, paint);
        m.Row(8, 0.68f).MirrorZ().At(0, 0.25f, -1.27f).Panel(0.26f, 2, paint.Shaded(0.15f));
        m.Row(8, 0.68f).Up(2.52f).Patch(0.26f, 2.1f, paint.Shaded(0.1f));
        m.MirrorX().At(3.02f, 0.2f, 0).Yaw(-90).Row(4, 0.5f).Panel(0.08f, 2.1f, Pavement);
    });

    public static Model Floodlight { get; } = new(m =>
    {
        m.Up(0.25f).Box(1, 0.7f, 1.4f, Machine, 0.08f).Cylinder(0.07f, 4.2f, Steel, 6);
        m.MirrorX().At(0.55f, 0.28f, 0).Drum(0.28f, 0.16f, Trim, 8);
        // The negative pitch tips the lamp fronts down by 15 degrees, towards the ground before
        // them.
        m.Up(4.2f).Pitch(-15).Row(2, 0.66f).Box(0.6f, 0.5f, 0.25f, Trim).At(0, 0.06f, -0.135f).Panel(0.48f, 0.38f, Lamp);
    });

    /// <summary>A warning triangle on a post.</summary>
    public static Model Sign { get; } = new(m =>
    {
        m.Cylinder(0.05f, 1.7f, Steel, 5).Taper(0.5f, 0.12f, 0.5f, 0.3f, 0.3f, Trim);
        // The pitch stands the three-sided plate upright and the yaw then turns it within its own
        // plane. Its front lies at z -0.09, the yellow face at -0.1 and the mark at -0.11, so a
        // thicker plate would bury the layers before it.
        var plate = m.At(0, 1.7f, -0.05f).Pitch(-90).Yaw(60);
        plate.Cylinder(0.68f, 0.04f, Red, 3).Up(0.05f).Disc(0.46f, Machine, 3);
        m.At(0, 1.67f, -0.11f).Panel(0.08f, 0.26f, Trim).Up(-0.14f).Panel(0.08f, 0.08f, Trim);
    });

    /// <summary>Scaffolding along x, in bays of 2.4 m and lifts of 2 m.</summary>
    public static Model Scaffold(int bays, int lifts) => Model.For((bays, lifts), m =>
    {
        float half = bays * 1.2f;
        // Posts outnumber bays by one and rise 1 m above the top deck, to carry its rail. With 3
        // bays and 2 lifts there are 4 pairs, from x -3.6 to 3.6 and 5 m high, with decks at 2 and
        // 4 m.
        m.Row(bays + 1, 2.4f).MirrorZ().Strut(new(0, 0, 0.55f), new(0, lifts * 2 + 1, 0.55f), 0.12f, Steel);
        m.Up(2).Stack(lifts, 2).Box(half * 2 + 0.3f, 0.1f, 1.05f, Timber)
            .Strut(new(-half, 0.9f, -0.55f), new(half, 0.9f, -0.55f), 0.1f, Orange);
        m.Row(bays, 2.4f).Stack(lifts, 2).Strut(new(-1.2f, 0, -0.55f), new(1.2f, 2, -0.55f), 0.08f, Steel);
    });

    /// <summary>One print of each track of a machine that drove along z.</summary>
    public static Model Tread(Color ground) =>
        Model.For(ground, m => m.Row(2, 1.9f).Patch(0.55f, 0.28f, Color.Lerp(ground, Soil, 0.26f)));

    /// <summary>A run of site hoarding along x, 1.5 m high.</summary>
    public static Model Fence(float length, Color paint) => Model.For((length, paint), m =>
    {
        // Bays are stretched or squeezed to fill the length exactly: 10 m gives 3.85, so 4 bays of
        // 2.5 m and 5 posts. The minimum of 1 keeps a short run from dividing by zero below; 1 m
        // would otherwise round to 0.
        int bays = Math.Max(1, (int)MathF.Round(length / FENCE_BAY));
        m.Up(0.12f).Box(length, 1.22f, 0.1f, paint).Up(0.72f).Box(length, 0.22f, 0.14f, White);
        m.Row(bays + 1, length / bays).Lathe(White, 4, (0.17f, 0), (0.17f, 1.45f), (0, 1.58f));
    });
}
