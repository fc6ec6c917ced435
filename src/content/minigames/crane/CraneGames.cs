/*
 * Registers two factories with Resources, for the crane mini-game and for its slew limits, so that
 * they can be reached by path once Register has run.
 */
namespace TownWorks.Content;

/// <summary>The crane mini-game with all its environments, and its settings.</summary>
public static class CraneGames
{
    public static void Register()
    {
        // What is registered is a template; its inner lambda makes the game itself.
        Resources.Register(MiniGameManager.CRANE_PATH, () => new Template<CraneMiniGame>(() => new CraneMiniGame
        {
            m_environmentsCraneRoof = RoofSites.All,
            m_environmentsCraneBridge = BridgeSites.All,
            m_environmentsCraneDelivery = DeliverySites.All,
            m_environmentsCraneWrecking = WreckingSites.All,
            m_environmentsCraneHouse = HouseSites.All,
        }));
        Resources.Register(Game.CraneSettings.RESOURCE_PATH,
            () => new Game.CraneSettings { craneMinAngle = CraneRig.MAX_SLEW, craneMaxAngle = -CraneRig.MAX_SLEW });
    }
}
