namespace TownWorks.StandIns;

/// <summary>
/// Everything that lives outside the game and is not on a desktop. Tests reach in here to watch and to break things.
/// </summary>
/// <param name="dataFolder">Where stand-ins keep what must survive a restart.</param>
/// <param name="backend">A real backend's base address; without one the stand-in answers.</param>
public sealed class OutsideWorld(string dataFolder, Uri? backend = null)
{
    public string DataFolder { get; } = dataFolder;

    public Uri? BackendAddress => backend;

    public bool IsOnline { get; set; } = true;

    public StandInCrashReporter Crashes { get; } = new();

    public StandInHaptics Haptics { get; } = new();

    public StandInNotifications Notifications { get; } = new();

    public StandInPermissions Permissions { get; } = new();

    public StandInPlugins Plugins => field ??= new(Permissions);

    public PhonePrivacy Privacy { get; } = new();

    public RecordingSocialSdk Social { get; } = new();

    public RecordingAttributionSdk Attribution { get; } = new();

    public RecordingProgressionSdk Progression { get; } = new();

    public StandInBackend Backend { get; } = new(dataFolder);

    public StandInAdNetwork AdNetwork { get; } = new();

    /// <summary>What carries the game's web requests.</summary>
    public HttpMessageHandler Web => field ??= backend is null ? Backend : new SocketsHttpHandler();

    /// <summary>Plugs the stand-ins into the game's ports. The engine has started; the first scene has not.</summary>
    public void Install()
    {
        if (backend is not null)
            ServerAddresses.Current = ServerAddresses.Below(backend);

        Port<ICrashReporter>.Plug(Crashes);
        Port<IHapticView>.Plug(Haptics);
        Port<INativePlugins>.Plug(Plugins);
        Port<INotificationScheduler>.Plug(Notifications);
        Port<IPermissions>.Plug(Permissions);
        Port<IAdvertisingIdentity>.Plug(Privacy);
        Port<IUsageReporting>.Plug(Privacy);
        Port<ISocialSdk>.Plug(Social);
        Port<IAttributionSdk>.Plug(Attribution);
        Port<IProgressionSdk>.Plug(Progression);
        Port<IMediationSdk>.Plug(AdNetwork);
    }
}
