/*
 * Models a truck from parts that fit together only through shared measurements. Whole puts the
 * chassis and cab at the ground origin, then moves to BedMount for whichever bed it is given and
 * to each of WheelMounts for a wheel. The cab looks along +z, and a bed is drawn about the middle
 * of its own underside, so beds can be swapped without touching the rest.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// A truck in parts, 2.5 m wide and 6.8 m long. Cab and chassis share the origin on the ground under its middle; a wheel turns
/// about its own x axis at each of <see cref="WheelMounts"/>; a bed stands on <see cref="BedMount"/>.
/// </summary>
public static class Trucks
{
    public const float WHEEL_RADIUS = 0.58f;
    public const float BED_WIDTH = 2.5f;
    public const float BED_LENGTH = 4.4f;
    public const float BED_WALL = 0.14f;

    /// <summary>
    /// The chassis beam starts at 0.6 and is 0.65 high, so a bed rests on it at 1.25. Lengthwise
    /// the bed runs from -3.35 to 1.05, which leaves 0.2 m to the back of the cab.
    /// </summary>
    public static Vector3 BedMount { get; } = new(0, 1.25f, -1.15f);

    /// <summary>
    /// Three axles from front to rear, the -x wheel before the +x one on each. The height equals
    /// the radius, so that the wheels just touch the ground.
    /// </summary>
    public static IReadOnlyList<Vector3> WheelMounts { get; } =
        [.. from z in new[] { 2.2f, -1.05f, -2.35f } from x in new[] { -1.05f, 1.05f } select new Vector3(x, WHEEL_RADIUS, z)];

    public static Model Wheel { get; } = new(m =>
    {
        m.Drum(WHEEL_RADIUS, 0.5f, Trim, 12, 0.12f);
        m.MirrorX().At(0.26f, 0, 0).Roll(-90).Disc(0.33f, Pavement, 10).Ring(3).At(0.18f, 0.01f, 0)
            .Patch(0.12f, 0.1f, Steel.Shaded());
    });

    public static Model Chassis { get; } = new(m =>
    {
        m.At(0, 0.6f, -0.1f).Box(1.5f, 0.65f, 6.4f, Trim);
        m.At(0, 0.5f, 3.3f).Box(2.5f, 0.4f, 0.35f, Pavement, 0.1f);
        m.MirrorX().Rod(new(0.95f, 0.8f, -0.25f), new(0.95f, 0.8f, 1), 0.32f, Pavement);
        m.At(0, 0.7f, -3.3f).Box(2.3f, 0.28f, 0.14f, Trim).MirrorX().At(0.9f, 0.04f, -0.08f).Panel(0.36f, 0.2f, Red);
    });

    public static Model Cab(Color paint) => Model.For(paint, m =>
    {
        var cab = m.At(0, 0.85f, 2.3f).Box(2.35f, 1.15f, 2.1f, paint, 0.18f);
        cab.MirrorX().At(1.08f, 0.3f, -0.1f).Box(0.5f, 0.16f, 1.5f, paint.Shaded(0.15f), 0.06f);
        // A panel faces -z, so the pen is turned round to make the grille look forward. From here
        // on a negative z leads out of the nose: -0.01 lifts the slats clear of the panel.
        var nose = cab.At(0, 0.22f, 1.06f).Yaw(180).Panel(1.05f, 0.62f, Trim);
        nose.At(0, 0.1f, -0.01f).Stack(3, 0.17f).Panel(0.9f, 0.07f, Pavement);
        nose.MirrorX().At(0.8f, 0.28f, 0.03f).Pitch(-90).Cylinder(0.18f, 0.08f, Lamp, 8);

        var glazing = cab.Up(1.1f);
        glazing.Extrude(2.1f, Glass, (-0.4f, 0), (0.92f, 0), (0.68f, 0.85f), (-0.4f, 0.85f));
        glazing.At(0, -0.15f, -0.68f).Box(2.25f, 1.05f, 0.7f, paint, 0.1f);
        glazing.MirrorX().Beam(new(1.02f, 0, 0.88f), new(1.02f, 0.85f, 0.65f), 0.14f, paint).At(1.3f, 0.1f, 0.7f)
            .Box(0.2f, 0.42f, 0.1f, Trim);
        glazing.At(0, 0.8f, -0.1f).Box(2.3f, 0.24f, 1.9f, paint, 0.11f).MirrorX().At(0.6f, 0.22f, 0.4f)
            .Box(0.3f, 0.14f, 0.2f, Orange);
    });

    /// <summary>An open tipper body with ribbed sides and a guard over the cab.</summary>
    public static Model TipperBed(Color paint, float height = 1.25f) => Model.For((paint, height), m =>
    {
        // The floor ends at 1.18, the middle of the side walls, which span 1.11 to 1.25. Its edges
        // are thus hidden inside the walls.
        m.Box(BED_WIDTH - BED_WALL, BED_WALL, BED_LENGTH - BED_WALL, paint.Shaded(0.25f));
        var side = m.MirrorX().At((BED_WIDTH - BED_WALL) / 2, 0, 0).Box(BED_WALL, height, BED_LENGTH, paint);
        side.At(0.08f, 0, 0).Row(4, z: 1.1f).Box(0.12f, height, 0.2f, paint.Shaded(0.12f));
        side.Up(height - 0.08f).Box(0.3f, 0.18f, BED_LENGTH + 0.1f, paint.Paler(0.15f), 0.05f);
        m.MirrorZ().At(0, 0, (BED_LENGTH - BED_WALL) / 2).Box(BED_WIDTH - 2 * BED_WALL, height, BED_WALL, paint);
        // The guard reaches 0.7 m past the front of the bed and so over the cab. At the default
        // height its underside is 1.25 + 1.25 + 0.65 = 3.15 above the ground, just over the roof
        // at 2.99; a lower bed brings it down by as much.
        m.At(0, height, BED_LENGTH / 2).Extrude(BED_WIDTH - 0.3f, paint,
            (-BED_WALL, 0), (0, 0), (0.1f, 0.65f), (0.7f, 0.7f), (0.7f, 0.82f), (-0.04f, 0.8f));
    });

    /// <summary>A planked deck 0.2 m thick, with a headboard.</summary>
    public static Model FlatBed(Color paint) => Model.For(paint, m =>
    {
        m.Box(BED_WIDTH, 0.2f, BED_LENGTH, paint, 0.05f).Up(0.21f).Row(5, 0.46f).Patch(0.42f, BED_LENGTH - 0.25f, Timber);
        m.At(0, 0, BED_LENGTH / 2 - 0.07f).Box(BED_WIDTH, 1.2f, BED_WALL, paint, 0.05f);
    });

    /// <summary>A striped mixer drum on its cradle, with a chute behind.</summary>
    public static Model MixerBed(Color paint) => Model.For(paint, m =>
    {
        m.Box(2.2f, 0.2f, BED_LENGTH, Steel).At(0, 0, 1.85f).Taper(1.4f, 1.3f, 0.5f, 0.7f, 0.4f, Steel);
        m.At(0, 0, -1.6f).Taper(1.8f, 1.3f, 0.4f, 1, 0.3f, Steel).At(0, 1.1f, -0.7f).Pitch(-35).Box(0.55f, 0.18f, 1.3f, Pavement);
        // Each band starts at the last point of the one before, so the stripes meet without a gap;
        // move such a point in both. The pitch lays the 3.7 m axis back towards -z, so that the
        // drum's end lies near z -1.93 and 0.7 m higher than its start, above the chute.
        m.At(0, 1.2f, 1.7f).Pitch(-79)
            .Lathe(White, 12, (0, 0), (0.7f, 0), (1.15f, 0.6f), (1.18f, 1))
            .Lathe(paint, 12, (1.18f, 1), (1.18f, 1.7f))
            .Lathe(White, 12, (1.18f, 1.7f), (1.1f, 2.2f), (0.85f, 2.85f))
            .Lathe(paint, 12, (0.85f, 2.85f), (0.52f, 3.7f), (0, 3.7f));
    });

    /// <summary>A whole truck as scenery.</summary>
    public static Model Whole(Color paint, Model bed) => Model.For((paint, bed), m =>
    {
        m.Put(Chassis).Put(Cab(paint)).At(BedMount).Put(bed);
        foreach (var mount in WheelMounts)
            m.At(mount).Put(Wheel);
    });
}
