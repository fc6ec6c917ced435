/*
 * Builds the models of the yard, one for each level of growth, as recipes that each draw on a
 * Shaper. A recipe starts with Basics, then adds what its level calls for, partly through Tipper,
 * Cabins and Apron. Silo and HardHat are models of their own, made when first asked for and then
 * shared by the levels that place them.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>
/// The player's yard, from a hut and a bulldozer to a firm with its own head office. Cranes are added apart, to slew.
/// </summary>
internal static class YardModels
{
    public const float WIDTH = 22f;
    public const float DEPTH = 30f;

    /// <summary>
    /// Must stand above Levels: static initializers run in textual order, and the recipes read this
    /// colour.
    /// </summary>
    private static readonly Color s_livery = Blue;

    public static Model[] Levels { get; } =
    [
        new(m =>
        {
            Basics(m);
            m.At(-4.5f, 0, 9).Yaw(-12).Put(SiteProps.Hut(s_livery)).At(4.1f, 0, 0).Put(SiteProps.Toilet);
            m.At(-6, 0, 1).Put(Supplies.Heap(Soil)).At(2.5f, 0, -2).Yaw(-40).Put(SiteProps.Wheelbarrow);
            m.At(5.5f, 0, 0).Yaw(20).Put(Supplies.Planks).At(0, 0, -2.4f).Put(Supplies.Pallet);
        }),
        new(m =>
        {
            Basics(m);
            Cabins(m.At(-5, 0, 10), storeys: 1);
            Tipper(m);
            m.At(-7, 0, 2.5f).Put(Supplies.Heap(Sand)).At(3.4f, 0, 1).Yaw(-30).Put(SiteProps.Mixer);
            m.At(1, 0, 13).Put(SiteProps.Container(Red)).At(-0.5f, 0, -5).Put(Supplies.Pipes);
        }),
        new(m =>
        {
            Basics(m);
            Cabins(m.At(-6, 0, 3.5f).Yaw(-25), storeys: 2);
            Tipper(m);
            m.At(-3.5f, 0, 10.8f).Put(TownBuildings.Workshop(Cream, s_livery));
            m.At(0.5f, 0, 4).Yaw(70).Put(Supplies.Girders);
            // Centred on z = 8 and 14 deep, the slab reaches from z = 1 to the back edge at DEPTH
            // / 2 = 15. The lift of 0.02 keeps it out of the ground's plane.
            m.At(0, 0.02f, 8).Patch(WIDTH, 14, Cement.Paler(0.4f));
        }),
        new(m =>
        {
            Basics(m);
            Tipper(m);
            m.At(-5.5f, 0, 10.8f).Put(TownBuildings.Workshop(Cream, s_livery));
            m.At(2.4f, 0, 12.5f).Row(2, 3.3f).Put(Silo);
            Cabins(m.At(-8, 0, 2).Yaw(-70), storeys: 2);
            m.At(-1.5f, 0, 2).Yaw(170).Put(Trucks.Whole(Teal, Trucks.MixerBed(Orange)));
            Apron(m);
        }),
        new(m =>
        {
            Basics(m);
            Tipper(m);
            var office = m.At(-4.5f, 0, 10).Put(TownBuildings.Office(White, Window, storeys: 3, width: 9));
            // The first pitch lays the disc flat against the front wall. Up then moves out along
            // its axis to its face, and the second pitch undoes the first, so that the hat stands
            // upright on the sign, flattened to 0.3 of its depth.
            office.At(0, 5.4f, -4.7f).Pitch(-90).Cylinder(1.9f, 0.25f, s_livery, 20).Up(0.25f).Pitch(90).At(0, -0.7f, -0.1f)
                .Scale(1, 1, 0.3f).Put(HardHat);
            m.At(4, 0, 13).Row(2, 3.3f).Put(Silo);
            m.At(-1.2f, 0, 1.2f).Yaw(170).Put(Trucks.Whole(Teal, Trucks.MixerBed(Orange)));
            var garden = m.At(-7, 0, 0.5f).Cylinder(3, 0.25f, Grass, 16);
            garden.Cylinder(1.1f, 1.6f, Cream, 12, 0.1f).Up(1.6f).Yaw(20).Put(HardHat);
            garden.Ring(5).At(0, 0.2f, 2.2f).Scale(0.8f).Put(Nature.FlowerBed(Blossom));
            // The poles stand 4 apart and each pennant's tip reaches 2.2 out, so no cloth touches
            // the next pole.
            foreach (var (cloth, z) in new[] { (Red, -3f), (Machine, 1f), (Teal, 5f) })
                m.At(9.8f, 0, z).Cylinder(0.08f, 7, White, 6).Yaw(90).Extrude(0.05f, cloth, (0, 5.5f), (0, 6.9f), (-2.2f, 6.2f));
            Apron(m);
        }),
    ];

    private static Model Silo => field ??= new(m =>
    {
        m.Ring(4).Beam(new(1, 0, 1), new(0.95f, 3.6f, 0.95f), 0.2f, Steel).Strut(new(1, 0.3f, 1), new(-1, 2.8f, 1), 0.1f, Steel);
        // Pairs of radius and height: a hopper widens from 0.25 to 1.45, a straight wall rises to
        // 8.5 and the roof closes at 9.3. The orange band's 1.48 stands just proud of the wall.
        m.Lathe(White, 14, (0.25f, 1.6f), (1.45f, 3.4f), (1.45f, 3.41f), (1.45f, 8.5f), (1.45f, 8.51f), (0, 9.3f));
        m.Up(6.4f).Cylinder(1.48f, 1.1f, Orange, 14);
    });

    private static Model HardHat => field ??= new(m =>
        m.Dome(1.2f, Coin, 14).Cylinder(1.5f, 0.14f, Coin, 14).Scale(0.25f, 1.1f, 1.05f).Dome(1.2f, Coin.Paler(0.25f), 14));

    private static void Basics(Shaper m)
    {
        // The bushes run from x = -11 to 10.6 in a zigzag, with z at 18.5 for even i and 19.5 for
        // odd, beyond the back edge at 15.
        for (int i = 0; i < 5; i++)
            m.At(i * 5.4f - 11, 0, DEPTH / 2 + 3.5f + i % 2).Faded(0.1f).Put(Nature.Bush(i % 2 == 0 ? Leaves : Grass, i));
        m.At(-2.6f, 0, -5).Yaw(150).Put(Bulldozer.Whole(Machine));
        m.At(-8, 0, -4).Yaw(15).Put(Supplies.Bricks).At(0.3f, 0, -1.9f).Put(Supplies.Sacks);
        m.At(3.5f, 0, -10.5f).Yaw(-12).Put(SiteProps.Barrier).Row(2, 3.8f).Put(SiteProps.Cone);
        m.At(8, 0, -8).Put(SiteProps.Barrel(Red)).At(0.5f, 0, 0.9f).Put(SiteProps.Barrel(s_livery)).At(-0.6f, 0, 1.6f)
            .Put(Supplies.Crate);
    }

    private static void Tipper(Shaper m) => m.At(4, 0, -2.5f).Yaw(200).Put(Trucks.Whole(Red, Trucks.TipperBed(Machine)));

    /// <summary>
    /// Works in the caller's frame, so huts and toilet turn together. The toilet starts from m
    /// again, not from the stack, and so stands once, on the ground.
    /// </summary>
    private static void Cabins(Shaper m, int storeys)
    {
        m.Stack(storeys, 2.9f).Put(SiteProps.Hut(s_livery));
        m.At(-3.7f, 0, 0).Put(SiteProps.Toilet);
    }

    private static void Apron(Shaper m)
    {
        // The stripes lie at 0.04, above the slabs at 0.02. Slabs stretch with WIDTH and DEPTH,
        // 4.4 by about 4.3 less a joint of 0.1, but the 14 stripes keep their spacing of 2.
        m.Ring(2).At(WIDTH / 2 - 0.9f, 0.04f, 0).Row(14, z: 2).Patch(0.25f, 1.1f, Machine);
        m.Up(0.02f).Row(5, WIDTH / 5).Row(7, z: DEPTH / 7).Patch(WIDTH / 5 - 0.1f, DEPTH / 7 - 0.1f, Cement.Paler(0.45f));
    }
}
