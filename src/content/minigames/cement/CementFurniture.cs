/*
 * Supplies the decoration of the three cement sites as models in the player's view. CementScenery
 * puts the chosen one at the foundation's centre, turned by 90 degrees, so that z here runs along
 * the track. Each model starts with the same gateway of cones.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// What stands round each foundation, as the player sees it: x to the right of its middle and z away. All of it stays clear of
/// where the steamroller and the pump drive.
/// </summary>
internal static class CementFurniture
{
    public static Model Farmyard { get; } = new(m =>
    {
        Gateway(m);
        m.At(-5.4f, 0, 6.7f).Yaw(-20).Put(Supplies.Sacks);
        m.At(5.5f, 0, 6.9f).Yaw(30).Put(SiteProps.Mixer);
        m.At(-5.2f, 0, 10.6f).Scale(0.85f).Put(Supplies.Heap(Sand));
        m.At(5, 0, 10.4f).Yaw(-20).Put(Supplies.Planks);
        m.At(-6.4f, 0, 13.6f).Scale(0.8f).Put(Nature.Tree(Blossom, 1));
        m.At(5.6f, 0, 13.2f).Scale(0.85f).Put(Nature.Tree(Leaves, 2));
        m.At(-3.6f, 0, -10.2f).Put(Nature.Bush(Leaves));
        m.At(3.5f, 0, -10.2f).Put(Nature.FlowerBed(Blossom));
    });

    public static Model BeachPlot { get; } = new(m =>
    {
        Gateway(m);
        m.At(5.4f, 0, 6.6f).Yaw(-50).Put(SiteProps.Wheelbarrow);
        // The second barrel is placed from the first, so moving the first takes both along.
        m.At(-5.4f, 0, 6.8f).Put(SiteProps.Barrel(Blue)).At(-0.7f, 0, 0.5f).Put(SiteProps.Barrel(Red));
        m.At(-4.6f, 0, 10.6f).Scale(1.3f).Put(Leisure.Parasol(Red)).At(0, 0, -0.4f).Scale(0.8f).Put(Streets.Bench);
        m.At(5, 0, 10.6f).Yaw(60).Put(Boats.RowingBoat);
        m.At(-6.6f, 0, 13).Put(Nature.Palm(Leaves, 1));
        m.At(5.8f, 0, 13.2f).Scale(0.9f).Put(Nature.Palm(Leaves, 2));
        m.At(3.6f, 0, -10.2f).Put(Nature.Rock(1));
        m.At(-3.5f, 0, -10.2f).Put(Nature.FlowerBed(Coin));
    });

    public static Model CityLot { get; } = new(m =>
    {
        Gateway(m);
        m.At(-5.4f, 0, 6.7f).Yaw(10).Put(Supplies.Bricks);
        m.At(5.6f, 0, 6.8f).Yaw(25).Put(SiteProps.Floodlight);
        m.At(6, 0, 11.8f).Put(SiteProps.Hut(Blue.Paler(0.3f)));
        // The skip's offset is measured along the girders' turned axis, so changing the yaw also
        // swings the skip.
        m.At(-5.2f, 0, 10.2f).Yaw(-8).Put(Supplies.Girders).At(0, 0, 3).Put(SiteProps.Skip);
        m.At(3.6f, 0, -10.2f).Put(Nature.Bush(Amber));
        m.At(-3.5f, 0, -10).Put(SiteProps.Sign);
    });

    /// <summary>
    /// Two mirrored pairs of cones flank the track, 5.6 apart in front of the foundation and 4.6
    /// behind it. Narrowing them would put cones in the steamroller's way.
    /// </summary>
    private static void Gateway(Shaper m)
    {
        m.MirrorX().At(2.8f, 0, -8).Put(SiteProps.Cone);
        m.MirrorX().At(2.3f, 0, 9.2f).Put(SiteProps.Cone);
    }
}
