/*
 * Sets the frame rate on creation and starts three services on the first frame. The crash reporter
 * and the social SDK finish their start in callbacks, so neither can be assumed ready when
 * OnFirstFrame returns.
 */
namespace CVGameplay;

/// <summary>
/// Sets the frame rate and starts the outside SDKs, for a scene that runs without the service layer's start-up.
/// </summary>
public class Analytics : Component
{
    private const int TARGET_FRAME_RATE = 60;

    private static ISocialSdk Social => Port<ISocialSdk>.Service;

    protected override void OnCreate() => Application.TargetFrameRate = TARGET_FRAME_RATE;

    protected override void OnFirstFrame()
    {
        Port<IProgressionSdk>.Service.Initialise();
        Port<ICrashReporter>.Service.CheckAndFixDependencies(StartCrashReporter);
        Social.Initialise(ActivateApp);
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause)
            ActivateApp();
    }

    private static void StartCrashReporter(int dependencyStatus)
    {
        // The default app is created only once the dependencies are reported available; any other
        // status is just logged.
        if (dependencyStatus == ICrashReporter.DEPENDENCIES_AVAILABLE)
            Port<ICrashReporter>.Service.CreateDefaultApp();
        else
            Log.Error($"The crash reporter's dependencies could not be resolved: status {dependencyStatus}.");
    }

    private static void ActivateApp()
    {
        // A resume can arrive before the social SDK is initialised. It is then skipped, and the
        // callback given to Initialise makes the activation.
        if (Social.IsInitialised)
            Social.ActivateApp();
    }
}
