namespace CVCore;

/// <summary>Progress, out of 100, towards the next cosmetic. Times are milliseconds.</summary>
public sealed class ProgressRewardSettings : ServerObjectBase
{
    public int progressTowardsRewardDefault;

    /// <summary>The progress of each completed level in turn; a negative entry means the default.</summary>
    public int[]? progressTowardsRewardOverride;

    public long fillLerpTime;
    public bool isEnabled;

    /// <summary>The cosmetic costs a rewarded video instead of being given at once.</summary>
    public bool useRewardAd;

    public string? adLocation;
    public long timeBeforeNoThanksShown;

    /// <summary>How long the pop-up stays while the reward is still in progress; 0 means two seconds.</summary>
    public long stillLockedContinueTime;

    protected override void AddMappings()
    {
        AddMapping("progressTowardsRewardDefault", progressTowardsRewardDefault);
        AddMapping("progressTowardsRewardOverride", progressTowardsRewardOverride);
        AddMapping("fillLerpTime", fillLerpTime);
        AddMapping("isEnabled", isEnabled);
        AddMapping("useRewardAd", useRewardAd);
        AddMapping("adLocation", adLocation);
        AddMapping("timeBeforeNoThanksShown", timeBeforeNoThanksShown);
        AddMapping("stillLockedContinueTime", stillLockedContinueTime);
    }
}
