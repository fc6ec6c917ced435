/*
 * Works out how long the player was away and opens a pop-up with the earnings. Pausing saves a
 * time stamp; resuming, or Configure after a launch, compares it with the clock.
 * RegisterOfflineEarnings names the upgrade that sets the rate, and a later call takes over the
 * name and the limits. The pop-up receives the seconds, the rate and the button settings; no coins
 * are paid here.
 */
namespace CVGameplay;

// The one upgrade whose value is the coins earned for each minute away from the game.
public partial class UpgradeManager
{
    public const float MIN_TIME_AWAY = 60;
    public const float MAX_TIME_AWAY = 7200;

    private bool m_hasOfflineEarnings;
    private string m_offlineEarningsKey = "";
    private float m_minTimeAway;
    private float m_maxTimeAway;
    private VideoRewardButtonSettings? m_offlineEarningsButtonSettings;

    private static int Now => (int)TimeUtils.GetEpochTimeSeconds();

    private bool PaysForTimeAway => m_hasOfflineEarnings && m_initialised;

    public void RegisterOfflineEarnings(
        string name, UpgradeSettings upgradeData, VideoRewardButtonSettings? videoRewardButtonSettings, int defaultLevel)
    {
        // Has to come first, because this overload resets the limits and button settings that are
        // assigned next.
        RegisterOfflineEarnings(name, UpgradeData.From(upgradeData), defaultLevel);
        m_minTimeAway = upgradeData.minTimeAway / TimeUtils.SECOND;
        m_maxTimeAway = upgradeData.maxTimeAway / TimeUtils.SECOND;
        m_offlineEarningsButtonSettings = videoRewardButtonSettings;
    }

    public void RegisterOfflineEarnings(string name, UpgradeData upgradeData, int defaultLevel)
    {
        (m_minTimeAway, m_maxTimeAway, m_offlineEarningsButtonSettings) = (MIN_TIME_AWAY, MAX_TIME_AWAY, null);
        (m_hasOfflineEarnings, m_offlineEarningsKey) = (true, name);
        Register(name, upgradeData, defaultLevel);
    }

    /// <summary>
    /// While this is off, a pause does not move the time stamp either.
    /// </summary>
    public void EnableOfflineEarnings(bool enabled) => m_hasOfflineEarnings = enabled;

    public void ResetOfflineTime() => Corvane.SetInt(BucketGameplaySubmodule.WHILE_AWAY_TIME_STAMP, Now);

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause)
        {
            CheckOfflineEarnings();
        }
        else if (PaysForTimeAway)
        {
            // The services have already saved for this pause, and a paused game may be killed.
            ResetOfflineTime();
            Corvane.Save();
        }
    }

    private void CheckOfflineEarnings()
    {
        if (!PaysForTimeAway || OfflineEarningsPopUp.IsShowing())
            return;

        int now = Now;
        // Without a stamp the default is now, so a first launch counts as 0 seconds away and earns
        // nothing.
        int away = now - Corvane.GetInt(BucketGameplaySubmodule.WHILE_AWAY_TIME_STAMP, now);
        if (away <= m_minTimeAway)
            return;

        // Time beyond the maximum is cut off: with the default limits, 60 seconds open nothing, 61
        // count in full and 10000 count as 7200.
        PopUpBase.ShowPopup<OfflineEarningsPopUp>(OfflineEarningsPopUp.PREFAB_NAME)
            ?.Configure((int)MathF.Min(away, m_maxTimeAway), GetValue(m_offlineEarningsKey), m_offlineEarningsButtonSettings);
    }
}
