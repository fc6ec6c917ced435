/*
 * Puts the crane mini-game together from five lists of sites, one for each kind of job, and makes
 * its settings.
 */
namespace TownWorks.Content;

/// <summary>The crane mini-game with all its sites, and its settings.</summary>
public static class CraneGame
{
    public static Template<CraneMiniGame> MiniGame { get; } = new(() => new CraneMiniGame
    {
        m_environmentsCraneRoof = RoofSites.All,
        m_environmentsCraneBridge = BridgeSites.All,
        m_environmentsCraneDelivery = DeliverySites.All,
        m_environmentsCraneWrecking = WreckingSites.All,
        m_environmentsCraneHouse = HouseSites.All,
    });

    /// <summary>
    /// One constant with both signs sets the two ends of the swing, and each call makes a new
    /// object.
    /// </summary>
    public static Game.CraneSettings Settings() =>
        new() { craneMinAngle = CraneRig.MAX_SLEW, craneMaxAngle = -CraneRig.MAX_SLEW };
}
