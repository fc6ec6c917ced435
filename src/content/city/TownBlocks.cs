/*
 * Defines the kinds of city block, each as a CityBlock with a recipe that gets a shaper, a town
 * theme and a random source. The recipes place ready-made models and let the theme and the random
 * source choose walls, roofs and trees, so a draw added or moved changes the later picks in that
 * block. Chest also sets a flag, Fair adds a moving wheel through Enliven, and Site has an empty
 * recipe and carries just its slot index. Grove is the shared way to plant a row of trees.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The built-up blocks that cities are planned with. The map is seen from -x, -z, so fronts face those ways.</summary>
public static class TownBlocks
{
    /// <summary>
    /// Lots centred at plus and minus this distance split the block into four equal squares.
    /// </summary>
    private const float QUARTER = CityBlock.SIZE / 4;
    /// <summary>
    /// The height of one layer of ground. Patches that overlap go on different multiples of it, as
    /// surfaces in the same plane would flicker.
    /// </summary>
    private const float PAVING = 0.04f;

    /// <summary>Three or four buildings with their gardens.</summary>
    public static CityBlock Homes { get; } = new((m, theme, random) =>
    {
        // At yaw 0 a front faces -z and at 90 it faces -x. Each lot's possible turns face an outer
        // edge of the block, so no door opens onto a neighbour; the far lot therefore shows the
        // viewer its back.
        Shaper[] lots =
        [
            m.At(-QUARTER, 0, -QUARTER).Yaw(random.Next(2) * 90), m.At(QUARTER, 0, -QUARTER),
            m.At(-QUARTER, 0, QUARTER).Yaw(90), m.At(QUARTER, 0, QUARTER).Yaw(random.Next(2) * 90 + 180),
        ];
        // Draws 0 to 5 for four lots: 4 and 5 match none, so one block in three has four buildings
        // and no garden.
        int garden = random.Next(6);
        for (int i = 0; i < lots.Length; i++)
        {
            if (i == garden)
            {
                lots[i].Put(Leisure.Swing).At(0, 0, -5.8f).Put(Streets.GardenFence(11));
                Grove(lots[i].At(0, 0, 3.5f), theme, random, 2);
                continue;
            }

            lots[i].Put(theme.AnyBuilding(random)).At(0, PAVING, -4.7f).Patch(1.6f, 3.6f, Pavement);
            lots[i].At(-3.6f, 0, -5.4f).Put(theme.AnyBush(random));
            lots[i].At(5.2f, 0, -5).Jitter(random).Scale(0.85f).Put(theme.AnyTree(random));
        }
    });

    /// <summary>Two shops behind a car park.</summary>
    public static CityBlock Shops { get; } = new((m, theme, random) =>
    {
        m.Up(PAVING).Patch(CityBlock.SIZE, CityBlock.SIZE, Pavement.Paler(0.3f));
        foreach (float x in new[] { -6.2f, 6.2f })
            m.At(x, 0, 7).Scale(1.25f).Put(TownBuildings.Shop(random.Pick(theme.Walls), random.Pick([Red, Teal, Blue, Orange])));

        var carPark = m.At(4, 2 * PAVING, -9.5f).Patch(17, 7, Road.Paler(0.25f));
        carPark.Up(PAVING).Row(6, 3.2f).Patch(0.2f, 5, White);
        // The upper bound of Next is exclusive, so the cars take bay -2, then -1 or 0, then 1 or
        // 2, and never share one.
        foreach (int bay in new[] { -2, random.Next(-1, 1), random.Next(1, 3) })
            carPark.At(bay * 3.2f, 0, 0).Yaw(180).Put(TownTheme.AnyCar(random));
        m.At(-8.5f, 0, -2).Row(2, 3.6f, -1.5f).Scale(1.2f).Put(Leisure.Parasol(Red));
        m.At(-9.5f, 0, -9.5f).Put(theme.AnyTree(random));
    });

    public static CityBlock Towers { get; } = new((m, theme, random) =>
    {
        m.Up(PAVING).Patch(CityBlock.SIZE, CityBlock.SIZE, Pavement.Paler(0.3f));
        // The tallest building, at 6 to 8 storeys, goes in the far corner, where it doesn't hide
        // the others from the viewer.
        m.At(6, 0, 6).Put(TownBuildings.Office(White, random.Pick([Window, Teal.Paler(0.3f), RoofBlue.Paler()]),
            random.Next(6, 9), 10));
        m.At(-7, 0, 6.5f).Yaw(90).Put(TownBuildings.Flats(random.Pick(theme.Walls), random.Pick(theme.Roofs)));
        m.At(6.5f, 0, -7).Put(TownBuildings.Shop(random.Pick(theme.Walls), random.Pick([Red, Teal, Orange])));
        m.At(-7, 2 * PAVING, -7).Disc(4.5f, theme.Ground);
        Grove(m.At(-7, 0, -7), theme, random, 2);
    });

    public static CityBlock Works { get; } = new((m, theme, random) =>
    {
        m.Up(PAVING).Patch(CityBlock.SIZE, CityBlock.SIZE, Cement.Paler(0.35f));
        m.At(4.5f, 0, 6).Scale(1.4f).Put(TownBuildings.Workshop(random.Pick(theme.Walls), RoofBlue));
        m.At(-8.5f, 0, 8).Put(Landmarks.WaterTower(Teal.Paler()));
        m.At(-8.5f, 0, -4).Row(2, z: 3).Put(SiteProps.Container(Blue.Paler()));
        m.At(-8.5f, 2.5f, -3).Put(SiteProps.Container(Orange.Paler()));
        m.At(5, 0, -7.5f).Yaw(-100).Put(Trucks.Whole(Red, Trucks.FlatBed(Steel)));
    });

    public static CityBlock Hall { get; } = new((m, theme, random) =>
    {
        m.At(0, PAVING, -3).Patch(14, 20, Sand);
        m.At(0, 0, 6).Scale(1.35f).Put(Landmarks.TownHall(Cream, theme.Roofs[0]));
        m.At(0, 0, -7.5f).Put(Leisure.Fountain);
        var side = m.MirrorX().At(10, 0, -6);
        // The tree is drawn once, before the row and the mirror repeat it, so all six are alike.
        // Grove draws anew for each tree.
        side.Row(3, z: 4.8f).Scale(0.85f).Put(theme.AnyTree(random));
        side.At(-4, 0, -1).Yaw(90).Put(Streets.Bench);
    });

    public static CityBlock Park { get; } = new((m, theme, random) =>
    {
        m.At(-2, 0, -3).Put(Leisure.Pond);
        // The second bed is placed from the first, so it ends up at (9, -6.5). The swing below is
        // likewise placed from the bench.
        m.At(6, 0, -9).Put(Nature.FlowerBed(Blossom)).At(3, 0, 2.5f).Put(Nature.FlowerBed(Coin));
        m.At(-2, 0, 4).Put(Streets.Bench).At(11, 0, -2).Put(Leisure.Swing);
        Grove(m.At(0, 0, 9.5f), theme, random, 5);
        m.At(-10.5f, 0, -10.5f).Put(theme.AnyTree(random));
    });

    /// <summary>A formal garden with a plinth in the middle.</summary>
    public static CityBlock Chest { get; } = new((m, theme, random) =>
    {
        // Both paths lie at PAVING and cross in the middle; the disc, one layer higher, covers the
        // crossing.
        m.Up(2 * PAVING).Disc(6.5f, Sand, 16).Up(-PAVING).Patch(3, CityBlock.SIZE, Sand);
        m.Up(PAVING).Patch(CityBlock.SIZE, 3, Sand).Cylinder(3.8f, 0.5f, Cream, 16);
        var corner = m.Ring(4).At(8, 0, 8);
        corner.Yaw(45).At(0, 0, -3).Scale(1.5f).Put(Nature.FlowerBed(random.Pick([Blossom, White, Red])));
        corner.At(1.5f, 0, 1.5f).Put(theme.AnyTree(random));
        corner.At(-0.5f, 0, 4.3f).Put(Nature.Hedge(9, Leaves)).At(4.8f, 0, -5.1f).Yaw(90).Put(Nature.Hedge(8.5f, Leaves));
    })
    { HasChest = true };

    public static CityBlock Pitch { get; } = new((m, theme, _) => m.At(0, 0, -1.5f).Put(Landmarks.Stadium(theme.Hoarding)));

    public static CityBlock Fair { get; } = new((m, theme, random) =>
    {
        m.Up(PAVING).Disc(12.5f, Sand, 16);
        m.At(2, 0, 2).Yaw(30).Put(Landmarks.BigWheelStand);
        m.At(-7, 0, -5).Scale(2).Put(Leisure.Parasol(Red));
        m.At(2, 0, -9).Scale(1.6f).Put(Leisure.Parasol(Blue));
        m.At(-10, 0, 10).Put(theme.AnyTree(random));
    })
    {
        // The position and the yaw of 30 repeat those of the stand in the recipe, so move both
        // together or the wheel leaves its stand.
        Enliven = block => block.AddSpinning(Landmarks.BigWheel, new(2, Landmarks.BIG_WHEEL_HEIGHT, 2), yaw: 30, seconds: 30),
    };

    /// <summary>A building site: everything on it belongs to its slot.</summary>
    public static CityBlock Site(int index) => new((_, _, _) => { }) { SiteIndex = index };

    /// <summary>
    /// Centres the row on the shaper's origin: two trees go to -2.4 and 2.4, five to -9.6 up to
    /// 9.6, before jitter. The division must stay in floats, or an even row would be off centre.
    /// </summary>
    private static void Grove(Shaper m, TownTheme theme, Random random, int trees)
    {
        for (int i = 0; i < trees; i++)
            m.At((i - (trees - 1) / 2f) * 4.8f, 0, 0).Jitter(random, 1.2f).Put(theme.AnyTree(random));
    }
}
