/*
 * Sets up three house stages on fenced yards. A builder adds the standing Shell to the turned
 * plot, queues the pieces with Lift from the bottom up, parks the pick-up, adds the crew and calls
 * Finish last, since that needs the queued loads. The two walled stages share RaiseWalls and
 * differ in the height of the floor, the back wall and the door. Tolerance tightens from 2.2 to
 * 1.8 to 1.4.
 */
using static TownWorks.Content.BuildingParts;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Houses to put together: first from whole rooms, then from thin walls, which topple when they miss.</summary>
internal static class HouseSites
{
    public static Template[] All { get; } = [new(Modules), new(Bungalow), new(UpperFloor)];

    private static SceneObject Modules()
    {
        var site = Yards.Fenced("Modules", TownTheme.Village, yaw: -15, seed: 4, tolerance: 2.2f);
        var ground = new Shell(7, 4.6f, Peach) { Accent = RoofRed };
        var at = new Vector3(0.5f, 0, 4);
        ground.AddTo(site.Plot, at);

        // Two rooms of 3.5, set 1.75 to either side of the middle, meet there and fill the shell's
        // width of 7, which the roof shares. Change these measures together.
        Vector3 left = new(-3.6f, 0, -5.6f), right = new(3.2f, 0, -4.8f), floor = at with { Y = ground.Top };
        site.Lift(Room(3.5f, 4.6f, Mint), left, floor + Vector3.Left * 1.75f);
        site.Lift(Room(3.5f, 4.6f, Lilac), right, floor + Vector3.Right * 1.75f);
        site.Lift(Roof(7, 4.6f, RoofRed, Cream, dormer: true), right, floor + Vector3.Up * STOREY);
        site.ParkTruck(new(-6.8f, 0, -0.4f), 160, Orange);
        site.AddCrew(new(6, 0, 2), new(7.6f, 0, -1.2f));
        return site.Finish(clearance: 10.8f, hookStart: new(0, 0, -1.5f));
    }

    private static SceneObject Bungalow()
    {
        const float WIDTH = 7, DEPTH = 5.4f;
        var site = Yards.Fenced("Bungalow", TownTheme.Seaside, yaw: 20, seed: 5, tolerance: 1.8f, lowestCarry: 0.6f);
        var at = new Vector3(-0.5f, 0, 3.6f);
        // The back wall already stands here, which is why RaiseWalls is told to leave it out.
        new Shell(WIDTH, DEPTH, Teal.Paler(0.45f)) { IsBackWallOnly = true }.AddTo(site.Plot, at);

        RaiseWalls(site, at with { Y = Shell.SLAB }, WIDTH, DEPTH, Teal.Paler(0.45f), withBack: false, door: Red, RoofRed);
        site.ParkTruck(new(7, 0, -1.4f), 195, Blue);
        site.AddCrew(new(-6.4f, 0, 1.4f), new(-7.2f, 0, -1));
        return site.Finish(clearance: 8.4f, hookStart: new(0.5f, 0, -1.5f));
    }

    private static SceneObject UpperFloor()
    {
        const float WIDTH = 6.6f, DEPTH = 5.4f;
        var site = Yards.Fenced("Upper floor", TownTheme.Downtown, yaw: -20, seed: 6, tolerance: 1.4f, ghost: White);
        var ground = new Shell(WIDTH, DEPTH, Brick.Paler(0.15f));
        var at = new Vector3(0.8f, 0, 3.6f);
        ground.AddTo(site.Plot, at);

        RaiseWalls(site, at with { Y = ground.Top }, WIDTH, DEPTH, Coin.Paler(0.3f), withBack: true, door: null, RoofBlue);
        site.ParkTruck(new(-7, 0, -0.6f), 150, Teal);
        site.AddCrew(new(6.4f, 0, 2.6f), new(7.4f, 0, -0.6f));
        return site.Finish(clearance: 10.8f, hookStart: new(0, 0, -1.5f));
    }

    /// <summary>From the back to the front, so that no wall hides the next one's place; then the roof.</summary>
    private static void RaiseWalls(
        PlacingSite site, Vector3 floor, float width, float depth, Color paint, bool withBack, Color? door, Color tiles)
    {
        Vector3 left = new(-2.8f, 0, -4.4f), right = new(3, 0, -5.8f);
        // Insets each wall by half its thickness, so that its outer face is flush with the plan: a
        // width of 7 gives 3.275 and a depth of 5.4 gives 2.475.
        var across = Vector3.Right * ((width - WALL_THICKNESS) / 2);
        var along = Vector3.Forward * ((depth - WALL_THICKNESS) / 2);
        // Shorter by two thicknesses, to fit between the front and back walls: 5.4 - 0.9 = 4.5.
        // One Load serves both sides, because Lift builds a new object from it each time.
        var side = Wall(depth - 2 * WALL_THICKNESS, paint);

        if (withBack)
            site.Lift(Wall(width, paint), right, floor + along);
        // A wall's outside is towards -z, so 90 degrees turns it to the left, and -90 turns the
        // next one to the right.
        site.Lift(side, left, floor - across, placeYaw: 90);
        site.Lift(side, right, floor + across, placeYaw: -90);
        site.Lift(Wall(width, paint, door), left, floor - along);
        site.Lift(Roof(width, depth, tiles, paint, dormer: true), left, floor + Vector3.Up * STOREY);
    }
}
