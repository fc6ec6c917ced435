namespace TownWorks.StandIns;

/// <summary>A phone's privacy settings: a made-up advertising id, and reporting switches that are only remembered.</summary>
public sealed class PhonePrivacy : IAdvertisingIdentity, IUsageReporting
{
    public string AdvertisingId { get; set; } = "5eed0000-0000-4000-8000-00000000c0de";
    public bool TrackingEnabled { get; set; } = true;
    public bool UsageAnalytics { get; set; }
    public bool DeviceStatistics { get; set; }
    public bool LimitUserTracking { get; set; }
    public bool PerformanceReporting { get; set; }

    public void Request(IAdvertisingIdentity.Answer answer) => Later.Do(() => answer(AdvertisingId, TrackingEnabled, null));
}
