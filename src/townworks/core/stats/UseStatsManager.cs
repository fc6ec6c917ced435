/*
 * Keeps its counters in the save data under the BucketUseStats keys, while the plays of this boot
 * and the running session live only in memory. Initialise must come first, as it supplies the save
 * data and records the boot. After that DoOnApplicationPause drives the session: a pause stores
 * its times and reports it, a resume counts and opens a new one. The getters combine stored values
 * with the current time.
 */
using static CVCore.SaveData.BucketUseStats;

namespace CVCore.Stats;

/// <summary>
/// The install's usage counters and times (milliseconds). A session runs from start-up or a resume to the next pause;
/// only resumes are counted as sessions.
/// </summary>
public sealed partial class UseStatsManager
{
    public const string TRIGGER_TYPE_SESSION_COUNT = "session_count";
    public const string TRIGGER_TYPE_BOOT_COUNT = "boot_count";
    public const string TRIGGER_TYPE_TIME_SINCE_INSTALL = "time_since_install";
    public const string TRIGGER_TYPE_TIME_SINCE_SESSION_START = "time_since_session_start";
    public const string TRIGGER_TYPE_TIME_SINCE_LAST_OFFER = "time_since_last_offer";

    /// <summary>
    /// Null until Initialise. Until then reads give 0 and increments are dropped without an error.
    /// </summary>
    private SaveDataManager? m_saveData;
    private int m_gamesPlayedThisBoot;
    private long m_sessionStartTime = TimeUtils.GetEpochTimeMills();
    /// <summary>
    /// Open from construction, so play time before the first pause is added up although no session
    /// is counted for it.
    /// </summary>
    private bool m_sessionOpen = true;

    /// <summary>Records the boot. A version's first boot is not counted as a boot of that version.</summary>
    public void Initialise(SaveDataManager saveDataManager)
    {
        m_saveData = saveDataManager;
        string version = Application.GetApplicationVersion();

        // Written only while no time is stored, so later boots keep the first one.
        if (GetInstallTime() == 0)
            saveDataManager.SetLong(STATS_INSTALL_TIME, null, TimeUtils.GetEpochTimeMills());
        Increment(STATS_BOOT_COUNT);
        Increment(STATS_BOOT_COUNT_THIS_VERSION);

        // Must follow the increments, because it sets the version's count back to 0. A fresh
        // install ends its first boot with 1 boot in total and 0 for the version, its second with
        // 2 and 1; the first boot after an update gives 3 and 0.
        if (saveDataManager.GetString(CURRENT_INSTALL_VERSION, null, "") != version)
        {
            saveDataManager.SetInt(STATS_SESSION_COUNT_THIS_VERSION, null, 0);
            saveDataManager.SetInt(STATS_BOOT_COUNT_THIS_VERSION, null, 0);
            saveDataManager.SetString(CURRENT_INSTALL_VERSION, null, version);
        }
        if (saveDataManager.GetString(ORIGINAL_INSTALL_VERSION, null, "") == "")
            saveDataManager.SetString(ORIGINAL_INSTALL_VERSION, null, version);
    }

    public void DoOnApplicationPause(bool paused)
    {
        if (paused)
            EndSession();
        else
            StartSession();
    }

    public void RecordANewPlay()
    {
        // Both counts are raised before the event goes out, so listeners read the new numbers.
        m_gamesPlayedThisBoot++;
        Increment(TOTAL_NUMBER_OF_PLAYS);
        CoreEvents.SendNewPlayRecordedEvent();
    }

    public int GetTotalNumberOfPlays() => ReadInt(TOTAL_NUMBER_OF_PLAYS);

    public int GetNumberOfPlaysThisBoot() => m_gamesPlayedThisBoot;

    public int GetNumberOfBoots() => ReadInt(STATS_BOOT_COUNT);

    public int GetNumberOfBootsThisVersion() => ReadInt(STATS_BOOT_COUNT_THIS_VERSION);

    public int GetNumberOfSessions() => ReadInt(STATS_SESSION_COUNT);

    public int GetNumberOfSessionsThisVersion() => ReadInt(STATS_SESSION_COUNT_THIS_VERSION);

    public int GetInterstitialsWatched() => ReadInt(INTERSTITIALS_WATCHED);

    public long GetInstallTime() => ReadLong(STATS_INSTALL_TIME);

    public long GetLastSessionFinishedTimeStamp() => ReadLong(STATS_SESSION_FINISHED_TIME_STAMP);

    public long GetSessionStartTime() => m_sessionStartTime;

    public long GetTimeSinceInstallTime() => TimeUtils.GetEpochTimeMills() - GetInstallTime();

    public long GetTimeSinceSessionStartTime() => TimeUtils.GetEpochTimeMills() - m_sessionStartTime;

    /// <summary>All ended sessions, plus the running one while there is one.</summary>
    public long GetAccumulativeSessionTime() =>
        ReadLong(ACCUMULATIVE_SESSION_TIME) + (m_sessionOpen ? GetTimeSinceSessionStartTime() : 0);

    public long GetAccumulativeSessionTimeSeconds() => GetAccumulativeSessionTime() / TimeUtils.SECOND;

    /// <summary>
    /// Compares with the first version stored, not the previous one, so going back to that version
    /// gives false again. Also false before Initialise.
    /// </summary>
    public bool GetHasBeenUpdated() =>
        m_saveData is not null && m_saveData.GetString(ORIGINAL_INSTALL_VERSION, null, "") != Application.GetApplicationVersion();

    /// <summary>The moment of the install, in UTC.</summary>
    public DateTime DateTimeSinceInstall() => TimeUtils.GetDateTimeFromEpochTime(GetInstallTime());

    /// <summary>
    /// Counts full 24-hour periods. With an install at 23:00 and a call at 01:00 the next day this
    /// gives 0, while NumberOfDaysSinceInstallIgnoringTime gives 1 if both times are local.
    /// </summary>
    public int NumberOfDaysSinceInstall() => (Clock.UtcNow - DateTimeSinceInstall()).Days;

    /// <summary>The local midnights that have passed since the install.</summary>
    public int NumberOfDaysSinceInstallIgnoringTime() =>
        (Clock.LocalNow.Date - TimeZoneInfo.ConvertTimeFromUtc(DateTimeSinceInstall(), Clock.Zone).Date).Days;

    private void StartSession()
    {
        // Only a resume gets here. A boot followed by two resumes therefore adds 2 to the session
        // count.
        Increment(STATS_SESSION_COUNT);
        Increment(STATS_SESSION_COUNT_THIS_VERSION);
        m_sessionStartTime = TimeUtils.GetEpochTimeMills();
        m_sessionOpen = true;
    }

    private void EndSession()
    {
        m_saveData?.SetLong(STATS_SESSION_FINISHED_TIME_STAMP, null, TimeUtils.GetEpochTimeMills());
        // Has to happen while the session is still open, since the getter adds the running time
        // only then. With 60,000 stored and a session of 5,000 it writes 65,000; once
        // m_sessionOpen is false, later reads return 65,000 without adding the 5,000 again.
        m_saveData?.SetLong(ACCUMULATIVE_SESSION_TIME, null, GetAccumulativeSessionTime());
        m_sessionOpen = false;
        SendSessionLengthEvent();
    }

    private int ReadInt(string key) => m_saveData?.GetInt(key, null) ?? 0;

    private long ReadLong(string key) => m_saveData?.GetLong(key, null) ?? 0;

    private void Increment(string key) => m_saveData?.SetInt(key, null, ReadInt(key) + 1);
}
