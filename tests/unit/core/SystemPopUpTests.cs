/*
 * Tests two pop-ups that hold the player back: the blocker shown around a rewarded ad, and the
 * gate that demands a connection. Both depend on game settings that a test changes after the start
 * but before the pop-up comes into play. The blocker talks to its ad service through a delegate,
 * which AdService replaces with one that notes the time of each call.
 */
namespace TownWorks.Tests;

// Offline, so that no download replaces the settings that a test has changed.
public sealed class SystemPopUpTests
{
    private static readonly RunOptions s_offline = new() { Offline = true };

    private sealed class AdService(RewardAdBlocker blocker, bool failsAtOnce) : RewardAdBlocker.IDelegate
    {
        public List<string> Calls { get; } = [];

        public void RetryRewardVideo()
        {
            Calls.Add($"retry at {Time.RealNow:F0}");
            // Fails from inside the retry call, so the blocker has to cope with AdShowFailed
            // before its own call has returned.
            if (failsAtOnce)
                blocker.AdShowFailed();
        }

        public void KillRewardAdBlocker()
        {
            Calls.Add($"kill at {Time.RealNow:F0}");
            blocker.Owner.Destroy();
        }
    }

    /// <summary>
    /// With a duration of 5 seconds and an interval of 2, retries come at 2 and 4, and the last is
    /// brought forward from 6 to 5. If no failure is ever reported, the blocker is killed a second
    /// after its duration.
    /// </summary>
    [Theory]
    [InlineData(true, "retry at 2, retry at 4, retry at 5")]
    [InlineData(false, "kill at 6")]
    public void TheBlockerFinishesOnItsLastFailureAndIsKilledBySilence(bool attemptsFail, string calls) => CoreOnly.Run(run =>
    {
        Corvane.GetGameSettings().adSettings!.rewardAdBlockerSettings = new() { duration = 5000, retryInterval = 2000 };
        var blocker = Scene.Create("Blocker").Add<RewardAdBlocker>();
        var ads = new AdService(blocker, attemptsFail);
        blocker.Init(ads);
        if (attemptsFail)
            blocker.AdShowFailed();

        run.StepSeconds(7);
        Assert.Equal((calls, attemptsFail), (string.Join(", ", ads.Calls), blocker.IsFinished()));
    }, options: s_offline);

    [Fact]
    public void TheConnectionGateHoldsASeasonedPlayerUntilTheConnectionReturns() => CoreOnly.Run(run =>
    {
        int resumed = 0;
        // The gate needs both the setting and enough games: it lets the player through before the
        // setting is on, and again while no game has been recorded.
        Assert.True(Corvane.CheckCanPlay());
        Corvane.GetGameSettings().forceConnectionSettings = new() { enabled = true, showAfterXGames = 1 };
        Assert.True(Corvane.CheckCanPlay());

        Corvane.RecordNewPlay();
        Assert.False(Corvane.CheckCanPlay(() => resumed++));
        // Neither the back key nor waiting may release the gate while offline.
        run.Player.Back();
        run.StepSeconds(2);
        Assert.Equal(0, resumed);

        run.Outside.IsOnline = true;
        run.StepSeconds(2);
        Assert.Equal(1, resumed);
    }, boot => boot.m_coreUIInterface.m_forceConnectionPopUp = new Template<PopUpForceConnection>(() => new()), s_offline);
}
