using System.Globalization;

namespace CVCore.Utils;

/// <summary>Timestamps: milliseconds since 1970-01-01 UTC, and the dates they stand for.</summary>
public static class TimeUtils
{
    public const int SECOND = 1000;
    public const int MINUTE = 60 * SECOND;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
    public const long MS_IN_DAYS = DAY;

    private const int DAYS_IN_WEEK = 7;

    public static long GetEpochTimeMills() => WholeMillisecondsSinceEpoch(Clock.UtcNow);

    public static long GetEpochTimeSeconds() => GetEpochTimeMills() / SECOND;

    public static double MillisecondsToSeconds(long ms) => (double)ms / SECOND;

    /// <summary>Whole hours, cut toward zero: +5:30 gives 5 and -3:30 gives -3.</summary>
    public static int GetUTCOffsetHours() => Clock.LocalNow.Offset.Hours;

    public static DateTime GetDateTimeFromEpochTime(long eventTime) => DateTime.UnixEpoch + TimeSpan.FromMilliseconds(eventTime);

    public static long ConvertDateTimeToEpochTime(DateTime date) =>
        (long)Math.Round((date - DateTime.UnixEpoch).TotalMilliseconds);

    /// <summary>One second into that day, or 0 for a day before the epoch.</summary>
    public static long GetTimeMills(int year, int month, int day) =>
        Math.Max(0, WholeMillisecondsSinceEpoch(new DateTime(year, month, day, 0, 0, 1, DateTimeKind.Utc)));

    /// <summary>Like "5 March 2020", in the device's language.</summary>
    public static string GetDateStringFromEpochTime(long eventTime) =>
        GetDateTimeFromEpochTime(eventTime).ToString("d MMMM yyyy", CultureInfo.CurrentCulture);

    /// <summary>Like "5.03.20".</summary>
    public static string GetDateStringAsNumberFormatFromEpochTime(long eventTime) =>
        GetDateTimeFromEpochTime(eventTime).ToString("d.MM.yy", CultureInfo.InvariantCulture);

    /// <summary>The UTC weekday, Sunday being 0, up to a week from today.</summary>
    public static int GetDayOfTheWeek(int offset) => ((int)Clock.UtcNow.DayOfWeek + offset) switch
    {
        >= DAYS_IN_WEEK and var day => day - DAYS_IN_WEEK,
        < 0 and var day => day + DAYS_IN_WEEK,
        var day => day,
    };

    private static long WholeMillisecondsSinceEpoch(DateTime utc) =>
        (utc - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;
}
