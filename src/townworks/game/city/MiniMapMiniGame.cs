/*
 * Puts the current level's city into the scene in SetUp, triggers the rating and special-offer
 * prompts in Started, and removes the city in Clean. Multi-touch is off between SetUp and Clean.
 */
namespace TownWorks.Game;

/// <summary>The city map as a mini-game. The cities come round again once each has been built.</summary>
public class MiniMapMiniGame : MiniGame
{
    public const string SPECIAL_OFFER_LOCATION = "home";

    public required Template<CityMap>[] m_environment;

    private CityMap? m_spawned;
    private SceneObject? m_parent;

    public override void SetUp()
    {
        base.SetUp();
        m_parent = MiniGameManager.Instance.GetMiniGameSpawnPoint();
        // The remainder wraps the level round the list: with 4 cities, level 5 builds index 1. The
        // list must not be empty.
        m_spawned = m_environment[GameProgressManager.CurrentLevel % m_environment.Length].Instantiate(m_parent);
        m_spawned.Owner.LocalPosition = Vector3.Zero;
        Input.MultiTouchEnabled = false;
    }

    public override void Started()
    {
        base.Started();
        Corvane.ShowRateUs();
        Corvane.TryToShowSpecialOfferAtLocation(SPECIAL_OFFER_LOCATION);
    }

    public override void Clean()
    {
        base.Clean();
        // The map's own clean-up walks its slots, so it comes before the destroy.
        m_spawned?.Clean();
        m_spawned?.Owner.Destroy();
        m_spawned = null;
        Input.MultiTouchEnabled = true;
    }
}
