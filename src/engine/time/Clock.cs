namespace TownWorks.Engine;

/// <summary>The calendar time, as the host tells it.</summary>
public static class Clock
{
    public static DateTime UtcNow => Platform.Current.Clock.GetUtcNow().UtcDateTime;

    public static DateTimeOffset LocalNow => Platform.Current.Clock.GetLocalNow();

    public static TimeZoneInfo Zone => Platform.Current.Clock.LocalTimeZone;
}
