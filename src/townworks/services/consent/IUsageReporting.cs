namespace CVGDPR;

/// <summary>What the platform itself may report about the player.</summary>
public interface IUsageReporting
{
    bool UsageAnalytics { set; }
    bool DeviceStatistics { set; }
    bool LimitUserTracking { set; }
    bool PerformanceReporting { set; }
}
