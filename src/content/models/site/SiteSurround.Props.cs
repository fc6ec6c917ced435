/*
 * Places what stands around the plot, from the fence and stores to the hills and clouds. The
 * methods seed their own generators from Seed with different offsets, so a change in one leaves
 * the others' scenery alone; DrawStores is the exception and shares that of DrawCompound. Props go
 * through Stand, which drops those that IsFree refuses. Fence, hills and clouds are placed
 * directly, the fence being cut by Opening instead.
 */
using static TownWorks.Content.Palette;

namespace TownWorks.Content;

// What stands on the surround's ground.
public sealed partial record SiteSurround
{
    private const float FENCE_THICKNESS = 0.2f;
    private const int STREET_LOTS = 9;

    private void DrawCompound(Shaper m)
    {
        if (IsFenced)
            DrawFence(m);
        // The stores draw from this first, so the cones and barrels below fall differently when
        // IsStocked is off.
        var random = new Random(Seed);
        if (IsStocked)
            DrawStores(m, random);

        foreach (int side in (int[])[-1, 1])
        {
            for (float z = -Depth / 2 + 2; z < Depth / 2; z += random.Between(3, 8))
                Stand(m, random.Next(4) == 0 ? SiteProps.Barrel(Blue) : SiteProps.Cone,
                    side * (Width + VERGE + 0.3f) / 2, z, 0.5f);
        }
    }

    private void DrawStores(Shaper m, Random random)
    {
        (Model Prop, float Length)[] stores =
        [
            (Supplies.Pipes, 4), (Supplies.Bricks, 2.2f), (SiteProps.Hut(Theme.Hoarding), 6.6f), (SiteProps.Toilet, 2.2f),
            (Supplies.Heap(Sand), 5.2f), (SiteProps.Mixer, 2), (Supplies.Sacks, 2.2f), (SiteProps.Floodlight, 2),
            (Supplies.Planks, 4.6f), (SiteProps.Skip, 4.6f), (SiteProps.Container(Orange.Paler()), 7), (Supplies.CableDrum, 2),
        ];
        random.Shuffle(stores);
        float left = -Width / 2 - VERGE / 2;
        // Fills the strip from -x to +x, starting the shuffled list again when it runs out, and
        // stops at the first store that would pass the end. The position moves on even if Stand
        // drops the store, so a refused one leaves a gap.
        for (int i = 0; left + stores[i].Length < Width / 2 + VERGE; i = (i + 1) % stores.Length)
        {
            var (prop, length) = stores[i];
            float z = Depth / 2 + COMPOUND_DEPTH / 2 + random.Between(-0.6f, 0.6f);
            Stand(m, prop, left + length / 2, z, length / 2, random.Between(-8, 8));
            left += length + 0.4f;
        }
    }

    private void DrawFence(Shaper m)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // Centres the strip on the plot's edge: with a Depth of 30 it runs from 14.9 to 15.1
            // at the back and from -15.1 to -14.9 at the front.
            var across = new Rect(-Width / 2, (side * Depth - FENCE_THICKNESS) / 2, Width, FENCE_THICKNESS);
            var along = new Rect((side * Width - FENCE_THICKNESS) / 2, -Depth / 2, FENCE_THICKNESS, Depth);
            foreach (var run in Subtract(across, Opening).Concat(Subtract(along, Opening)))
            {
                // A fence is modelled along x, so a run that is longer in z is turned by 90
                // degrees. The longer side is its length.
                m.At(run.Center.X, 0, run.Center.Y).Yaw(run.Width > run.Height ? 0 : 90)
                    .Put(SiteProps.Fence(MathF.Max(run.Width, run.Height), Theme.Hoarding));
            }
        }
    }

    private void DrawStreet(Shaper m)
    {
        // Cars take their looks from a second generator, so however many draws AnyCar makes, the
        // buildings and trees stay the same.
        Random random = new(Seed + 1), traffic = new(Seed * 31);
        float kerb = RoadZ + Streets.WIDTH / 2;
        for (int lot = 0; lot < STREET_LOTS; lot++)
        {
            // The whole-number division gives 4, so the lots run from -4 to 4 and the middle one
            // faces the plot's centre. An even count would lie off centre.
            float x = (lot - STREET_LOTS / 2) * LOT;
            Stand(m, Theme.AnyBuilding(random), x, kerb + 6.5f, 5);
            Stand(m, Theme.AnyTree(random), x + LOT / 2, kerb + random.Between(1.5f, 4), 2);
            if (!Theme.HasCoast)
                Stand(m, Theme.AnyTree(random), x + random.Between(3, 9), kerb + random.Between(13, 19), 2, scale: 1.5f);
            if (lot % 2 == 0)
                Stand(m, Streets.LampPost, x + 4, kerb - 0.8f, 1);
            else if (random.Next(4) > 0)
                Stand(m, TownTheme.AnyCar(traffic), x + random.Between(-3, 3), RoadZ + (lot % 4 - 2) * 1.9f, 2, lot % 4 * 90);
        }
    }

    private void DrawNeighbours(Shaper m, int side)
    {
        // A side of -1 or 1 gives Seed + 2 or Seed + 4, so the two rows differ from each other and
        // from the street at Seed + 1.
        var random = new Random(Seed + 3 + side);
        float edge = Width / 2 + VERGE;
        for (float z = Depth / 2 + COMPOUND_DEPTH - 6; z > -Depth / 2 - LOT / 2; z -= LOT)
        {
            Stand(m, Theme.AnyBuilding(random), side * (edge + 11), z, 5, side * 90);
            Stand(m, Theme.AnyTree(random), side * (edge + random.Between(2.5f, 4)), z - LOT / 2 + random.Between(-1, 1), 2);
            Stand(m, Theme.AnyBush(random), side * (edge + random.Between(1.5f, 3)), z + random.Between(-2, 3), 1.5f);
            for (int i = 0; i < 2; i++)
                Stand(m, Theme.AnyTree(random), side * (edge + random.Between(19, 36)), z + random.Between(-6, 2), 2,
                    scale: 1.35f);
        }
    }

    private void DrawForeground(Shaper m)
    {
        var random = new Random(Seed + 5);
        for (float x = -Width / 2 - 8; x < Width / 2 + 8; x += random.Between(1.3f, 2.6f))
        {
            // Of seven equal chances one gives a rock, three a flower bed and three a bush.
            var prop = random.Next(7) switch
            {
                0 => Nature.Rock(random.Next(4)),
                < 4 => Nature.FlowerBed(random.Pick([White, Blossom, Coin])),
                _ => Theme.AnyBush(random),
            };
            Stand(m, prop, x, -Depth / 2 - random.Between(1.6f, 7), 1.5f, random.Between(-40, 40));
        }
    }

    private void DrawCountryside(Shaper m)
    {
        const int HILLS = 16, COPSE_TREES = 44;
        var random = new Random(Seed + 6);
        float near = MathF.Max(Width, Depth) / 2 + 52;
        for (int i = 0; i < COPSE_TREES; i++)
        {
            var spot = Around(i, COPSE_TREES, near + random.Between(0, 22));
            // Leaves out trees too far to the front, beyond the land's end or on the road. For a
            // 40 by 30 m plot near is 72, so nothing stands in front of z -36.
            if (spot.Z > -near / 2 && spot.Z < LandEnd && MathF.Abs(spot.Z - RoadZ) > Streets.WIDTH)
                Stand(m, Theme.AnyTree(random), spot.X, spot.Z, 3, scale: random.Between(1.4f, 2));
        }

        for (int i = 0; i < HILLS; i++)
        {
            float radius = random.Between(38, 58);
            // The radius is also the hill's scale, so adding it moves wider hills farther out and
            // keeps them off the copse. Every second hill stands another 25 m back.
            var foot = Around(i, HILLS, near + 40 + radius + i % 2 * 25);
            var hill = Nature.Hill(Color.Lerp(Theme.Ground, Leaves, 0.2f + i % 3 * 0.12f));
            if (foot.Z < LandEnd)
                m.At(foot).Scale(radius, random.Between(11, 24), radius).Put(hill);
        }
    }

    private void DrawClouds(Shaper m)
    {
        const int CLOUDS = 11;
        var random = new Random(Seed + 7);
        for (int i = 0; i < CLOUDS; i++)
            m.At(Around(i, CLOUDS, 170)).Up(random.Between(30, 60)).Jitter(random, 20).Scale(1.7f).Put(Nature.Cloud(i));
    }

    /// <summary>
    /// Spreads points evenly round a circle, from straight ahead at step 0; step 11 of 44 is at 90
    /// degrees. The float 360 keeps the division from dropping fractions.
    /// </summary>
    private static Vector3 Around(int step, int steps, float distance) =>
        Quaternion.Euler(0, 360f * step / steps, 0) * Vector3.Forward * distance;

    /// <summary>
    /// The prop and its random values are worked out before the test, so dropping one here does not
    /// shift the caller's later draws. The reach is not multiplied by scale; callers choose it to
    /// suit.
    /// </summary>
    private void Stand(Shaper m, Model prop, float x, float z, float reach, float yaw = 0, float scale = 1)
    {
        if (IsFree(x, z, reach))
            m.At(x, 0, z).Yaw(yaw).Scale(scale).Put(prop);
    }
}
