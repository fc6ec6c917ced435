using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// A lattice tower crane in parts. The mast stands on the ground; turntable, cab, jib and counterweight share an origin at its
/// top and slew together, the jib along +z. Trolley and hook hang from their own origins.
/// </summary>
public static class TowerCrane
{
    public const float MAST_WIDTH = 1.6f;

    /// <summary>How far above the mast's top the trolley runs.</summary>
    public const float RAIL_HEIGHT = 2.2f;

    private const float JIB_WIDTH = 1.2f;
    private const float TAIL_LENGTH = 7f;
    private const float PEAK_HEIGHT = 7f;

    public static Model Mast(float height, Color paint) => Model.For((height, paint), m =>
    {
        m.Box(4, 0.5f, 4, Cement, 0.12f).MirrorX().At(1.42f, 0.5f, 0).Stack(2, 0.42f).Box(0.8f, 0.4f, 3.2f, Pavement, 0.08f);
        m.Lattice(MAST_WIDTH, height, paint);
    });

    /// <summary>The slewing ring and the peak that the jib and tail are stayed from.</summary>
    public static Model Turntable(Color paint) => Model.For(paint, m =>
    {
        m.Up(-0.2f).Box(2.1f, 0.3f, 2.1f, paint, 0.06f).Up(0.3f).Cylinder(1, 0.35f, Trim).Up(0.35f)
            .Box(2, 0.25f, 2, paint, 0.06f);
        m.Up(0.7f).Lattice(1.4f, RAIL_HEIGHT - 0.7f, paint);
        m.Ring(4).Beam(new(0.7f, RAIL_HEIGHT, 0.7f), new(0.08f, PEAK_HEIGHT, 0.08f), 0.18f, paint)
            .Strut(new(0.7f, RAIL_HEIGHT, 0.7f), new(-0.42f, 4.4f, 0.42f), 0.11f, paint)
            .Strut(new(0.42f, 4.4f, 0.42f), new(-0.42f, 4.4f, 0.42f), 0.11f, paint);
        m.Up(PEAK_HEIGHT - 0.1f).Box(0.5f, 0.3f, 0.5f, Trim).Up(0.48f).Sphere(0.22f, Red, 8);
    });

    /// <summary>The driver's cab, hung to the right of the turntable.</summary>
    public static Model Cab(Color paint) => Model.For(paint, m =>
    {
        var cab = m.At(1.75f, 0.3f, 0.5f);
        cab.Extrude(1.6f, paint, (-1, 0), (0.75f, 0), (1.15f, 0.7f), (-1, 0.7f));
        cab.Extrude(1.5f, Glass, (-0.3f, 0.7f), (1.1f, 0.7f), (0.85f, 1.8f), (-0.3f, 1.8f));
        cab.At(0, 0.7f, -0.62f).Box(1.6f, 1.1f, 0.76f, paint);
        cab.MirrorX().Beam(new(0.74f, 0.7f, 1.08f), new(0.74f, 1.8f, 0.84f), 0.1f, Trim);
        cab.Up(1.8f).Box(1.75f, 0.2f, 2.15f, White, 0.07f);
    });

    public static Model Jib(float length, Color paint) => Model.For((length, paint), m =>
    {
        m.Up(RAIL_HEIGHT + JIB_WIDTH / 2).Pitch(90).Lattice(JIB_WIDTH, length, paint, chords: 3);
        m.At(0, RAIL_HEIGHT - 0.1f, length).Box(JIB_WIDTH + 0.3f, 0.4f, 0.3f, Red, 0.06f);
        m.Strut(new(0, PEAK_HEIGHT, 0), new(0, RAIL_HEIGHT + JIB_WIDTH, length * 0.68f), 0.09f, Trim);
    });

    /// <summary>The tail with its winch and concrete slabs.</summary>
    public static Model Counterweight(Color paint) => Model.For(paint, m =>
    {
        var deck = m.At(0, RAIL_HEIGHT, -TAIL_LENGTH / 2).Box(1.5f, 0.3f, TAIL_LENGTH, paint, 0.06f);
        deck.Up(0.75f).Drum(0.42f, 0.9f, Trim).MirrorX().At(0.5f, 0, 0).Drum(0.55f, 0.1f, Red);
        m.At(0, RAIL_HEIGHT - 1.2f, 1 - TAIL_LENGTH).Row(3, z: 0.6f).Box(1.9f, 2.3f, 0.55f, Cement.Paler(), 0.1f);
        m.MirrorX().Strut(new(0, PEAK_HEIGHT, 0), new(0.6f, RAIL_HEIGHT + 0.3f, 2 - TAIL_LENGTH), 0.09f, Trim);
    });

    /// <summary>Everything that slews, as one model.</summary>
    public static Model Top(float jibLength, Color paint) => Model.For((jibLength, paint), m =>
        m.Put(Turntable(paint)).Put(Cab(paint)).Put(Jib(jibLength, paint)).Put(Counterweight(paint)));

    public static Model Trolley { get; } = new(m =>
    {
        m.Up(-0.42f).Box(1.4f, 0.3f, 1.3f, Red, 0.08f).Drum(0.3f, 0.4f, Trim, 10);
        m.MirrorX().MirrorZ().At(0.72f, 0, 0.42f).Drum(0.18f, 0.14f, Trim, 8);
    });

    /// <summary>Hangs 1 m down from its origin: scale it in y to the length paid out.</summary>
    public static Model Cable { get; } = new(m => m.Up(-1).Cylinder(0.05f, 1, Trim, 5));

    /// <summary>A pulley block and hook that reach 1.5 m down.</summary>
    public static Model Hook { get; } = new(m =>
    {
        m.Up(-0.75f).Box(0.4f, 0.8f, 0.65f, Red, 0.14f).Up(0.45f).Drum(0.16f, 0.48f, White, 8);
        m.Up(-0.7f).Extrude(0.16f, Trim, (-0.08f, 0), (0.08f, 0), (0.08f, -0.28f), (-0.16f, -0.45f), (-0.1f, -0.62f),
            (0.14f, -0.62f),
            (0.28f, -0.42f), (0.32f, -0.6f), (0.18f, -0.8f), (-0.2f, -0.8f), (-0.34f, -0.42f), (-0.08f, -0.22f));
    });

    /// <summary>A whole crane as scenery, its hook two thirds out and part way down.</summary>
    public static Model Whole(float height, float jibLength, Color paint, float slew = 0) =>
        Model.For((height, jibLength, paint, slew), m =>
        {
            float drop = height * 0.35f;
            var trolley = m.Put(Mast(height, paint)).Up(height).Yaw(slew).Put(Top(jibLength, paint))
                .At(0, RAIL_HEIGHT, jibLength * 0.7f);
            trolley.Put(Trolley).Scale(1, drop, 1).Put(Cable);
            trolley.Up(-drop).Put(Hook);
        });
}
