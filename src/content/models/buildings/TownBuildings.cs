/*
 * Draws town blocks in a common order: a box for the walls, then Walls for a pen on each side,
 * then the front, and last the roof. The first wall is the front, facing -z; where it has its own
 * door and windows, the loop over walls[1..] leaves it out. FlatRoof returns a pen at wall height,
 * not on the roof's surface, so rooftop parts add their own lift.
 */
using static TownWorks.Content.Joinery;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Shops, flats and offices, each within 10 m square at its default size.</summary>
public static class TownBuildings
{
    /// <summary>A shop with an awning and rooms above.</summary>
    public static Model Shop(Color wall, Color accent, int storeys = 2) => Model.For((wall, accent, storeys), m =>
    {
        const float WIDTH = 8, DEPTH = 6.4f;
        // The 0.9 above the storeys leaves room for the upper windows, which are raised to clear
        // the awning. Two storeys give 6.5.
        float height = storeys * STOREY + 0.9f;
        var walls = m.Box(WIDTH, height, DEPTH, wall).Walls(WIDTH, DEPTH);
        foreach (var (side, length) in walls[1..])
            side.Up(0.4f).Windows(length, storeys, spacing: 2.9f);

        // Door returns the wall's pen, so front is still at the foot of the wall.
        var front = walls[0].Wall.Door(accent);
        front.MirrorX().At(2.3f, 0.5f, 0).Window(2.7f, 1.8f);
        front.Up(3.15f).Awning(WIDTH - 0.4f, accent);
        front.Up(STOREY + 0.5f).Windows(WIDTH, storeys - 1);
        var roof = m.Up(height).FlatRoof(WIDTH, DEPTH, RoofSlate.Paler(0.3f));
        // The white blocks sit 0.18 before the sign's middle, just past its half thickness of
        // 0.15.
        roof.At(0, 0.4f, -2.9f).Box(4.2f, 1.2f, 0.3f, accent).At(0, 0.4f, -0.18f).Row(4, 0.8f).Panel(0.55f, 0.45f, White);
        AirVent(roof.At(2, 0.45f, 1.2f));
    });

    /// <summary>A block of flats with balconies and a water tank.</summary>
    public static Model Flats(Color wall, Color accent, int storeys = 4, float width = 8.4f, float depth = 7.4f) =>
        Model.For((wall, accent, storeys, width, depth), m =>
        {
            float height = storeys * STOREY + 0.3f;
            // The darker ground floor is 0.01 larger on each side, so its faces cover the main
            // walls instead of sharing their plane.
            m.Box(width, height, depth, wall).Box(width + 0.02f, STOREY, depth + 0.02f, wall.Shaded(0.14f));
            // Up(-STOREY) brings the pen back to the ground after the ledge, as Walls measures
            // from the foot.
            var walls = m.Up(STOREY).Box(width + 0.3f, 0.22f, depth + 0.3f, White).Up(-STOREY).Walls(width, depth);
            foreach (var (side, length) in walls[1..])
                side.Windows(length, storeys, spacing: 2.6f);

            var front = walls[0].Wall.Door(accent);
            front.MirrorX().At(width * 0.3f, 0.95f, 0).Window(1.6f);
            front.Up(STOREY).Windows(width, storeys - 1, spacing: 2.6f);
            // A depth of 0.9 centred at -0.45 puts the balcony's back on the wall. One storey
            // gives no balconies; fewer than one throws.
            front.At(0, STOREY + 0.3f, -0.45f).Stack(storeys - 1, STOREY).Box(2.3f, 0.8f, 0.9f, accent);
            var roof = m.Up(height).FlatRoof(width, depth, accent.Paler(0.35f)).Up(0.45f);
            roof.At(-width * 0.2f, 0, depth * 0.15f).Box(2.4f, 1.5f, 2.4f, wall).Up(1.5f).Box(2.7f, 0.2f, 2.7f, White);
            roof.At(width * 0.25f, 0, -depth * 0.12f).Cylinder(0.9f, 1.6f, Timber, 7).Up(1.6f)
                .Cone(1.05f, 0.7f, RoofSlate, sides: 7);
        });

    /// <summary>A glass office tower with a stepped top and a mast.</summary>
    public static Model Office(Color frame, Color glass, int storeys = 6, float width = 8) =>
        Model.For((frame, glass, storeys, width), m =>
        {
            float height = storeys * STOREY;
            m.Box(width, height, width, glass);
            // The turned copies reach the four corners because the plan is square: width serves as
            // depth too.
            m.Ring(4).At(width / 2 - 0.2f, 0, width / 2 - 0.2f).Box(0.7f, height, 0.7f, frame);
            var wall = m.Ring(4).At(0, 0, -width / 2 - 0.04f);
            // Bands run from 0.4 below a floor line to 0.3 above it, so the first spans 2.4 to
            // 3.1.
            wall.Up(STOREY - 0.4f).Stack(storeys, STOREY).Panel(width, 0.7f, frame);
            // Two posts a third of the width apart stand at a sixth either side of the middle,
            // dividing the wall into three equal bays.
            wall.Row(2, width / 3).Panel(0.18f, height, frame);
            m.At(0, 0, -width / 2 - 0.08f).Panel(2.2f, 2.3f, Trim).At(0, 2.3f, -0.5f).Box(3.6f, 0.25f, 1.2f, White);

            var roof = m.Up(height).FlatRoof(width, width, RoofSlate.Paler(0.4f)).Box(width * 0.55f, 2.6f, width * 0.55f, glass);
            // The mast starts at the foot of the tapered cap, not its top, so 3.4 of its 4 m
            // shows.
            roof.Up(2.6f).Taper(width * 0.62f, 0.6f, width * 0.62f, width * 0.45f, width * 0.45f, frame)
                .Cone(0.18f, 4, White, 0.06f, 4).Up(4).Blob(0.28f, Red, sides: 3);
        });

    /// <summary>A workshop under a saw-tooth roof, with a roller door and a stack.</summary>
    public static Model Workshop(Color wall, Color roof) => Model.For((wall, roof), m =>
    {
        var walls = m.Box(9, 4.2f, 7.5f, wall).Box(9.1f, 0.4f, 7.6f, wall.Shaded()).Walls(9, 7.5f);
        foreach (var (side, length) in walls[1..])
            side.Up(1).Windows(length);

        // Five slats 0.64 apart and 0.56 high leave gaps of 0.08 and end at 3.22, inside the 3.4
        // frame.
        walls[0].Wall.At(1.4f, 0, -0.08f).Panel(4.4f, 3.4f, White).At(0, 0.1f, -0.03f).Stack(5, 0.64f)
            .Panel(4, 0.56f, Steel.Paler());
        walls[0].Wall.At(-2.8f, 0, -0.04f).Door(roof);
        // After Yaw(90) the wedge's 3.05 depth runs along x and equals the row's step, so the
        // teeth meet and span 9.15 over the 9 m building.
        var tooth = m.Up(4.2f).Row(3, 3.05f).Yaw(90).Wedge(7.9f, 1.7f, 3.05f, roof);
        // Windows face -z, so Yaw(180) turns them to look out of the tooth's +z side, just beyond
        // its half depth of 1.525.
        tooth.At(0, 0.45f, 1.53f).Yaw(180).Window(6.6f, 1.05f, panes: 4);
        m.At(-3.4f, 4.2f, 2.6f).Cone(0.65f, 4.6f, Brick, 0.5f, 8).Up(3.6f).Cylinder(0.6f, 0.45f, White, 8);
    });

    /// <summary>
    /// The disc lies 0.03 above the box's top, so the two do not share a plane.
    /// </summary>
    private static void AirVent(Shaper m) => m.Box(1.5f, 0.7f, 1.5f, Pavement).Up(0.73f).Disc(0.55f, Steel, 8);
}
