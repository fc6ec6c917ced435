namespace TownWorks.Tests;

public sealed class BootstrapTests
{
    private sealed class Manager : MonoSingleton<Manager>
    {
        public int Inits { get; private set; }

        protected override void Init() => Inits++;
    }

    [Fact]
    public void ASecondStartUpObjectStartsNothing() => InFresh.Game(run =>
    {
        var first = Scene.Find<Bootstrap>();
        Scene.Load(GameContent.FIRST_SCENE, additive: true);

        Assert.Same(first, Assert.Single(Scene.FindAll<Bootstrap>()));
        Assert.Equal((2, 2), (Scene.FindAll<AppDelegateLoudspeaker>().Count, run.Outside.Plugins.BroadcastStarts));
        Assert.Equal(1, Trellis.Core.GetUseStats().GetNumberOfBoots());
    });

    [Fact]
    public void SavingFallsBetweenTheTwoPauseEvents() => InFresh.Game(_ =>
    {
        List<bool> isStored = [];
        CoreEvents.highPriorityOnApplicationPause += _ => isStored.Add(Preferences.HasKey(BucketRating.BUCKET_KEY));
        CoreEvents.lowPriorityOnApplicationPause += _ => isStored.Add(Preferences.HasKey(BucketRating.BUCKET_KEY));
        Corvane.SetBool(BucketRating.RATING_SHOWN, true);

        Application.SetPaused(true);
        Assert.Equal([false, true], isStored);
    });

    [Fact]
    public void StoragePermissionIsAskedOncePerInstall()
    {
        using var folder = new ScratchFolder();
        foreach (int questions in new[] { 1, 0 })
        {
            InFresh.Game(run =>
            {
                run.Step();
                Assert.Equal(questions, run.Outside.Permissions.Requested.Count);
                run.Quit();
            }, new RunOptions { DataFolder = folder.Path });
        }
    }

    [Fact]
    public void ASingletonIsFoundAsleepInitialisedOnceAndNeverDoubled() => InFresh.Engine(_ =>
    {
        var configured = new Manager();
        Scene.Add(new SceneObject { ActiveSelf = false }.With(configured));
        Assert.False(Manager.Exist);
        Assert.Same(configured, Manager.Instance);

        configured.Owner.ActiveSelf = true;
        var twin = Scene.Create("Twin").Add<Manager>();
        Assert.Equal((1, true, false), (configured.Inits, twin.IsDestroyed, twin.Owner.IsDestroyed));

        configured.Owner.Destroy();
        Assert.Equal(("Manager", 0), (Manager.Instance.Owner.Name, Manager.Instance.Inits));

        Manager.Instance.Owner.Destroy();
        Application.Quit();
        Assert.Null(Manager.Instance);
    });

    [Theory]
    [InlineData("zh-Hant-TW", "zh_Hant")]
    [InlineData("zh-CN", "zh_Hans")]
    [InlineData("pt-BR-x", "pt_BR")]
    [InlineData("de", "de")]
    public void AnyDeviceLanguageEndsInReadableTexts(string native, string code) => InFresh.Engine(run =>
    {
        run.Outside.Plugins.LanguageCode = native;
        run.Boot();

        Assert.Equal(code, Trellis.Core.DeviceGetLanguageCode());
        Assert.Equal("1 of 3 done!", Corvane.GetLocalisedText(LocalisationKeys.PopUpSubStage_Title, 1, 3));
    });

    [Fact]
    public void RemindersAreScheduledOnlyWhileTheGameIsAway() => InFresh.Game(run =>
    {
        Corvane.GetGameSettings().pushNotificationInfos =
        [
            new() { timeInMilliSeconds = 0 },
            new() { timeInMilliSeconds = 1500, title = LocalisationKeys.Generic_GameName },
        ];

        Application.SetPaused(true);
        LocalNotification reminder = Assert.Single(run.Outside.Notifications.Scheduled.Values);
        Assert.Equal((TimeSpan.FromSeconds(1), "Town Works"), (reminder.Delay, reminder.Title));
        Application.SetPaused(false);
        Assert.Empty(run.Outside.Notifications.Scheduled);
    });
}
