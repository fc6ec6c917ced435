/*
 * Turns a bulldozer plot into a demolition: breakable buildings are added to the common site, then
 * sinking rubble, a marker for leftovers, sounds and the environment that ties them together. At
 * least one building is required, since the arrow takes its target and height from the first.
 */
namespace TownWorks.Content;

/// <summary>Puts a bulldozer demolition together from the buildings that stand on its plot.</summary>
public static class DemolitionSite
{
    private const float SHORTEST_RUBBLE_LIFE = 4;
    private const float LONGEST_RUBBLE_LIFE = 7;
    private const float ARROW_ABOVE_EAVES = 2;

    /// <param name="buildings">The arrow points at the first.</param>
    public static BulldozerEnvironment Build(
        SiteSurround plot, params (BuildingPlan Plan, float X, float Z, float Yaw)[] buildings)
    {
        var site = BulldozerSite.Build(plot, BulldozerMovement.ToolShapes.Blade);
        foreach (var (plan, x, z, yaw) in buildings)
            site.AddBreakable(plan, new Vector3(x, 0, z), yaw);
        site.LetRubbleSink(SHORTEST_RUBBLE_LIFE, LONGEST_RUBBLE_LIFE, plot.Seed);
        site.Add(new LeftoverMarker(site.AddChild(TargetMarker.Template.Build())));

        // The target is the first DestructibleObject found, and must be buildings[0], whose height
        // sets the offset.
        return site.With(new ProgressSounds(pause: 0.2f, StageSounds.Rubble)).Add(new BulldozerEnvironment
        {
            m_camCam = BulldozerSite.AddCamera(site),
            m_target = site.GetInChildren<DestructibleObject>()!.Owner,
            m_targetOffset = Vector3.Up * (buildings[0].Plan.Size.Y + ARROW_ABOVE_EAVES),
        });
    }
}
