/*
 * Fans each name-and-parameter event out to a list of providers. Initialize builds the list, sets
 * the user, starts the sessions and applies sampling; ChangePlayerID runs it again for another
 * player. SendEvent packs its parameters into a JsonTable for LogEvent, and the event methods, all
 * but StopTimedEvent, go through Send, which drops everything while events are switched off.
 * Session and user calls bypass that switch. Sampling comes from the remote settings, and the
 * choice to record everything is kept in Preferences.
 */
namespace CVAnalytics.Analytics;

/// <summary>Hands name-and-parameter events to its providers, sampled per provider by the remote settings.</summary>
public sealed class AnalyticsHandler
{
    public const string PREF_RECORDANALYTICS = "prefs_recordAnalytics";

    private readonly List<Provider> s_providersList = [];
    private bool s_enabled = true;

    public enum ProgressState { START, COMPLETE, FAIL }

    public enum ProgressPhase { LEVEL_PROGRESS, FIGHT_WITH_BOSS }

    public readonly record struct Param(string name, object? value);

    public void Initialize(string? userId)
    {
        // Flushed while the old providers are still listed, since Clear drops them; on the first
        // call the list may be empty and then nothing happens.
        FlushSession();
        s_providersList.Clear();

        var backend = new BrambleProvider();
        RegisterProvider(backend);
        RegisterProvider(new TenjinProvider());
        RegisterProvider(new GAProvider());
        RegisterProvider(new FacebookProvider());
        // The id goes out before the sessions start, so that each opens with its user already set.
        SetUserId(userId);
        StartSession();

        SetSampling();
        // The settings may not have been downloaded yet; sampling is applied again when they
        // arrive.
        GameSettingsEvents.GameSettingsUpdated += GameSettingsReceived;
        // The default of 1 means that a player with no stored choice is recorded in full.
        SetBrambleMandatoryEvents(backend, Preferences.GetInt(PREF_RECORDANALYTICS, 1) != 0);
    }

    public void ChangePlayerID(string? userId) => Initialize(userId);

    public void RegisterProvider(Provider provider) => s_providersList.Add(provider);

    public void EnableEvents(bool enabled) => s_enabled = enabled;

    public void SetUserId(string? userId) => s_providersList.ForEach(provider => provider.SetUserId(userId));

    public void StartSession() => s_providersList.ForEach(provider => provider.StartSession());

    public void FlushSession() => s_providersList.ForEach(provider => provider.FlushSession());

    public void DoOnApplicationQuit() => FlushSession();

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
            FlushSession();
    }

    public void SendEvent(string eventName) => LogEvent(eventName, null);

    public void SendEvent(string eventName, string paramName, object? paramVal) =>
        SendEvent(eventName, [new Param(paramName, paramVal)]);

    /// <summary>A repeated parameter name throws, and nothing is sent.</summary>
    public void SendEvent(string eventName, Param[] moreParams)
    {
        var parameters = new JsonTable();
        // Only values pass through Filter; names are used as given.
        foreach (var (name, value) in moreParams)
            parameters.Add(name, Filter(value));
        LogEvent(eventName, parameters);
    }

    public void LogEvent(string eventName, JsonTable? parameters) => Send(provider => provider.LogEvent(eventName, parameters));

    /// <summary>Progression is not sampled. A <paramref name="score"/> of -1 means that there is none.</summary>
    public void SendProgressionEvent(
        int levelNumber, int stageNumber, ProgressPhase progressPhase, ProgressState progressState, int score) =>
        Send(provider => provider.SendProgressionEvent(levelNumber, stageNumber, progressPhase, progressState, score));

    public void LogAdEvent(string eventName) => Send(provider => provider.LogAdEvent(eventName));

    public void SendAdEvent(string eventName) => LogAdEvent(eventName);

    public void LogErrorEvent(string eventName, string description) =>
        Send(provider => provider.LogErrorEvent(eventName, description));

    public void StartTimeEvent(string eventName, JsonTable? parameters) =>
        Send(provider => provider.StartTimedEvent(eventName, parameters));

    /// <summary>Works with events switched off too, so that no timer is left running.</summary>
    public void StopTimedEvent(string eventName, JsonTable? parameters) =>
        s_providersList.ForEach(provider => provider.StopTimedEvent(eventName));

    /// <summary>
    /// Turns slash, hyphen and space in text into underscores, so "boss-fight 1/2" becomes
    /// "boss_fight_1_2"; null and other types pass unchanged.
    /// </summary>
    public static object? Filter(object? param) =>
        param is string text ? text.Replace('/', '_').Replace('-', '_').Replace(' ', '_') : param;

    public void SetSampling()
    {
        // Old lists are dropped first, so that a list no longer in the settings stops applying.
        s_providersList.ForEach(provider => provider.ClearLists());
        // A gap anywhere in the settings leaves an empty sequence, and then no provider gets a
        // list.
        foreach (var list in Trellis.GameSettings?.GetGameSettings()?.analitycsSamplingSettings?.samplingLists ?? [])
        {
            // Skips a null entry and one whose events or providers are null or empty.
            if (list is not { events.Length: > 0, providers.Length: > 0 })
                continue;
            foreach (var provider in s_providersList.Where(each => DoesListContainsProvider(list.providers, each.GetName())))
            {
                if (list.isWhiteList)
                    provider.SetWhiteList(list.events);
                else
                    provider.SetBlackList(list.events);
            }
        }
    }

    /// <summary>Only the first download of a run changes the sampling.</summary>
    public void GameSettingsReceived()
    {
        SetSampling();
        // The handler removes itself, so that later downloads do not reach it.
        GameSettingsEvents.GameSettingsUpdated -= GameSettingsReceived;
    }

    /// <summary>Switches the backend between recording every event and only those that the settings make mandatory.</summary>
    public void SetPlayerRecordBrambleAnalytics(bool recordAnalytics)
    {
        foreach (var provider in s_providersList.OfType<BrambleProvider>())
            SetBrambleMandatoryEvents(provider, recordAnalytics);
    }

    public static void SetBrambleMandatoryEvents(BrambleProvider brambleProvider, bool recordEvents)
    {
        brambleProvider.SetRecordAnalytics(recordEvents);
        // Stored so that the next Initialize reads the same choice back.
        Preferences.SetInt(PREF_RECORDANALYTICS, recordEvents ? 1 : 0);
        // The mandatory list is set only when full recording is off, and without settings it is
        // left as it is.
        if (!recordEvents && Trellis.GameSettings?.GetGameSettings()?.analitycsSamplingSettings is { } sampling)
            brambleProvider.SetMandatoryList(sampling.brambleMandatoryEvents);
    }

    /// <summary>
    /// The names must match exactly, case included.
    /// </summary>
    public static bool DoesListContainsProvider(string[] providers, string provider) => providers.Contains(provider);

    private void Send(Action<Provider> send)
    {
        if (s_enabled)
            s_providersList.ForEach(send);
    }
}
