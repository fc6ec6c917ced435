/*
 * Starts the analytics handler and manager with one shared user id, then publishes both through
 * Trellis. InitServer must run first, because the id comes from Trellis.Server.
 */
namespace CVCore;

public sealed partial class Bootstrap
{
    private AnalyticsHandler? m_analyticsHandler;
    private AnalyticsManager? m_analyticsManager;

    private void InitAnalytics()
    {
        // Stays null while no player is authenticated.
        string? userId = Trellis.Server.GetHasAuthPlayer() ? Trellis.Server.GetPlayerID() : null;
        m_analyticsHandler = new AnalyticsHandler();
        m_analyticsManager = new AnalyticsManager();
        m_analyticsHandler.Initialize(userId);
        m_analyticsManager.Initialize(userId);
        Trellis.InitialiseAnalyticsTrellis(m_analyticsHandler, m_analyticsManager);
    }
}
