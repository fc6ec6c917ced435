namespace CVCore;

/// <summary>
/// Owns the current settings: the defaults at first, then each document from the cache or the backend. A read never waits;
/// it starts a refresh when the last good one is more than ten minutes old.
/// </summary>
public sealed class GameSettingsManager : GameSettingsServer.IDelegate
{
    public const int GAME_SETTINGS_REQUEST_DELAY = 600_000;
    public const int GAME_SETTINGS_REQUEST_CACHE_TIME = 540_000;

    private readonly GameSettingsServer m_server;
    private GameSettings m_gameSettings = new();
    private long m_lastGameSettingsRequestTime;
    private bool m_requestSent;
    private bool m_hasSettings;
    private IDelegate? m_delegate;

    public GameSettingsManager() => m_server = new GameSettingsServer(this);

    /// <summary>The source of the defaults.</summary>
    public interface IDelegate
    {
        GameSettings? GetGameSettings();
    }

    public void Initialise(IDelegate? del)
    {
        m_delegate = del;
        ServerEvents.NewPlayer += HandleNewPlayer;
        m_gameSettings = m_delegate?.GetGameSettings() ?? m_gameSettings;
    }

    public GameSettings GetGameSettings()
    {
        if (!m_requestSent && TimeUtils.GetEpochTimeMills() - m_lastGameSettingsRequestTime > GAME_SETTINGS_REQUEST_DELAY)
            RequestGameSettings();
        return m_gameSettings;
    }

    public void RequestGameSettings()
    {
        m_requestSent = true;
        m_server.GetGameSettings(m_hasSettings ? GAME_SETTINGS_REQUEST_CACHE_TIME : 0);
    }

    /// <summary>Makes the next read ask the backend, however fresh the cached answer.</summary>
    public void InvalidateSettings()
    {
        m_lastGameSettingsRequestTime = 0;
        m_hasSettings = false;
    }

    public bool HasSettings() => m_hasSettings;

    /// <summary>Reads the settings once more, as soon as the running request has ended.</summary>
    public IEnumerator RepeatGameSettings()
    {
        while (m_requestSent)
            yield return null;
        GetGameSettings();
    }

    public void GetGameSettingsSuccess(ResponseObjectHandler objHandler)
    {
        m_requestSent = false;
        m_hasSettings = true;
        m_lastGameSettingsRequestTime = TimeUtils.GetEpochTimeMills();
        var settings = objHandler.GetHelperObject<GameSettings>() ?? objHandler.GetHit<GameSettings>(GameSettings.OBJECT_ID);
        if (settings is null)
            return;

        m_gameSettings = settings;
        Trellis.Server.WriteOutCache();
        GameSettingsEvents.SendGameSettingsUpdatedEvent();
    }

    public void GetGameSettingsCache(ResponseObjectHandler objHandler)
    {
        m_hasSettings = true;
        m_gameSettings = objHandler.GetHit<GameSettings>(GameSettings.OBJECT_ID) ?? m_gameSettings;
    }

    public void GetGameSettingsFail() => m_requestSent = false;

    // A request made before there was a player was never sent, so this one does not wait for it.
    private void HandleNewPlayer(Player? player)
    {
        InvalidateSettings();
        RequestGameSettings();
    }
}
