/*
 * Tests start-up, pause and quit, and the services that depend on them. Some tests boot the core
 * alone and others the whole game or a bare engine, according to what they need. Where saving
 * matters, they load a fresh bucket from disk, or start a second run on the same folder, and so
 * see what was written and not what is in memory.
 */
using System.Globalization;

namespace TownWorks.Tests;

public sealed class BootstrapTests
{
    /// <summary>
    /// Counts its Init calls, to show how often the base class initialises an instance.
    /// </summary>
    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    private sealed class Waking(Action woke) : Component
    {
        protected override void OnCreate() => woke();
    }

    [Fact]
    public void ASecondStartUpObjectStartsNothing() => InFresh.Game(run =>
    {
        var first = Scene.Find<Bootstrap>();
        // Loads the start-up scene a second time beside the first, which brings a second Bootstrap
        // with it.
        Scene.Load(GameContent.FIRST_SCENE, additive: true);

        Assert.Same(first, Assert.Single(Scene.FindAll<Bootstrap>()));
        // The second scene's other objects stay and start as usual, hence two of each. Only the
        // second Bootstrap goes, and the boot is counted once.
        Assert.Equal((2, 2), (Scene.FindAll<AppDelegateLoudspeaker>().Count, run.Outside.Plugins.BroadcastStarts));
        Assert.Equal(1, Trellis.Core.GetUseStats().GetNumberOfBoots());
    });

    [Fact]
    public void ManagersWakeInTheirListedOrderAndFindEveryService() => InFresh.Engine(_ =>
    {
        List<string> woken = [];
        // Created inactive, so OnCreate waits until the bootstrap wakes the object. By then each
        // property of Trellis must already be set.
        SceneObject Asleep(string name) => Scene.Add(new SceneObject { ActiveSelf = false }.With(new Waking(() =>
        {
            Assert.All(typeof(Trellis).GetProperties(), access => Assert.NotNull(access.GetValue(null)));
            woken.Add(name);
        })));

        // The tuple is evaluated from left to right, so "second" is created first. Creation order
        // therefore cannot produce the expected result by accident.
        var (second, first) = (Asleep("second"), Asleep("first"));
        CoreOnly.Boot(bootstrap => bootstrap.m_sceneExecutionOrder = [first, second]);
        Assert.Equal(["first", "second"], woken);
    });

    [Fact]
    public void APauseAndThenAQuitEachSaveBetweenTheirTwoEvents() => CoreOnly.Run(run =>
    {
        int changes = 0;
        List<string> seen = [];
        // Changes the value in memory, then reads what the disk holds. The two differ until a save
        // takes place.
        void ChangeAndLook(string moment)
        {
            Corvane.SetInt(BucketRating.RATING_SHOWN, ++changes);
            var stored = new BucketRating();
            stored.LoadFromDisk();
            seen.Add($"{moment} {stored.GetValue(BucketRating.RATING_SHOWN, 0, out _)}");
        }

        CoreEvents.highPriorityOnApplicationPause += _ => ChangeAndLook("pausing");
        CoreEvents.lowPriorityOnApplicationPause += _ => ChangeAndLook("paused");
        CoreEvents.highPriorityOnApplicationQuit += () => ChangeAndLook("quitting");
        CoreEvents.lowPriorityOnApplicationQuit += () => ChangeAndLook("quit");
        run.Quit();
        // Quitting pauses first, so there are two saves. "pausing" sets 1 and finds 0 stored,
        // "paused" sets 2 and finds 1, "quitting" sets 3 and still finds 1, and "quit" sets 4 and
        // finds 3.
        Assert.Equal(["pausing 0", "paused 1", "quitting 1", "quit 3"], seen);
    });

    [Fact]
    public void APauseStoresTheSessionThatItHasJustEnded() => CoreOnly.Run(run =>
    {
        // Some time has to pass, or the accumulated session time checked below could still be 0.
        run.StepSeconds(2);
        Application.SetPaused(true);

        var stored = new BucketUseStats();
        stored.LoadFromDisk();
        Assert.Equal(
            Trellis.Core.GetUseStats().GetLastSessionFinishedTimeStamp().ToString(CultureInfo.InvariantCulture),
            stored.GetValue(BucketUseStats.STATS_SESSION_FINISHED_TIME_STAMP, null, out _));
        Assert.NotEqual("0", stored.GetValue(BucketUseStats.ACCUMULATIVE_SESSION_TIME, "0", out _));
    });

    [Fact]
    public void StoragePermissionIsAskedOncePerInstall()
    {
        using var folder = new ScratchFolder();
        // Both runs share the folder, so the second finds what the first stored and asks nothing.
        foreach (int questions in new[] { 1, 0 })
        {
            CoreOnly.Run(run =>
            {
                run.Step();
                Assert.Equal(questions, run.Outside.Permissions.Requested.Count);
                run.Quit();
            }, options: new() { DataFolder = folder.Path });
        }
    }

    [Fact]
    public void ASingletonIsFoundAsleepInitialisedOnceAndNeverDoubled() => InFresh.Engine(_ =>
    {
        var configured = new Manager();
        Scene.Add(new SceneObject { ActiveSelf = false }.With(configured));
        // Exist does not count a sleeping instance, but Instance finds it and creates no other.
        Assert.False(Manager.Exist);
        Assert.Same(configured, Manager.Instance);

        configured.Owner.ActiveSelf = true;
        var twin = Scene.Create("Twin").Add<Manager>();
        // Waking ran Init once. The twin's component is destroyed but its object stays, as it may
        // carry other components.
        Assert.Equal((1, true, false), (configured.Inits, twin.IsDestroyed, twin.Owner.IsDestroyed));

        configured.Owner.Destroy();
        // With none left, Instance makes one on an object named after the type, whose Init has not
        // run at this point.
        Assert.Equal(("Manager", 0), (Manager.Instance.Owner.Name, Manager.Instance.Inits));

        Manager.Instance.Owner.Destroy();
        Application.Quit();
        // After a quit no replacement is made, so callers during shutdown must expect null.
        Assert.Null(Manager.Instance);
    });

    [Fact]
    public void AnyDeviceLanguageEndsInReadableTexts() => CoreOnly.Run(run =>
    {
        (string, string)[] languages = [("zh-Hant-TW", "zh_Hant"), ("zh-CN", "zh_Hans"), ("pt-BR-x", "pt_BR"), ("de", "de")];
        // The script wins over the region in zh-Hant-TW, zh-CN gets its script from the region,
        // and pt-BR-x loses only its last part.
        foreach (var (native, code) in languages)
        {
            run.Outside.Plugins.LanguageCode = native;
            var texts = new TextManager();
            texts.Initialise();

            Assert.Equal(code, Trellis.Core.DeviceGetLanguageCode());
            Assert.Equal("Town Works", texts.Get(LocalisationKeys.Generic_GameName));
        }
        Assert.Equal("1 of 3 done!", Corvane.GetLocalisedText(LocalisationKeys.PopUpSubStage_Title, 1, 3));
    });

    [Fact]
    public void RemindersAreScheduledOnlyWhileTheGameIsAway() => CoreOnly.Run(run =>
    {
        Corvane.GetGameSettings().pushNotificationInfos =
        [
            new() { timeInMilliSeconds = 0 },
            new() { timeInMilliSeconds = 1500, title = LocalisationKeys.Generic_GameName },
        ];

        Application.SetPaused(true);
        LocalNotification reminder = Assert.Single(run.Outside.Notifications.Scheduled.Values);
        // The entry with time 0 is not scheduled, and 1500 milliseconds are cut to one whole
        // second.
        Assert.Equal((TimeSpan.FromSeconds(1), "Town Works"), (reminder.Delay, reminder.Title));
        Application.SetPaused(false);
        Assert.Empty(run.Outside.Notifications.Scheduled);
    });
}
