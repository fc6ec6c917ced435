/*
 * Tests where settings and stages come from: a backend, the data folder or the shipped defaults.
 * The refresh test moves the clock and counts backend calls and update events, then starts a
 * second run on the same folder. The other test works with no backend to reach.
 */
namespace TownWorks.Tests;

public sealed class GameSettingsTests
{
    private const string SETTINGS = "games-settings";

    [Fact]
    public void SettingsRefreshEveryTenMinutesAndOutliveTheRun()
    {
        using var folder = new ScratchFolder();
        LoopbackBackend.Run((run, backend) =>
        {
            int updates = 0;
            GameSettingsEvents.GameSettingsUpdated += () => updates++;
            run.StepSeconds(3);
            // With the seconds stepped, this comes to about 9 minutes 52 seconds, still inside the
            // ten minutes, so the first fetch remains the only one.
            ReadAfter(TimeSpan.FromMinutes(9.8));
            Assert.Equal((1, 1), (updates, backend.CallsTo(SETTINGS).Length));

            var served = DefaultSettings.Create();
            (served.abGroup, served.adSettings!.bannerCountUpTime, served.updatedOn) =
                ("tuned", 7, TimeUtils.GetEpochTimeMills());
            string? document = JSON.JsonEncode(served.GenerateHashTable(false));
            // The next two answers are queued in order: first an error, then the changed settings.
            backend.SpoilNext(SETTINGS, LoopbackBackend.Status(500));
            backend.SpoilNext(SETTINGS, LoopbackBackend.Resources($$"""{"settings":{{document}}}"""));
            ReadAfter(TimeSpan.FromMinutes(0.2));
            // No time is added here. The failed fetch is tried again at the next read and does not
            // wait another ten minutes.
            ReadAfter(TimeSpan.Zero);
            // Three calls but two updates, as the failed call raises no event.
            Assert.Equal((2, 3, "tuned"), (updates, backend.CallsTo(SETTINGS).Length, Corvane.GetGameSettings().abGroup));

            void ReadAfter(TimeSpan time)
            {
                run.Host.Clock.Advance(time);
                // Reads twice in a row, so that a second request sent while the first is under way
                // would show in the count.
                Corvane.GetGameSettings();
                Corvane.GetGameSettings();
                run.StepSeconds(1);
            }
        }, folder.Path);

        // The changed settings were queued only on the first backend, so the 7 must come from the
        // folder.
        LoopbackBackend.Run((_, _) => Assert.Equal(7, Corvane.GetGameSettings().adSettings!.bannerCountUpTime), folder.Path);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutABackendTheShippedStagesAndSettingsAreThereBeforeTheFirstFrame(bool offline) => CoreOnly.Run(run =>
    {
        // Answer is read at once, with no step before it, so the shipped levels must be there
        // without waiting.
        var levels = new Caller(new Request
        {
            endpoint = "liftcrew/levels",
            hitCacheSearch = CacheSearchCriteria.For<Level>(),
            helperCacheSearch = [CacheSearchCriteria.For<LevelOrder>()],
        }).Answer!;

        // Looks each ordered ID up among the levels, which checks the order and the contents
        // together.
        Assert.Equal(
            Campaign.Stages.Select(stage => string.Join(' ', stage)),
            levels.GetHelperObject<LevelOrder>()!.orderedLevelIDs!
                .Select(id => string.Join(' ', levels.GetHit<Level>(id)!.minigame_ids!)));
        Assert.Equal(
            DefaultSettings.Create().townWorksSettings.yardUpgradeCosts,
            Corvane.GetGameSettings().townWorksSettings.yardUpgradeCosts);
        run.StepSeconds(3);
        Assert.False(Trellis.Server.GetHasAuthPlayer());
    }, options: new RunOptions { Offline = offline, Backend = new Uri("http://127.0.0.1:1/") });
}
