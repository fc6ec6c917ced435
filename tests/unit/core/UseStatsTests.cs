/*
 * Checks the usage counters: session time, boots in total and per version, days since the install,
 * and the session report. Time comes from the host's clock, which the tests advance by hand, so
 * hours pass at once and the expected numbers are exact. Pausing ends a session and resuming
 * begins the next. Stored counters are put in place before the boot, because that is when they are
 * read and raised.
 */
namespace TownWorks.Tests;

public sealed class UseStatsTests
{
    private static UseStatsManager Stats => Trellis.Core.GetUseStats();

    [Fact]
    public void EachSessionIsAddedOnce() => CoreOnly.Run(run =>
    {
        run.Host.Clock.Advance(TimeSpan.FromSeconds(10));
        Application.SetPaused(true);
        run.Host.Clock.Advance(TimeSpan.FromHours(1));
        // The hour spent paused is left out.
        Assert.Equal(10, Stats.GetAccumulativeSessionTimeSeconds());

        Application.SetPaused(false);
        run.Host.Clock.Advance(TimeSpan.FromSeconds(20));
        // The time includes the 20 seconds of the session still running, 10 + 20, while the number
        // of sessions is still 1.
        Assert.Equal((30_000, 1), (Stats.GetAccumulativeSessionTime(), Stats.GetNumberOfSessions()));
    });

    /// <summary>
    /// The total rises from 4 to 5 either way. With the version unchanged, its own counter goes
    /// from 3 to 4; with a new version it restarts at 0, not at 1.
    /// </summary>
    [Theory]
    [InlineData("1.0.0.0", 0, true)]
    [InlineData("1.1.5.1761", 4, false)]
    public void ANewVersionRestartsItsOwnCounters(string installed, int bootsThisVersion, bool isUpdated) => InFresh.Engine(run =>
    {
        Preferences.SetString(BucketUseStats.BUCKET_KEY, $$"""
            {"stats_boot_count":4, "stats_boot_count_this_version":3,
             "current_install_version":"{{installed}}", "original_install_version":"{{installed}}"}
            """);
        CoreOnly.Boot();

        Assert.Equal(
            (5, bootsThisVersion, isUpdated),
            (Stats.GetNumberOfBoots(), Stats.GetNumberOfBootsThisVersion(), Stats.GetHasBeenUpdated()));
    });

    [Fact]
    public void DaysSinceInstallAreCountedInOneZone()
    {
        // Installed at 23:00 local time, eleven hours east of Greenwich.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(11), null, null);
        var noonUtc = new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero);
        CoreOnly.Run(run =>
        {
            // Fourteen hours lead to 13:00 on the next local day: no full day has passed, but the
            // calendar date has moved by one.
            run.Host.Clock.Advance(TimeSpan.FromHours(14));
            Assert.Equal((0, 1), (Stats.NumberOfDaysSinceInstall(), Stats.NumberOfDaysSinceInstallIgnoringTime()));
            Assert.Equal(11, TimeUtils.GetUTCOffsetHours());
        }, options: new() { Ports = platform => platform with { Clock = new SteppedClock(noonUtc, zone) } });
    }

    [Fact]
    public void ASessionOfOverASecondIsReportedWithWhatWasInFront() => CoreOnly.Run(run =>
    {
        run.Step(2);
        // "Screen" lies over "Under" as the later sibling, and the inactive "Hidden" is passed
        // over. "Raised" beats the later pop-up through its sorting order.
        Trellis.Core.GetCanvas()!.Owner.With(
            new SceneObject("Under"),
            new SceneObject("Screen"),
            new SceneObject("Hidden") { ActiveSelf = false },
            new SceneObject("Raised").With(new PopUpBase(), new Canvas { SortingOrder = 1 }),
            new SceneObject("Later").With(new PopUpBase()));
        // The clock moves after GoAway, so a length set in one pass is measured by the next. The
        // final 0 exists to give 1001 that pass, and exactly 1000 must not be reported.
        foreach (int milliseconds in new[] { 1000, 1001, 0 })
        {
            run.GoAway();
            run.Host.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        }

        var sent = run.SentOnce("session_length");
        Assert.Equal<object?>([1001L, "Raised", "Screen"], [sent["session_length"], sent["pop_up_name"], sent["screen_name"]]);
    });
}
