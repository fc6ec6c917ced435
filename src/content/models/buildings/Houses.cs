/*
 * Builds homes from the ground up. Shell draws walls, windows and door and returns a pen at wall
 * height, where the recipes add roofs, chimneys and upper rooms. Shape and joinery calls return
 * the pen they were called on, while At, Up and Yaw return a moved one, so offsets in a chain add
 * up from the last move. Fronts face -z.
 */
using static TownWorks.Content.Joinery;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Homes, each within 9 m square.</summary>
public static class Houses
{
    /// <summary>A house under a pitched roof, with a porch canopy and a chimney.</summary>
    public static Model Cottage(Color wall, Color roof, int storeys = 1, float width = 7, float depth = 5.6f) =>
        Model.For((wall, roof, storeys, width, depth), m =>
        {
            var top = Shell(m, width, depth, storeys, wall, roof);
            top.GableRoof(width, depth * 0.42f, depth, roof, wall).At(width * 0.28f, 0.8f, depth * 0.14f).Chimney(depth * 0.4f);
            // Discs show only from above, so Roll(-90) points their upper side out of the gable.
            // Up(0.03f) then moves outwards, setting the glass before its white surround.
            top.MirrorX().At(width / 2 + 0.04f, depth * 0.15f, 0).Roll(-90).Disc(0.45f, White, 8).Up(0.03f)
                .Disc(0.32f, Window, 8);
            // At the default size the tiles reach about 0.73 above the wall top at the dormer's
            // front, just below its window's foot at 0.77.
            Dormer(top.At(-width * 0.15f, 0.45f, -depth * 0.24f), wall, roof);
        });

    /// <summary>A narrow house that shows its gable to the street.</summary>
    public static Model TownHouse(Color wall, Color roof, int storeys = 2) => Model.For((wall, roof, storeys), m =>
    {
        var top = Shell(m, 5.4f, 6.6f, storeys, wall, roof);
        // The ridge runs along x until Yaw(90) turns it front to back, so the house's depth is
        // passed as the roof's width.
        top.Yaw(90).GableRoof(6.6f, 2.9f, 5.4f, roof, wall);
        top.At(0, 0.4f, -3.3f).Window(1, 1.1f);
        top.At(1.3f, 1, 1.6f).Chimney(2.1f);
    });

    /// <summary>A broad house under a hipped roof, with a garage at its side.</summary>
    public static Model Villa(Color wall, Color roof) => Model.For((wall, roof), m =>
    {
        // The house spans x from -4.4 to 1.6 and the garage from 1.6 to 4.5, so their walls meet.
        Shell(m.At(-1.4f, 0, 0), 6, 6, 2, wall, roof).HippedRoof(6, 2.1f, 6, roof).At(-1.2f, 0.6f, 1).Chimney(1.9f);
        var garage = m.At(3.05f, 0, 0.3f).Box(2.9f, 2.6f, 5, wall);
        garage.Up(2.6f).HippedRoof(2.9f, 1, 5, roof);
        garage.At(0, 0, -2.53f).Panel(2.3f, 2.1f, White).At(0, 0.45f, -0.03f).Stack(3, 0.5f).Panel(2.1f, 0.07f, Cement);
    });

    /// <summary>A flat-roofed house with a sun terrace.</summary>
    public static Model BeachHouse(Color wall, Color accent) => Model.For((wall, accent), m =>
    {
        // FlatRoof returns the pen at wall height; Up(0.45f) lifts it to the top of the cornice.
        var terrace = Shell(m, 7.4f, 6, 1, wall, accent).FlatRoof(7.4f, 6, Sand).Up(0.45f);
        var upper = terrace.At(-1.5f, 0, 0.6f).Box(3.8f, 2.5f, 4.2f, wall);
        foreach (var (side, length) in upper.Walls(3.8f, 4.2f))
            side.Windows(length);
        upper.Up(2.5f).HippedRoof(3.8f, 1.2f, 4.2f, accent);
        terrace.At(2.1f, 0, -0.8f).Put(Leisure.Parasol(accent));
    });

    /// <summary>Draws the walls with their windows and front door, and gives a pen at their top.</summary>
    private static Shaper Shell(Shaper m, float width, float depth, int storeys, Color wall, Color accent)
    {
        // One storey gives 3 m, two give 5.8 m.
        float height = storeys * STOREY + 0.2f;
        m.Box(width, height, depth, wall).Box(width + 0.1f, 0.35f, depth + 0.1f, wall.Shaded(0.18f));
        var walls = m.Walls(width, depth);
        foreach (var (side, length) in walls[1..])
            side.Windows(length, storeys, spacing: 2.7f);

        var front = walls[0].Wall;
        // The door's back panel lies 0.07 in front of the wall, clear of the darker base course,
        // which stands out 0.05.
        front.At(0, 0.15f, -0.04f).Door(accent.Shaded(0.1f)).At(0, 2.15f, -0.35f).Yaw(90).Gable(0.8f, 0.5f, 1.9f, accent);
        front.At(0, 0, -0.4f).Box(1.7f, 0.16f, 0.8f, Pavement);
        front.MirrorX().At(width * 0.32f, 0.95f, 0).Window(1.15f).At(0, -0.22f, -0.14f).Box(1.25f, 0.22f, 0.28f, Leaves);
        // A single storey makes this a stack of none, which draws nothing. Storeys must be at
        // least 1, as a negative count throws.
        front.Up(STOREY).Windows(width, storeys - 1, spacing: 2.2f);
        return m.Up(height);
    }

    private static void Dormer(Shaper m, Color wall, Color roof)
    {
        m.Box(1.4f, 1.25f, 1.8f, wall).At(0, 0.32f, -0.9f).Window(0.95f, 0.85f);
        // Yaw(90) runs the little ridge front to back, so 2.3 is its length and 1.9 its span.
        m.At(0, 1.25f, 0.1f).Yaw(90).Gable(2.3f, 0.65f, 1.9f, roof);
    }
}
