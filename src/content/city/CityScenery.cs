namespace TownWorks.Content;

/// <summary>
/// All of a city that is only there to be looked at. Every block is a mesh of its own, drawn only while in view.
/// </summary>
public static class CityScenery
{
    // As far beyond the plan as the map camera can see.
    private const int NEAR_OUTSKIRTS = 2;
    private const int FAR_OUTSKIRTS = 3;
    private const int OUTSKIRT_VARIANTS = 4;
    private const float CAR_SPEED = 7f;
    private const float LANE = 1.25f;
    private const float CORNER_RADIUS = 2.5f;

    // From so far away the depth buffer could not tell the grass from the sand and water that lie on it.
    private const float GRASS_DROP = 0.04f;

    public static SceneObject Build(CityPlan plan)
    {
        var scenery = new SceneObject("Scenery");
        for (int column = -NEAR_OUTSKIRTS; column < CityPlan.SIDE + FAR_OUTSKIRTS; column++)
        {
            for (int row = -NEAR_OUTSKIRTS; row < CityPlan.SIDE + FAR_OUTSKIRTS; row++)
                AddBlock(scenery, plan, column, row);
        }

        scenery.AddGround(Model.For(plan, m => DrawGrass(m.Up(-GRASS_DROP), plan)));
        return scenery;
    }

    /// <summary>Out to the horizon, but not under the streets, where it would be painted for nothing.</summary>
    private static void DrawGrass(Shaper m, CityPlan plan)
    {
        const float OVERLAP = 0.5f, BEYOND = 500, INNER = CityPlan.SIDE * CityBlock.PITCH - OVERLAP;
        for (int column = 0; column < CityPlan.SIDE; column++)
        {
            for (int row = 0; row < CityPlan.SIDE; row++)
            {
                bool hasStreets = plan[column, row] is { IsInTown: true, IsWater: false };
                float side = OVERLAP + (hasStreets ? CityBlock.SIZE : CityBlock.PITCH);
                m.At(CityPlan.Middle(column, row)).Patch(side, side, plan.Theme.Ground);
            }
        }

        m.At((CityPlan.Middle(0, 0) + CityPlan.Middle(CityPlan.SIDE - 1, CityPlan.SIDE - 1)) / 2).Ring(4)
            .At(BEYOND / 2, 0, (INNER + BEYOND) / 2).Patch(INNER + BEYOND, BEYOND, plan.Theme.Ground);
    }

    private static void AddBlock(SceneObject scenery, CityPlan plan, int column, int row)
    {
        var (block, theme) = (plan[column, row], plan.Theme);
        bool isPlanned = column is >= 0 and < CityPlan.SIDE && row is >= 0 and < CityPlan.SIDE;
        int seed = column * 13 + row * 7 + 100;
        if (!isPlanned)
            seed %= OUTSKIRT_VARIANTS;

        var square = scenery.AddGroup("Block", CityPlan.Middle(column, row));
        if (block.SiteIndex == null)
            square.AddModel(Model.For((block, theme, seed), m => block.Draw(m, theme, new Random(seed))));
        if (CityStreets.Beside(plan, column, row) is { } streets)
            square.AddGround(streets);
        block.Enliven?.Invoke(square);
        if (isPlanned && block.IsInTown && (column + row) % 2 == 0)
            AddTraffic(square, new Random(seed));
    }

    /// <summary>A car that circles its block on the near lane, so that it never meets another.</summary>
    private static void AddTraffic(SceneObject square, Random random)
    {
        const float REACH = CityBlock.PITCH / 2 - LANE, STRAIGHT = 2 * (REACH - CORNER_RADIUS);
        const float BEND = CORNER_RADIUS * MathF.PI / 2;
        float start = random.Between(0, 4 * (STRAIGHT + BEND));
        var car = square.AddModel(random.Next(6) == 0 ? Streets.Bus(Palette.Red) : TownTheme.AnyCar(random), scale: 0.85f);
        car.Add(new Animator(new Clip("Drive", 4 * (STRAIGHT + BEND) / CAR_SPEED) { Loops = true }.Each(time =>
        {
            float driven = start + time * CAR_SPEED, along = driven % (STRAIGHT + BEND);
            var side = Quaternion.Euler(0, 90 * MathF.Floor(driven / (STRAIGHT + BEND)), 0);
            var steer = Quaternion.Euler(0, 90 * MathF.Max(0, along - STRAIGHT) / BEND, 0);
            var pivot = new Vector3(CORNER_RADIUS - REACH, 0, MathF.Min(along, STRAIGHT) - STRAIGHT / 2);
            (car.LocalPosition, car.LocalRotation) = (side * (pivot + steer * new Vector3(-CORNER_RADIUS, 0, 0)), side * steer);
        })));
    }
}
