/*
 * Starts the server, the A/B tests, the player handler and the game settings, and publishes them
 * through Trellis. InitServer passes on the device settings manager, so InitCore has to come
 * first.
 */
namespace CVCore;

public sealed partial class Bootstrap
{
    public required ServerInterface m_serverInterface;
    public required GameSettingsInterface m_gameSettingsInterface;

    private Server? m_server;
    private PlayerHandler? m_playerHandler;
    private ClientABTestSystem? m_clientABTestSystem;
    private GameSettingsManager? m_gameSettingsManager;

    private void InitServer()
    {
        m_clientABTestSystem = new ClientABTestSystem();
        m_clientABTestSystem.Initialise(m_serverInterface);
        m_server = new Server();
        m_server.Initialise(m_serverInterface);
        // Comes before the mode is queried, as the answer decides whether a player handler is
        // made.
        m_server.TryInitialiseForceABSystem();
        if (!m_server.IsForceABTestMode())
        {
            m_playerHandler = new PlayerHandler();
            m_playerHandler.Initialise(m_server, m_deviceSettingsManager, m_clientABTestSystem);
        }
        // In forced A/B mode no player handler was made and null is passed, so code that reads it
        // must allow for that.
        Trellis.InitialiseServerTrellis(m_server, m_clientABTestSystem, m_playerHandler);
    }

    private void InitGameSettings()
    {
        m_gameSettingsManager = new GameSettingsManager();
        m_gameSettingsManager.Initialise(m_gameSettingsInterface);
        Trellis.InitialiseGameSettingsTrellis(m_gameSettingsManager);
    }
}
