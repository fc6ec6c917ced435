/*
 * Starts the backend client and holds the identity, environment and clock offset that the rest of
 * the class works with. Initialise must run first, and its order matters: the environment sets the
 * base address, the stored identity is loaded next, and the cache step compares the version in
 * that identity with the running one. A changed version cleans the cache before loading it; an
 * unchanged one just loads it. After that, each pause of the application writes the cache out.
 */
using System.Globalization;

namespace CVServer.Server;

/// <summary>
/// The backend client: the installation's identity, the request queue and the object cache. It runs on the main thread and
/// never throws into its callers; they get an answer or an error table.
/// </summary>
public sealed partial class Server
{
    public const string INSTALLED_ON_VERSION_KEY = "installed_on_version_key";

    private const string ENVIRONMENT_KEY = "currentServerEnviroment";
    private const string GAME_EDITION = "android";
    private const string DIFF_VERSIONS_PATH = "Configs/Diffs/DiffVersions";
    private const int INSTALL_SEED_RANGE = 100_000_000;

    /// <summary>
    /// Passed to CleanAndLoadCache when the application version has changed.
    /// </summary>
    private readonly List<string> m_objectTypesToKeepInCache = [Inventory.OBJECT_TYPE, Bank.OBJECT_TYPE];
    private readonly AuthDetails m_authDetails = new();
    private readonly ServerCache m_serverCache;
    private IDelegate? m_delegate;
    private ServerEnviromentID m_currentEnviroment;
    private string m_baseURI = "";
    private long m_lastServerTimeOffset;
    private bool m_isNewVersion;
    private bool m_isNewInstallation;

    public Server() => m_serverCache = new ServerCache(this);

    /// <summary>
    /// The number is what the preferences store, so reordering these would change the meaning of
    /// saved values.
    /// </summary>
    public enum ServerEnviromentID { UNKNOWN, STAGING, UAT, LIVE, NUM }

    /// <summary>What the client needs from the scene and the game.</summary>
    public interface IDelegate
    {
        void RegisterServerObjects();

        Template<PopupForceUpgrade>? GetForceUpgradePopUp();

        Template<ABTestsSelection>? GetForceABSystemPrefab();
    }

    public AuthDetails AuthDetails => m_authDetails;

    public bool IsNewVersion => m_isNewVersion;

    public void Initialise(IDelegate? serverDelegate)
    {
        m_delegate = serverDelegate;

        var stored = (ServerEnviromentID)Preferences.GetInt(ENVIRONMENT_KEY);
        // UNKNOWN counts as no choice made, and the client then goes to LIVE.
        SetEnvironment(stored == ServerEnviromentID.UNKNOWN ? ServerEnviromentID.LIVE : stored);
        InitialiseAuthDetails();
        RegisterServerObjects();
        StartQueue();
        InitialiseCache();
        PlayersRequest.SetNewUserCreatedServerCallback(SaveNewPlayerCreatedAuthDetails);
    }

    /// <summary>Does nothing: players are never made to choose their test groups.</summary>
    public void TryInitialiseForceABSystem() { }

    public bool IsForceABTestMode() => false;

    public void DoOnApplicationPause(bool paused)
    {
        if (!paused)
            return;

        WriteOutCache();
        CheckQueue();
    }

    /// <summary>Does nothing: a pause, which saves the cache, comes before every quit.</summary>
    public void DoOnApplicationQuit() { }

    public bool IsCurrentEnvironmentLive() => m_currentEnviroment == ServerEnviromentID.LIVE;

    public AuthDetails GetAuthPlayer() => m_authDetails;

    /// <summary>The server's clock minus the device's, in milliseconds.</summary>
    public long GetUTCOffset() => m_lastServerTimeOffset;

    /// <summary>
    /// With the device at 1,000 and an offset of 250, this gives 1,250. Until an offset is known it
    /// is the device's own time.
    /// </summary>
    public long GetServerAdjustedEpochTimeMills() => TimeUtils.GetEpochTimeMills() + m_lastServerTimeOffset;

    /// <summary>
    /// Every environment but LIVE shares the test address. The choice is written to the
    /// preferences, so a redirect by the server also holds at the next start.
    /// </summary>
    private void SetEnvironment(ServerEnviromentID environment)
    {
        m_currentEnviroment = environment;
        m_baseURI = IsCurrentEnvironmentLive() ? ServerAddresses.Current.Live : ServerAddresses.Current.Test;
        Preferences.SetInt(ENVIRONMENT_KEY, (int)environment);
    }

    /// <summary>
    /// Creates an install id at the first start, and writes nothing when the version is unchanged.
    /// After an update it refreshes the edition but leaves authGameEditionVersion at its old value,
    /// from which InitialiseCache recognises the update.
    /// </summary>
    private void InitialiseAuthDetails()
    {
        m_authDetails.LoadFromPlayerPreferences();
        if (m_authDetails.authInstallId == "")
            m_authDetails.authInstallId = CreateInstallId();
        else if (m_authDetails.authGameEditionVersion == Application.GetApplicationVersion())
            return;

        m_authDetails.authGameEditionId = GAME_EDITION;
        m_authDetails.SaveToPlayerPreferences();
    }

    private static string CreateInstallId()
    {
        // The cast cuts off the fraction: a chance of 0.5 gives 50,000,000. The time in
        // milliseconds serves as the HMAC key and this number as the message.
        int seed = (int)(Chance.Value * INSTALL_SEED_RANGE);
        return Crypto.GetHMAC(
            TimeUtils.GetEpochTimeMills().ToString(CultureInfo.InvariantCulture), seed.ToString(CultureInfo.InvariantCulture));
    }

    private void SaveNewPlayerCreatedAuthDetails(ResponseObjectHandler created) => m_authDetails.SaveAuth(created);

    private void InitialiseCache()
    {
        string running = Application.GetApplicationVersion();
        string previous = m_authDetails.authGameEditionVersion;
        if (previous == running)
        {
            m_serverCache.LoadCache();
            return;
        }

        m_isNewVersion = true;
        m_isNewInstallation = previous == "";
        // A new installation records the running version. An update records the previous one, and
        // only if nothing is recorded yet: going from 1.4 to 1.5 without the key stores 1.4, and
        // later updates leave it alone.
        if (m_isNewInstallation || !Preferences.HasKey(INSTALLED_ON_VERSION_KEY))
            Preferences.SetString(INSTALLED_ON_VERSION_KEY, m_isNewInstallation ? running : previous);

        // Diffs are looked up only while requests are frozen; otherwise the list is empty.
        m_serverCache.CleanAndLoadCache(m_objectTypesToKeepInCache, GetRequestsFrozen() ? DiffsSince(previous) : []);
        // Stored after the cache has been cleaned, so a start cut short before this point goes
        // through the update again.
        m_authDetails.authGameEditionVersion = running;
        m_authDetails.SaveToPlayerPreferences();
    }

    private static List<string> DiffsSince(string version)
    {
        if (!Version.TryParse(version, out var previous))
            return [];

        string[] lines = Resources.Load<TextAsset>(DIFF_VERSIONS_PATH)?.Text.Split('\n', StringSplitOptions.TrimEntries) ?? [];
        return [.. lines.Where(line => Version.TryParse(line, out var diff) && diff > previous)];
    }
}
