namespace TownWorks.Content;

/// <summary>Puts a bulldozer demolition together from the buildings that stand on its plot.</summary>
public static class DemolitionSite
{
    private const float SHORTEST_RUBBLE_LIFE = 4;
    private const float LONGEST_RUBBLE_LIFE = 7;
    private const float ARROW_ABOVE_EAVES = 3.5f;

    /// <param name="buildings">The arrow points at the first.</param>
    public static BulldozerEnvironment Build(
        SiteSurround plot, params (BuildingPlan Plan, float X, float Z, float Yaw)[] buildings)
    {
        var site = BulldozerSite.Build(plot, BulldozerMovement.ToolShapes.Blade);
        foreach (var (plan, x, z, yaw) in buildings)
        {
            site.AddGround(Footprint(plan.Size), new Vector3(x, 0, z)).LocalEulerAngles = new Vector3(0, yaw, 0);
            site.AddBreakable(plan, new Vector3(x, 0, z), yaw);
        }

        var random = new Random(plot.Seed);
        foreach (var chunk in site.GetAllInChildren<FracturedChunk>())
            chunk.Owner.Add(new SinkingRubble { m_delay = random.Between(SHORTEST_RUBBLE_LIFE, LONGEST_RUBBLE_LIFE) });

        return site.Add(new BulldozerEnvironment
        {
            m_camCam = BulldozerSite.AddCamera(site),
            m_target = site.GetInChildren<DestructibleObject>()!.Owner,
            m_targetOffset = Vector3.Up * (buildings[0].Plan.Size.Y + ARROW_ABOVE_EAVES),
        });
    }

    /// <summary>The pavement round a building, and the floor that is left of it.</summary>
    internal static Model Footprint(Vector3 size) => Model.For(size, m =>
    {
        m.Up(0.02f).Patch(size.X + 1.4f, size.Z + 1.4f, Palette.Pavement)
            .At(0, 0, -size.Z / 2 - 1.3f).Patch(1.6f, 1.2f, Palette.Pavement);
        m.Up(0.04f).Patch(size.X - 0.2f, size.Z - 0.2f, Palette.Cement.Paler(0.15f));
    });
}
