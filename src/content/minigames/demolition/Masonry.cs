using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The models of a breakable building's chunks, each round its origin with its outside to -z. Plaster hides the brick core until
/// the wall is broken.
/// </summary>
public static class Masonry
{
    public const float WALL = 0.5f;
    public const float SLAB = 0.3f;

    // Plaster laps over the joints, or the core would glint through them.
    private const float LAP = 0.012f;

    public static Model Block(float width, float height, Color paint) =>
        Model.For((width, height, paint), m => Plastered(m, width, height, paint));

    public static Model Plinth(float width, float height, Color paint) => Model.For((width, height, paint), m =>
        Plastered(m, width, height, paint).At(0, 0, -0.02f).Panel(width + LAP, 0.35f, paint.Shaded(0.2f)));

    public static Model WindowBlock(float width, float height, Color paint) => Model.For((width, height, paint), m =>
    {
        var outside = Plastered(m, width, height, paint).Up(0.04f).Window(width - 0.4f, height - 0.1f);
        outside.At(0, -0.04f, -0.06f).Box(width - 0.25f, 0.1f, 0.16f, White);
        m.Yaw(180).At(0, 0.04f - height / 2, -WALL / 2 - LAP).Window(width - 0.4f, height - 0.1f);
    });

    public static Model DoorBlock(float width, float height, Color paint, Color door) =>
        Model.For((width, height, paint, door), m =>
            Plastered(m, width, height, paint).Scale(1, height / 2.15f, 1).Door(door));

    public static Model Post(float height, Color paint) =>
        Model.For((height, paint), m => m.CentredBox(WALL + 0.1f, height, WALL + 0.1f, paint));

    /// <summary>Tiles in rows on rafters, sloping down towards -z once pitched.</summary>
    public static Model Tiles(float width, float length, Color tiles) => Model.For((width, length, tiles), m =>
    {
        m.Up(-SLAB / 2).Box(width, SLAB / 2, length, Timber);
        for (int row = 0; row < 3; row++)
            m.At(0, 0.03f, (row - 1) * length / 3).Pitch(7)
                .Box(width + LAP, SLAB / 3, length / 3 + 0.08f, tiles.Shaded(row % 2 * 0.07f));
    });

    public static Model RoofSlab(float width, float depth, Color felt) => Model.For((width, depth, felt), m =>
        m.CentredBox(width, SLAB, depth, White).Up(SLAB / 2 + LAP).Patch(width + LAP, depth + LAP, felt));

    /// <summary>A gable wall with a round window. Its origin is a quarter of the way up.</summary>
    public static Model Gable(float width, float rise, Color paint) => Model.For((width, rise, paint), m =>
    {
        m.Up(-rise / 4).Yaw(90).Gable(WALL, rise, width, paint);
        m.At(0, rise / 8, -WALL / 2 - 0.03f).Pitch(-90).Disc(0.42f, White, 10).Up(0.03f).Disc(0.3f, Window, 10);
    });

    public static Model Chimney(float height) => Model.For(height, m => m.Up(-height / 2).Chimney(height));

    public static Model Vent { get; } = new(m =>
        m.CentredBox(1.1f, 0.8f, 1.1f, Pavement, 0.08f).Up(0.42f).Disc(0.4f, Trim, 10).Cylinder(0.12f, 0.05f, Steel, 6));

    /// <summary>Gives a pen at the foot of the outside.</summary>
    private static Shaper Plastered(Shaper m, float width, float height, Color paint)
    {
        // Only the core's rim can ever be seen.
        m.MirrorX().At(width / 2, -height / 2, 0).Yaw(-90).Panel(WALL + LAP, height, Brick);
        m.Up(height / 2).Patch(width, WALL + LAP, Brick);
        m.Scale(1, -1, 1).Up(height / 2).Patch(width, WALL + LAP, Brick);
        m.Yaw(180).At(0, -height / 2, -WALL / 2 - LAP).Panel(width + LAP, height + LAP, Cream);
        return m.At(0, -height / 2, -WALL / 2 - LAP).Panel(width + LAP, height + LAP, paint);
    }
}
