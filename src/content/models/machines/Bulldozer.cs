using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// A bulldozer in parts, 2.9 m wide, 3.8 m long without its tool and 3.2 m tall. Body, tracks and arms share the origin on the
/// ground under its middle; a blade or scoop has its own at the foot of its back, which belongs at <see cref="ToolMount"/>.
/// </summary>
public static class Bulldozer
{
    public static Vector3 ToolMount { get; } = new(0, 0.05f, 2.35f);

    public static Model Body(Color paint) => Model.For(paint, m =>
    {
        m.Up(0.35f).Box(1.6f, 0.6f, 3, Trim);
        m.At(0, 1.02f, -0.55f).Box(2.7f, 0.22f, 2.3f, paint, 0.08f);

        var bonnet = m.At(0, 0.85f, 0.9f).Box(1.5f, 1.15f, 1.9f, paint, 0.18f);
        bonnet.At(0, 0.2f, 0.93f).Box(1.05f, 0.72f, 0.1f, Trim).At(0, 0.12f, 0.06f).Yaw(180).Stack(3, 0.2f)
            .Panel(0.9f, 0.07f, Steel);
        bonnet.MirrorX().At(0.76f, 0.48f, 0.15f).Yaw(-90).Row(4, 0.24f).Panel(0.11f, 0.42f, Trim);
        bonnet.At(0.42f, 1.1f, 0.25f).Cylinder(0.15f, 0.6f, Steel, 8).Cylinder(0.09f, 1.05f, Trim, 8)
            .Up(1).Pitch(-40).Cylinder(0.09f, 0.28f, Trim, 8);

        var cab = m.At(0, 1.2f, -0.7f).Box(1.8f, 0.7f, 1.6f, paint, 0.12f).Up(0.65f);
        cab.Taper(1.62f, 1.05f, 1.42f, 1.46f, 1.22f, Glass);
        cab.MirrorX().MirrorZ().Beam(new(0.79f, 0, 0.69f), new(0.71f, 1.05f, 0.59f), 0.14f, Trim);
        var roof = cab.Up(1.02f).Box(1.85f, 0.22f, 1.7f, paint, 0.1f);
        roof.At(-0.5f, 0.2f, -0.4f).Cylinder(0.14f, 0.24f, Orange, 8, 0.05f);
        roof.MirrorX().At(0.55f, 0.02f, 0.84f).Box(0.32f, 0.18f, 0.12f, Lamp);

        m.At(0, 0.8f, -1.65f).Box(1.6f, 0.85f, 0.5f, paint.Shaded(0.12f), 0.12f)
            .MirrorX().At(0.5f, 0.5f, -0.26f).Panel(0.26f, 0.16f, Red);
    });

    public static Model Tracks { get; } = new(m =>
    {
        const float RADIUS = 0.48f, REACH = 1.35f, WIDTH = 0.66f;
        var track = m.MirrorX().At(1.12f, RADIUS + 0.04f, 0).CentredBox(WIDTH, 2 * RADIUS, 2 * REACH, Trim);
        track.Row(7, z: 0.42f).CentredBox(WIDTH + 0.06f, 2 * RADIUS + 0.08f, 0.13f, Trim.Paler(0.12f));
        var end = track.MirrorZ().At(0, 0, REACH).Drum(RADIUS, WIDTH, Trim);
        for (int cleat = 1; cleat < 4; cleat++)
            end.Pitch(cleat * 45).Up(RADIUS - 0.06f).Box(WIDTH + 0.06f, 0.1f, 0.13f, Trim.Paler(0.12f));
        end.Drum(0.33f, WIDTH + 0.14f, Steel, 10).Drum(0.12f, WIDTH + 0.22f, Trim, 6);
        track.Row(3, z: 0.64f).Drum(0.25f, WIDTH + 0.14f, Steel, 8);
    });

    /// <summary>The inside of both tracks, for a <see cref="TrackBelt"/> to run round.</summary>
    public static Model TrackWheels { get; } = new(m =>
    {
        var track = m.MirrorX().At(1.12f, 0.52f, 0).CentredBox(0.66f, 0.98f, 2.7f, Trim);
        track.MirrorZ().At(0, 0, 1.35f).Drum(0.48f, 0.66f, Trim).Drum(0.33f, 0.8f, Steel, 10).Drum(0.12f, 0.88f, Trim, 6);
        track.Row(3, z: 0.64f).Drum(0.25f, 0.8f, Steel, 8);
    });

    /// <summary>The push arms and rams that reach from the body to the tool.</summary>
    public static Model Arms(Color paint) => Model.For(paint, m => m.MirrorX()
        .Beam(new(1.58f, 0.55f, 0), new(1.4f, 0.4f, ToolMount.Z + 0.05f), 0.22f, paint.Shaded(0.1f), 0.05f)
        .Rod(new(0.86f, 1.7f, 1.2f), new(0.86f, 1.3f, 1.85f), 0.12f, Trim)
        .Rod(new(0.86f, 1.3f, 1.85f), new(0.86f, 0.95f, ToolMount.Z + 0.05f), 0.07f, Pavement));

    /// <summary>A curved blade, 1.45 m high and 0.65 m deep.</summary>
    public static Model Blade(Color paint, float width = 3.5f) => Model.For((paint, width), m =>
    {
        m.Extrude(width, paint, (0, 0), (0.55f, 0), (0.28f, 0.35f), (0.2f, 0.75f), (0.28f, 1.1f), (0.48f, 1.4f),
            (0.25f, 1.45f), (0, 1));
        m.At(0, 0, 0.5f).Yaw(180).Wedge(width, 0.22f, 0.34f, Pavement);
        m.MirrorX().At(width / 2, 0, 0)
            .Extrude(0.12f, Trim, (-0.04f, 0), (0.72f, 0), (0.55f, 1.45f), (0.22f, 1.5f), (-0.04f, 1.02f));
        m.Row(4, width / 4.6f).At(0, 0.1f, -0.05f).Box(0.14f, 0.9f, 0.12f, paint.Shaded(0.15f));
    });

    /// <summary>An open, toothed bucket, 1.2 m high and 1.5 m deep.</summary>
    public static Model Scoop(Color paint, float width = 3.2f) => Model.For((paint, width), m =>
    {
        m.Extrude(width, paint, (0.2f, 0), (1.5f, 0), (1.3f, 0.1f), (0.3f, 0.12f), (0.12f, 0.4f), (0.14f, 0.9f), (0.5f, 1.12f),
            (0.46f, 1.22f), (0, 0.98f), (0, 0.32f));
        m.MirrorX().At(width / 2, 0, 0)
            .Extrude(0.12f, paint.Shaded(0.12f), (0.18f, 0), (1.5f, 0), (1.35f, 0.4f), (0.5f, 1.24f), (-0.03f, 1),
                (-0.03f, 0.3f));
        m.At(0, 0, 1.55f).Row(6, width / 6).Yaw(180).Wedge(0.24f, 0.16f, 0.5f, Pavement);
    });

    /// <summary>A whole bulldozer with its blade, as scenery.</summary>
    public static Model Whole(Color paint) => Model.For(paint, m =>
        m.Put(Body(paint)).Put(Tracks).Put(Arms(paint)).At(ToolMount).Put(Blade(paint)));
}
