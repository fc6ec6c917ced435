/*
 * Defines the blocks that lie outside the town's streets, each as a drawing routine that
 * CityScenery runs with a theme and a seeded random source. The blocks are single shared
 * instances, so variety between squares comes from the theme and the seed alone. Country marks
 * them as out of town, while Shore and Ripples draw what the watery ones have in common. Moving
 * parts cannot be in the drawing, so Mill adds its sails through Enliven.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

/// <summary>The fields, woods and waters round a city and through it.</summary>
public static class CountryBlocks
{
    /// <summary>
    /// Just above the ground, with ripples higher still at 0.07, so that the flat layers do not
    /// share a plane.
    /// </summary>
    private const float WATER_LEVEL = 0.02f;
    private const float HALF = CityBlock.PITCH / 2;

    public static CityBlock Woods { get; } = Country((m, theme, random) =>
    {
        for (int i = 0; i < 9; i++)
        {
            // Nine spots on a 3 by 3 grid, 9 apart: i = 5 gives x = 9 and z = 0 before the jitter.
            var spot = m.At(i % 3 * 9 - 9, 0, i / 3 * 9 - 9).Jitter(random, 3.2f).Scale(1.4f);
            spot.Put(random.Next(5) == 0 ? Nature.Rock(i) : theme.AnyTree(random));
        }
    });

    public static CityBlock Field { get; } = Country((m, theme, random) =>
    {
        var crop = random.Pick([Butter, Color.Lerp(Grass, Leaves, 0.5f), Amber.Paler(0.3f), Color.Lerp(Grass, Butter, 0.5f)]);
        // Reassigns m, so the hedge and the tree turn along with the furrows.
        m = m.Yaw(random.Next(2) * 90);
        // The earth strips are as wide as the spacing of the rows, 2.6, so they close up into one
        // field.
        m.Row(9, z: 2.6f).Gable(23, 0.7f, 2, crop).Up(0.04f).Patch(25, 2.6f, Earth);
        m.At(0, 0, 12.6f).Put(Nature.Hedge(25, Leaves));
        m.At(-12, 0, 12).Scale(1.3f).Put(theme.AnyTree(random));
    });

    public static CityBlock Farm { get; } = Country((m, theme, random) =>
    {
        m.At(2, 0.04f, 0).Disc(9, Earth);
        m.At(2, 0, 6).Put(Landmarks.Barn);
        m.At(-8.5f, 0, 1).Yaw(90).Put(Houses.Cottage(Cream, RoofBlue));
        m.At(5, 0.9f, -6).Row(3, 2.4f, 0.7f).Drum(0.9f, 1.5f, Butter, 8);
        // Offsets in a chain add up: the tree stands at z = -12 + 4 = -8.
        m.At(0, 0, -12).Put(Streets.GardenFence(24)).At(-9, 0, 4).Put(theme.AnyTree(random));
    });

    public static CityBlock Mill { get; } = Country((m, theme, random) =>
    {
        // Enliven repeats this position, yaw and scale for the sails. Change both together, or the
        // sails leave their hub.
        m.At(0, 0, 4).Yaw(35).Scale(1.3f).Put(Landmarks.Windmill);
        foreach (var (tulips, z) in new[] { (Red, -11f), (Coin, -8.5f), (Blossom, -6f) })
            m.At(0, 0, z).Gable(22, 0.7f, 1.8f, tulips.Paler(0.15f));
        m.At(10, 0, 9).Scale(1.3f).Put(theme.AnyTree(random));
    }) with
    {
        Enliven = block => block.AddGroup("Mill", new(0, 0, 4), yaw: 35, scale: 1.3f)
            .AddSpinning(Landmarks.WindmillSails, Landmarks.WindmillHub, yaw: 0, seconds: 9),
    };

    public static CityBlock Sea { get; } = Country((m, _, random) =>
    {
        Ripples(m, random, HALF);
        if (random.Next(2) == 0)
            m.Jitter(random, 9).Scale(1.3f).Put(Boats.Sailboat(random.Pick([Red, Machine, White])));
        // As wide as the pitch between blocks, so neighbouring squares of sea meet without a gap.
        m.Up(WATER_LEVEL).Patch(CityBlock.PITCH, CityBlock.PITCH, Water);
    });

    /// <summary>Sand that shelves into the sea towards +x.</summary>
    public static CityBlock Beach { get; } = Country((m, theme, random) =>
    {
        Shore(m);
        for (int i = 0; i < 4; i++)
        {
            // Parasols stand at z = -12, -4, 4 and 12 before the jitter. The towel below is placed
            // from this same spot, so it moves and scales with its parasol.
            var pitch = m.At(-3, 0, i * 8 - 12).Jitter(random, 2.5f).Scale(1.4f)
                .Put(Leisure.Parasol(random.Pick([Red, Blue, Orange])));
            pitch.At(1.5f, 0.06f, 0).Patch(0.9f, 1.9f, random.Pick([Teal, Blossom, White]));
            m.At(-11, 0, i * 9 - 13).Jitter(random, 1).Scale(1.3f).Put(Nature.Palm(random.Pick(theme.Foliage), i));
        }
    });

    /// <summary>A beach with a jetty that ends at a lighthouse.</summary>
    public static CityBlock Pier { get; } = Country((m, _, _) =>
    {
        Shore(m);
        // Planks 1.45 wide at steps of 1.6 leave gaps of 0.15.
        m.At(3, 0.7f, 0).Row(14, 1.6f).Box(1.45f, 0.25f, 4, Timber);
        m.At(3, 0, 0).Row(5, 5).MirrorZ().At(0, 0, 2).Cylinder(0.3f, 1.7f, Bark, 5);
        m.At(17, 0, 0).Yaw(90).Put(Landmarks.Lighthouse);
        m.At(12, 0, -8).Yaw(70).Put(Boats.Sailboat(Red));
    });

    /// <summary>A canal along z between tree-lined quays.</summary>
    public static CityBlock Canal { get; } = Country((m, theme, random) =>
    {
        Ripples(m, random, 6);
        if (random.Next(2) == 0)
            m.At(random.Between(-3, 3), 0, random.Between(-6, 6)).Yaw(random.Next(2) * 180).Put(Boats.Sailboat(Red));
        var quay = m.MirrorX().At(8.5f, 0, 0);
        // The trees stand 8.5 + 2.6 = 11.1 from the middle, and the mirror repeats quay and trees
        // on the other bank.
        quay.Box(1, 0.5f, CityBlock.SIZE, Cream).At(2.6f, 0, 0).Row(4, z: 6.5f).Scale(0.9f).Put(theme.AnyTree(random));
        // Reaches 8 to each side, where the quays begin, and runs the full pitch so that it
        // continues under the bridges.
        m.Up(WATER_LEVEL).Patch(16, CityBlock.PITCH, Water);
    }) with
    { IsWater = true };

    /// <summary>
    /// Sets IsInTown to false, which overrides the default of true; Mill and Canal then add their
    /// own settings to a copy.
    /// </summary>
    private static CityBlock Country(Action<Shaper, TownTheme, Random> draw) => new(draw) { IsInTown = false };

    private static void Shore(Shaper m)
    {
        const int STRIPS = 12;
        // Twelve steps span the full pitch, so the last edge of one beach lies on the first edge
        // of the next.
        const float STEP = CityBlock.PITCH / STRIPS;
        (Color Color, float From, float To)[] bands =
            [(White, 5, 5.8f), (Water.Paler(0.4f), 5.8f, 11), (Water, 11, HALF), (Sand, -13, 5)];
        for (int strip = 0; strip < STRIPS; strip++)
        {
            // The waterline makes one whole wave in a block, so that beaches join up.
            Vector3 On(float x, int edge) => new(
                x is > 0 and < HALF ? x + 1.3f * MathF.Sin(MathF.Tau * (strip + edge) / STRIPS) : x,
                WATER_LEVEL,
                (strip + edge) * STEP - HALF);
            // The four corners go round the quad. Bands share their borders at 5, 5.8 and 11,
            // which the wave shifts alike, so no gap opens: at strip 3 the sine is 1, and the
            // border at 5 moves to 6.3. The ends at -13 and HALF stay straight.
            foreach (var (color, from, to) in bands)
                m.Face(color, Vector3.UnitY, On(from, 0), On(to, 0), On(to, 1), On(from, 1));
        }
    }

    private static void Ripples(Shaper m, Random random, float reach)
    {
        // The yaw of 45 equals that of the map camera, so the streaks lie level on the screen.
        // Only x is limited by reach, which keeps a canal's ripples between its quays.
        for (int i = 0; i < 6; i++)
            m.At(random.Between(-reach, reach), 0.07f, random.Between(-12, 12)).Yaw(45)
                .Patch(random.Between(1.5f, 3.5f), 0.35f, Water.Paler(0.5f));
    }
}
