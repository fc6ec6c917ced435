/*
 * Covers small helpers that have little in common: hashes, version strings, dates, list
 * extensions, retry timing, threaded waits and the assertion dialog. The first groups are plain
 * calls with fixed results. The later ones need time or a scene, so they run in an engine or drive
 * an Update method by hand.
 */
namespace TownWorks.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void HashesMatchTheirPublishedVectors()
    {
        Assert.Equal("D41D8CD98F00B204E9800998ECF8427E", Encryption.CalculateMD5Hash(""));
        Assert.Equal(
            "97yD9DBThCSxMpjmqm+xQ+9NWaFJRhdZl0edvC0aPNg=", Crypto.GetHMAC("key", "The quick brown fox jumps over the lazy dog"));
        // Characters outside ASCII are hashed as question marks, so different accented inputs give
        // the same result. Changing the encoding would change such hashes.
        Assert.Equal(Crypto.GetHMAC("?", "?"), Crypto.GetHMAC("é", "ü"));
    }

    [Fact]
    public void VersionsAreCutPaddedAndComparedByNumber()
    {
        // The depth is the number of parts, with at least one part at depth 0 and zeros added
        // beyond the four that exist.
        Assert.Equal(["1", "1.1", "1.1.5.1761.0.0"], new[] { 0, 2, 6 }.Select(depth => Application.GetApplicationVersion(depth)));
        // Compared as text, 9 would come after 10.
        Assert.True(Application.PrecedesVersion("1.1.9.1761", "1.1.10.0"));
        Assert.False(Application.PrecedesVersion("1.2.0.0", "1.1.9.9"));
        Assert.False(Application.PrecedesVersion("1.2.3", "1.2"));
    }

    [Fact]
    public void DatesComeFromTheHostsClock() => InFresh.Engine(run =>
    {
        run.Host.Clock.Advance(TimeSpan.FromMilliseconds(1999.9));

        Assert.Equal(TimeUtils.GetTimeMills(2026, 6, 1) + 12 * TimeUtils.HOUR + 999, TimeUtils.GetEpochTimeMills());
        // 1 June 2026 is a Monday, 1. Two days earlier is Saturday, 6, and six days later is
        // Sunday, 0.
        Assert.Equal([6, 1, 0], new[] { -2, 0, 6 }.Select(TimeUtils.GetDayOfTheWeek));
        Assert.Equal("1.01.70", TimeUtils.GetDateStringAsNumberFormatFromEpochTime(0));
    });

    [Fact]
    public void ListsAreHandledByTheirOwnRules()
    {
        List<int> list = [1, 2, 1];
        // Pop takes from the front, leaving 2 and 1, and an empty list gives the default value
        // instead of throwing.
        Assert.Equal(1, list.Pop());
        Assert.Equal([2, 1], list);
        Assert.Equal(0, new List<int>().Pop());
        // Objects are matched by reference, so an equal Version is not found, but strings are
        // matched by their characters.
        Assert.False(ListExtensions.Contains([new Version(1, 0)], new Version(1, 0)));
        Assert.True(ListExtensions.Contains(["aa"], new string('a', 2)));
    }

    [Fact]
    public void RetriesWaitLongerUntilReset()
    {
        bool fired = false;
        var retry = new ExponentialRetry(() => fired = true, maxPow: 1);
        int SecondsToRetry()
        {
            int seconds = 0;
            retry.StartRetryTimer();
            // Counts updates of one second, including the one that fires. The limit of 100 ends
            // the loop if the timer never does.
            for (fired = false; !fired && seconds < 100; seconds++)
                retry.Update(1);
            return seconds;
        }

        // Each wait is twice the last plus 5, up to 35. The next would be 75 but is held at 60.
        Assert.Equal([5, 15, 35, 60, 60], Enumerable.Range(0, 5).Select(_ => SecondsToRetry()));
        retry.ResetPow();
        Assert.Equal(5, SecondsToRetry());
    }

    [Fact]
    public void AFailedThreadedTaskEndsItsWaitAndIsLoggedOnce() => InFresh.Engine(run =>
    {
        var wait = new WaitForThreadedTask(() => throw new IOException());

        // Reads the property twice on purpose: a second look at the failed task must not log its
        // exception again.
        Assert.False(wait.IsWaiting || wait.IsWaiting);
        Assert.Single(run.TakeExceptions());
    });

    [Fact]
    public void AssertionsStopTheGameOneAtATimeUntilIgnored() => InFresh.Engine(run =>
    {
        void Choose(string button)
        {
            run.Step();
            run.Player.Tap(Scene.FindByName(button)!.Require<UIRect>().ScreenCenter);
        }

        var asserts = Scene.Create("Asserts").Add<AssertManager>();
        for (int i = 0; i < 3; i++)
            asserts.HandleError("CORE", "Broken");

        Choose("CLOSE");
        // The game is still stopped because closing the first dialog brings up the next. Ignoring
        // that one also drops the third and the repeat reported afterwards.
        Assert.Equal(0, Time.Scale);
        Choose("IGNORE");
        asserts.HandleError("CORE", "Broken");
        Assert.Equal(1, Time.Scale);
        Assert.Null(Scene.Find<AssertDialog>());
    });
}
