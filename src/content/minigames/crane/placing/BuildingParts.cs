/*
 * Makes the loads for the house stages: a method draws a model from its measures and, for the
 * roofs and the pick-up, lists Blocks, plain boxes in the model's own coordinates. STOREY and
 * WALL_THICKNESS are also used by the stages to stack and inset these pieces, so the drawn heights
 * must agree with them. The first argument of Model.For holds every parameter that its recipe
 * uses.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The pieces that houses are finished with. Each has its origin in the middle of the face it rests on.</summary>
internal static class BuildingParts
{
    public const float WALL_THICKNESS = 0.45f;
    public const float STOREY = 2.9f;

    private const float EAVES = 0.45f;

    /// <summary>A tiled roof with its ridge along x, for walls of the given plan.</summary>
    public static Load Roof(float width, float depth, Color tiles, Color wall, bool dormer = false)
    {
        // The rise is 0.76 of half the depth, so the pitch is about 37 degrees for any depth. A
        // depth of 4.6 gives a rise of 1.75.
        float rise = depth * 0.38f, pitch = MathF.Atan2(rise, depth / 2) * Maths.RAD_TO_DEG;
        // The slope runs from the ridge to the edge of the overhang, and eaves is the height of
        // that edge, below the wall tops. A depth of 4.6 gives 2.75 / cos 37.2° = 3.45 and -0.34.
        float slope = (depth / 2 + EAVES) / MathF.Cos(pitch * Maths.DEG_TO_RAD), eaves = -EAVES * rise / (depth / 2);
        var model = Model.For((width, depth, tiles, wall, dormer), m =>
        {
            m.GableRoof(width, rise, depth, tiles, wall);
            m.MirrorZ().At(0, (rise + eaves) / 2 + 0.25f, (depth / 2 + EAVES) / 2).Pitch(pitch)
                .Row((int)(slope / 0.7f), z: 0.7f).Box(width + 2 * EAVES, 0.06f, 0.1f, tiles.Shaded(0.1f));
            m.MirrorX().At(width / 2 + 0.03f, rise * 0.38f, 0).Roll(-90).Disc(rise * 0.22f, White, 10).Up(0.03f)
                .Disc(rise * 0.16f, Window, 10);
            // The dormer is drawn last, so that leaving here skips nothing else.
            if (!dormer)
                return;

            var front = m.At(0, 0.45f, -depth * 0.26f).Box(1.5f, 1.2f, 1.6f, wall);
            front.At(0, 0.28f, -0.8f).Window(1, 0.85f);
            front.At(0, 1.2f, 0.1f).Yaw(90).Gable(2.1f, 0.6f, 2, tiles);
        });

        var pane = new Vector3(width + 2 * EAVES, 0.3f, slope - 0.2f);
        // Halfway between the ridge and the edge of the overhang, raised by 0.1. For a depth of
        // 4.6 that is y = 0.70 + 0.1 and z = 1.375; the other pane takes the negated z and pitch.
        var middle = new Vector3(0, (rise + eaves) / 2 + 0.1f, (depth / 2 + EAVES) / 2);
        return new Load("Roof", model)
        {
            Blocks =
            [
                new(new(0, eaves + 0.3f, 0), new(width + 2 * EAVES, 0.6f, depth + EAVES)),
                new(middle, pane, pitch),
                new(middle with { Z = -middle.Z }, pane, -pitch),
            ],
        };
    }

    /// <summary>A pointed roof for a square tower.</summary>
    public static Load Spire(float side, Color tiles) => new("Spire", Model.For((side, tiles), m =>
        m.Box(side + 0.7f, 0.2f, side + 0.7f, White).Up(0.2f).Taper(side + 0.8f, 2, side + 0.8f, 0.5f, 0.5f, tiles).Up(2.05f)
            .Sphere(0.3f, Coin, 8)))
    {
        // Two boxes follow the taper roughly: a wide one up to 0.6, and a narrow one from 0.3 to
        // 2.3, just above the taper's top at 2.2.
        Blocks = [new(new(0, 0.3f, 0), new(side + 0.7f, 0.6f, side + 0.7f)), new(new(0, 1.3f, 0), new(1.2f, 2, 1.2f))],
    };

    /// <summary>A prefabricated wall along x, its outside towards -z.</summary>
    public static Load Wall(float length, Color paint, Color? door = null) => new("Wall", Model.For((length, paint, door), m =>
    {
        m.Box(length, STOREY, WALL_THICKNESS, paint).Up(STOREY - 0.12f)
            .Box(length + 0.02f, 0.14f, WALL_THICKNESS + 0.08f, Timber);
        m.Box(length + 0.02f, 0.3f, WALL_THICKNESS + 0.3f, paint.Shaded(0.15f));
        // Mirrored, so whatever is drawn through it shows on both sides of the wall. With a door,
        // a window goes to either side of it, 0.31 of the length from the middle: 2.17 for a wall
        // of 7.
        var faces = m.MirrorZ().At(0, 0, -WALL_THICKNESS / 2);
        if (door is { } doorPaint)
            faces.At(0, 0.3f, 0).Door(doorPaint).MirrorX().At(length * 0.31f, 0.7f, 0).Window(1.15f);
        else
            faces.Windows(length);
    }));

    /// <summary>A prefabricated room, whole but for its roof.</summary>
    public static Load Room(float width, float depth, Color paint) => new("Room", Model.For((width, depth, paint), m =>
    {
        m.Box(width, STOREY - 0.15f, depth, paint).Box(width + 0.1f, 0.2f, depth + 0.1f, White);
        // The body, this plate and the joists add up to exactly one storey, 2.75 + 0.08 + 0.07 =
        // 2.9, so a roof placed STOREY above the floor rests on the joists. Five joists need four
        // gaps: a depth of 4.6 sets them 1.1 apart.
        m.Up(STOREY - 0.15f).Box(width + 0.06f, 0.08f, depth + 0.06f, Timber.Paler(0.3f)).Up(0.08f).Row(5, z: (depth - 0.2f) / 4)
            .Box(width + 0.06f, 0.07f, 0.22f, Timber);
        foreach (var (side, length) in m.Walls(width, depth))
            side.Windows(length);
    }));

    public static Load PickUpTruck(Color paint) => new("Pick-up", Model.For(paint, m =>
    {
        m.Up(0.35f).Box(1.9f, 0.6f, 4, paint, 0.15f);
        m.At(0, 0.93f, 0.55f).Taper(1.7f, 0.65f, 1.7f, 1.45f, 1.15f, Glass).Up(0.63f).Box(1.55f, 0.12f, 1.25f, paint, 0.05f)
            .Up(0.12f).Box(0.5f, 0.12f, 0.2f, Orange);
        var bed = m.At(0, 0.96f, -1.15f).Patch(1.6f, 1.5f, Trim);
        bed.MirrorX().At(0.85f, -0.05f, 0).Box(0.14f, 0.3f, 1.6f, paint);
        bed.At(-0.3f, 0, 0.1f).Box(0.7f, 0.4f, 0.9f, Timber, 0.05f).At(0.68f, 0, -0.3f).Cylinder(0.24f, 0.45f, White, 8);
        // The axle height equals the tyre's radius, so the wheels just touch the ground.
        m.MirrorX().MirrorZ().At(0.88f, 0.42f, 1.25f).Drum(0.42f, 0.32f, Trim, 10, 0.08f).Drum(0.2f, 0.36f, Pavement, 8);
        m.MirrorZ().At(0, 0.35f, 2).Box(1.8f, 0.2f, 0.16f, Pavement);
        m.MirrorX().At(0.6f, 0.62f, 2).Box(0.35f, 0.18f, 0.04f, Lamp);
    }))
    {
        Tag = CraneTags.TRUCK,
        Blocks = [new(new(0, 0.6f, 0), new(1.9f, 1.2f, 4)), new(new(0, 1.45f, 0.55f), new(1.5f, 0.5f, 1.3f))],
    };
}
