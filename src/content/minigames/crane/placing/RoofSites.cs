/*
 * Composes three building sites from the same steps: a fenced yard, shells on its plot, one lift
 * for each roof, then truck, crew and Finish, which returns the scene. A roof's target is its
 * shell's position with Y raised to the shell's Top, so the two must share one vector and matching
 * sizes. Tolerance falls from 2.8 through 1.9 to 1.4 along the list.
 */
using static TownWorks.Content.BuildingParts;
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>Houses that wait for their roofs, from one forgiving lift to three exact ones.</summary>
internal static class RoofSites
{
    /// <summary>
    /// The templates receive the methods themselves, and their order here is the order of
    /// difficulty.
    /// </summary>
    public static Template[] All { get; } = [new(Cottage), new(HouseWithGarage), new(Manor)];

    private static SceneObject Cottage()
    {
        var site = Yards.Fenced("Cottage", TownTheme.Village, yaw: 18, seed: 1, tolerance: 2.8f);
        var house = new Shell(6.6f, 5, Cream);
        var at = new Vector3(1, 0, 3.5f);
        house.AddTo(site.Plot, at);

        site.Lift(Roof(6.6f, 5, RoofRed, Cream, dormer: true), new(-2.6f, 0, -4.6f), at with { Y = house.Top });
        site.ParkTruck(new(5.4f, 0, -5), 200, Blue);
        site.AddCrew(new(-5.2f, 0, 2.2f), new(7, 0, -0.5f));
        return site.Finish(clearance: 8.6f, hookStart: new(1.6f, 0, -1.5f));
    }

    private static SceneObject HouseWithGarage()
    {
        // White places, because the roofs here are blue and so is the yard's default ghost.
        var site = Yards.Fenced("House with garage", TownTheme.Seaside, yaw: -16, seed: 2, tolerance: 1.9f, ghost: White);
        var house = new Shell(6.4f, 5, Peach) { Accent = Teal };
        var garage = new Shell(3.6f, 4.4f, Peach) { Entrance = Shell.Front.GARAGE };
        Vector3 houseAt = new(-1.6f, 0, 4.4f), garageAt = new(4.1f, 0, 3.6f);
        house.AddTo(site.Plot, houseAt);
        garage.AddTo(site.Plot, garageAt);

        site.Lift(Roof(6.4f, 5, RoofBlue, Peach, dormer: true), new(3.2f, 0, -4.6f), houseAt with { Y = house.Top });
        // Turned a quarter on its place, so the roof's width and depth are the garage's swapped:
        // 4.4 by 3.6 over walls of 3.6 by 4.4.
        site.Lift(Roof(4.4f, 3.6f, RoofBlue, Peach), new(-3.9f, 0, -6), garageAt with { Y = garage.Top }, placeYaw: 90);
        site.ParkTruck(new(-6.6f, 0, -1.4f), 80, Orange);
        site.AddCrew(new(7.4f, 0, 1), new(-0.5f, 0, -0.4f), new(-8, 0, 3));
        return site.Finish(clearance: 9.2f, hookStart: new(-1, 0, -2));
    }

    private static SceneObject Manor()
    {
        var site = Yards.Fenced("Manor", TownTheme.Downtown, yaw: 14, seed: 3, tolerance: 1.4f);
        var house = new Shell(5.4f, 5, Butter, Storeys: 2) { Accent = RoofRed };
        var tower = new Shell(2.8f, 2.8f, Cream, Storeys: 2) { Entrance = Shell.Front.WINDOWS };
        var wing = new Shell(3.6f, 4, Butter) { Entrance = Shell.Front.GARAGE };
        // Walls stand 0.6 and 0.7 apart. Slabs reach 0.3 further on each side, so the house's and
        // the tower's just meet at x = -3.4; moving either closer makes them overlap.
        Vector3 houseAt = new(-0.4f, 0, 4), towerAt = new(-5.1f, 0, 2.6f), wingAt = new(4.8f, 0, 3.6f);
        house.AddTo(site.Plot, houseAt);
        tower.AddTo(site.Plot, towerAt);
        wing.AddTo(site.Plot, wingAt);

        // The main roof and the spire both start from the left spot, with the wing's roof between
        // them. Keep that in mind when reordering the lifts.
        Vector3 left = new(-3, 0, -5.2f), right = new(3.8f, 0, -5.8f);
        site.Lift(Roof(5.4f, 5, RoofSlate, Butter, dormer: true), left, houseAt with { Y = house.Top });
        site.Lift(Roof(4, 3.6f, RoofSlate, Butter), right, wingAt with { Y = wing.Top }, placeYaw: 90);
        site.Lift(Spire(2.8f, RoofRed), left, towerAt with { Y = tower.Top });
        site.ParkTruck(new(6.4f, 0, -1.8f), 104, Teal);
        site.AddCrew(new(-7.4f, 0, -0.6f), new(1.4f, 0, -0.8f));
        return site.Finish(clearance: 11.6f, hookStart: new(1, 0, -3));
    }
}
