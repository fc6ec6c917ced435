namespace CVCore;

/// <summary>The pop-up that blocks input while a rewarded video is being fetched. Times are milliseconds.</summary>
public sealed class RewardAdBlockerSettings : ServerObjectBase
{
    public bool enabled;

    /// <summary>The time until the last attempt to show the video.</summary>
    public long duration;

    /// <summary>The further time until the blocker is removed.</summary>
    public long overtimeToKill;

    public long retryInterval;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("duration", duration);
        AddMapping("overtimeToKill", overtimeToKill);
        AddMapping("retryInterval", retryInterval);
    }
}
