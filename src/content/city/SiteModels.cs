/*
 * Builds the looks of a plot as it goes from pegged land to building site to finished ground, plus
 * a miniature city and a two-piece chest, by chained calls on a shaper. Vacant and Busy hand
 * Model.For their arguments along with the recipe and take their variety from the seed, so equal
 * arguments describe equal plots. The other models are fixed and held in static properties.
 * ChestLid is shaped around LidHinge, so body, hinge and lid have to change together.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The looks of a site on the map, and the chests and trophies of a city.</summary>
internal static class SiteModels
{
    public static Vector3 CraneFoot => new(9, 0, -8.5f);

    /// <summary>
    /// The top back edge of ChestBody: 1.1 is the height of its box and 0.8 half of its depth of
    /// 1.6.
    /// </summary>
    public static Vector3 LidHinge => new(0, 1.1f, 0.8f);

    /// <summary>Land that is pegged out but not yet on offer.</summary>
    public static Model Vacant(TownTheme theme, int seed) => Model.For((theme, seed), m =>
    {
        // Draws are taken in the order of the lines below, so a new one in between changes what
        // follows for every seed.
        var random = new Random(seed);
        m.Up(0.04f).Slab(0.02f, Earth.Paler(0.15f),
            (-8, -6), (-5, -8.5f), (6, -8), (8.5f, -5), (8, 7), (5, 8.5f), (-6, 8), (-8.5f, 5));
        // The rail runs 12 along -x from the post at (6, 6) to the next at (-6, 6), so four
        // quarter turns close the square.
        m.Ring(4).At(6, 0, 6).Box(0.3f, 1.4f, 0.3f, Timber).Strut(new(0, 1.1f, 0), new(-12, 1.1f, 0), 0.18f, White);
        m.At(2, 0, 1).Jitter(random, 2).Put(random.Pick([Supplies.Heap(Earth), Supplies.Pipes, Supplies.Planks]));
        var board = m.At(-8.5f, 0, -8.5f).Yaw(45);
        board.MirrorX().At(1.3f, 0, 0.2f).Box(0.25f, 3, 0.25f, Bark);
        board.Up(1.4f).Box(4, 2.4f, 0.2f, White).At(0, 0.35f, -0.14f).Panel(1.4f, 0.9f, theme.Hoarding)
            .Face(RoofRed, -Vector3.UnitZ, new(-1.1f, 0.9f, 0), new(1.1f, 0.9f, 0), new(0, 1.75f, 0));
        foreach (var (x, z) in new[] { (10.5f, 10.5f), (-10.5f, 9f), (10f, -10f), (3f, 11f) })
            m.At(x, 0, z).Jitter(random, 1).Put(theme.AnyTree(random));
        m.At(-10.5f, 0, 0).Jitter(random, 1).Put(theme.AnyBush(random));
    });

    /// <summary>A job on offer: the shell of a building, with everything but its crane.</summary>
    public static Model Busy(int seed) => Model.For(seed, m =>
    {
        m.Ring(4).At(0, 0, 12).Scale(1, 1.2f, 1.5f).Put(SiteProps.Fence(24, Orange));

        var shell = m.At(0, 0, 1).Stack(2, 3).Box(10, 0.45f, 9, Cement.Paler());
        // Chained from the stacked slab, so the grid of 3 by 2 columns is repeated per storey,
        // each column 3 high to match the stack's step.
        shell.Row(3, 4.4f).Row(2, z: 7.8f).Box(0.6f, 3, 0.6f, Cement.Paler(0.35f));
        m.At(-4.6f, 0, 1).Box(0.4f, 2.2f, 7.4f, Brick);
        m.At(0, 0, -4.4f).Put(SiteProps.Scaffold(4, 1));
        // The upper slab starts at 3 and is 0.45 thick, so the planks lie on it.
        m.At(1, 3.45f, 0).Put(Supplies.Planks);

        m.At(-7.5f, 0, 9.3f).Put(SiteProps.Hut(Blue.Paler()));
        // Seed 4 gives a yaw of 100, the mixer and soil; seed 5 gives 260, the tipper and sand.
        // The combinations repeat after six seeds.
        m.At(-6, 0, -8.3f).Yaw(100 + seed % 2 * 160).Put((seed % 3) switch
        {
            0 => Bulldozer.Whole(Machine),
            1 => Trucks.Whole(Teal, Trucks.MixerBed(Orange)),
            _ => Trucks.Whole(Red, Trucks.TipperBed(Machine)),
        });
        m.At(2, 0, -8.8f).Put(Supplies.Heap(seed % 2 == 0 ? Soil : Sand));
        m.At(9, 0, 2).Yaw(90).Put(Supplies.Pipes);
        m.At(-9, 0, 1).Row(2, z: 2.6f).Scale(1.2f).Put(Supplies.Bricks);
        m.Up(0.04f).Patch(CityBlock.SIZE, CityBlock.SIZE, Earth);
    });

    /// <summary>The paths that a finished building stands among.</summary>
    public static Model Forecourt { get; } = new(m =>
    {
        m.At(3, 0.04f, 3).Patch(18, 18, Pavement.Paler(0.35f));
        m.At(0, 0.04f, -9.5f).Patch(3, 7, Pavement.Paler(0.35f));
    });

    /// <summary>A finished city in small, on a round of turf.</summary>
    public static Model Skyline { get; } = new(m =>
    {
        // The turf's top comes out at -2 + 1.2 + 0.8 = 0, the level the buildings stand on.
        m.Up(-2).Cone(16, 1.4f, Soil, 17.5f, 24).Up(1.2f).Cylinder(18, 0.8f, Grass, 24, 0.3f);
        m.At(3, 0, 9).Put(TownBuildings.Office(White, Window, storeys: 7));
        m.At(-7.5f, 0, 7).Put(TownBuildings.Flats(Peach, RoofBlue, storeys: 5));
        m.At(11, 0, 1).Put(TownBuildings.Shop(Butter, Teal, storeys: 3));
        m.At(-1, 0, -3).Put(Landmarks.TownHall(Cream, RoofRed));
        m.At(-12, 0, -3).Yaw(40).Put(Houses.TownHouse(PowderBlue, RoofRed));
        m.At(-1, 0, -12.5f).Put(Leisure.Fountain);
        m.At(-9, 0, -11).Put(Nature.Tree(Blossom));
        m.At(8, 0, -10).Row(2, 4, 3).Put(Nature.Tree(Leaves, 1));
    });

    public static Model ChestBody { get; } = new(m =>
    {
        m.Box(2.4f, 1.1f, 1.6f, Bark.Paler(0.08f), 0.06f).Up(0.95f).Box(2.5f, 0.16f, 1.7f, Coin, 0.04f).Up(0.17f)
            .Patch(2.2f, 1.4f, Red.Shaded(0.45f));
        m.MirrorX().At(0.85f, 0, 0).Box(0.3f, 1, 1.68f, Coin, 0.03f);
        m.At(0, 0.55f, -0.84f).Box(0.5f, 0.55f, 0.14f, Coin, 0.05f).At(0, 0.14f, -0.08f).Panel(0.12f, 0.26f, Trim);
    });

    /// <summary>Swings about x on <see cref="LidHinge"/>.</summary>
    public static Model ChestLid { get; } = new(m =>
    {
        (float, float)[] arch = [(-0.8f, 0), (-0.74f, 0.32f), (-0.5f, 0.6f), (0, 0.74f), (0.5f, 0.6f), (0.74f, 0.32f), (0.8f, 0)];
        // The arch spans -0.8 to 0.8; moving it by -0.8 puts its back edge on the origin, which is
        // where the lid turns.
        var lid = m.At(0, 0, -0.8f).Extrude(2.4f, Bark.Paler(0.18f), arch);
        lid.Up(-0.005f).Box(2.5f, 0.14f, 1.7f, Coin, 0.04f);
        // Turned over to line the underside, and a hair below the trim so that the two don't
        // flicker.
        lid.Up(-0.01f).Pitch(180).Patch(2.2f, 1.4f, Red.Shaded());
        lid.MirrorX().At(0.85f, 0, 0).Scale(1, 1.07f, 1.06f).Extrude(0.3f, Coin, arch);
    });
}
