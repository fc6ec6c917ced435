/*
 * Turns messages from a native broadcast class into static C# events. SetReadyForMessages begins
 * the exchange: it tells listeners first and then starts the native side. From then on the
 * underscore methods are the entry points, and each hands its argument, if it has one, to one
 * matching event. Because the events are static, listeners need no reference to the component, but
 * they stay subscribed until they remove themselves.
 */
namespace CVCore.Utils;

/// <summary>Relays the platform's application-delegate messages, which arrive by method name, as static events.</summary>
public sealed class AppDelegateLoudspeaker : Component
{
    /// <summary>
    /// Looked up as a string at run time, so it must match the native class exactly; the compiler
    /// cannot check it.
    /// </summary>
    public const string BROADCAST_CLASS = "com.vudezuvuzivuze.apploudspeaker.Broadcast";

    /// <summary>
    /// Static, so that the lookup is done once and shared by all instances of the component.
    /// </summary>
    private static INativeClass? s_androidCls;

    public delegate void RegisteredForRemoteNotificationsDelegate(string token);
    public delegate void FailedToRegisterForRemoteNotificationsDelegate();
    public delegate void ReceivedRemoteNotificationDelegate(string payload);
    public delegate void ReceivedLocalNotificationDelegate();
    public delegate void OpenedURLDelegate(string url);
    public delegate void ReceivedMemoryWarningDelegate();
    public delegate void SignificantTimeChangeDelegate();
    public delegate void WillChangeStatusBarFrameDelegate();
    public delegate void WillChangeStatusBarOrientationDelegate();
    public delegate void ApplicationDidFinishLaunchingDelegate();
    public delegate void ApplicationDidBecomeActiveDelegate();
    public delegate void ApplicationWillResignActiveDelegate();
    public delegate void ApplicationWillTerminateDelegate();
    public delegate void ApplicationReadyToRecieveMessagesDelegate();

    /// <summary>
    /// Messages are not stored: one that arrives while an event has no listener is lost, so
    /// subscribe before SetReadyForMessages is called.
    /// </summary>
    public static event RegisteredForRemoteNotificationsDelegate? RegisteredForRemoteNotifications;
    public static event FailedToRegisterForRemoteNotificationsDelegate? FailedToRegisterForRemoteNotifications;
    public static event ReceivedRemoteNotificationDelegate? ReceivedRemoteNotification;
    public static event ReceivedLocalNotificationDelegate? ReceivedLocalNotification;
    public static event OpenedURLDelegate? OpenURL;
    public static event ReceivedMemoryWarningDelegate? ReceivedMemoryWarning;
    public static event SignificantTimeChangeDelegate? SignificantTimeChange;
    public static event WillChangeStatusBarFrameDelegate? WillChangeStatusBarFrame;
    public static event WillChangeStatusBarOrientationDelegate? WillChangeStatusBarOrientation;
    public static event ApplicationDidFinishLaunchingDelegate? ApplicationDidFinishLaunching;
    public static event ApplicationDidBecomeActiveDelegate? ApplicationDidBecomeActive;
    public static event ApplicationWillResignActiveDelegate? ApplicationWillResignActive;
    public static event ApplicationWillTerminateDelegate? ApplicationWillTerminate;
    public static event ApplicationReadyToRecieveMessagesDelegate? ApplicationReadyToRecieveMessages;

    /// <summary>
    /// Static, so it can be raised without an instance, and it does not start the native side by
    /// itself.
    /// </summary>
    public static void SendReadyToRecieveMessagesEvent() => ApplicationReadyToRecieveMessages?.Invoke();

    public void SetReadyForMessages()
    {
        // Raised before the native start, so that listeners can still subscribe to the other
        // events in time for the first message.
        SendReadyToRecieveMessagesEvent();
        s_androidCls ??= Port<INativePlugins>.Service.FindClass(BROADCAST_CLASS);
        s_androidCls.CallStatic("Start");
    }

    /// <summary>
    /// The names of these methods are the contract with the sender. Renaming one still compiles,
    /// but its message no longer arrives.
    /// </summary>
    public void _BroadcastUIApplicationDidRegisterForRemoteNotificationsNotification(string token) =>
        RegisteredForRemoteNotifications?.Invoke(token);

    public void _BroadcastUIApplicationDidFailToRegisterForRemoteNotificationsNotification() =>
        FailedToRegisterForRemoteNotifications?.Invoke();

    /// <summary>
    /// The payload is passed on as the raw string; reading it is left to the listeners.
    /// </summary>
    public void _BroadcastUIApplicationDidReceiveRemoteNotificationNotification(string payload) =>
        ReceivedRemoteNotification?.Invoke(payload);

    /// <summary>
    /// Carries no data, so a listener learns only that a local notification came, not which one.
    /// </summary>
    public void _BroadcastUIApplicationDidReceiveLocalNotificationNotification() => ReceivedLocalNotification?.Invoke();

    public void _BroadcastUIApplicationDidOpenURL(string url) => OpenURL?.Invoke(url);

    public void _BroadcastUIApplicationDidReceiveMemoryWarningNotification() => ReceivedMemoryWarning?.Invoke();

    public void _BroadcastUIApplicationSignificantTimeChangeNotification() => SignificantTimeChange?.Invoke();

    public void _BroadcastUIApplicationWillChangeStatusBarFrameNotification() => WillChangeStatusBarFrame?.Invoke();

    public void _BroadcastUIApplicationWillChangeStatusBarOrientationNotification() => WillChangeStatusBarOrientation?.Invoke();

    public void _BroadcastUIApplicationDidFinishLaunchingNotification() => ApplicationDidFinishLaunching?.Invoke();

    public void _BroadcastUIApplicationDidBecomeActiveNotification() => ApplicationDidBecomeActive?.Invoke();

    public void _BroadcastUIApplicationWillResignActiveNotification() => ApplicationWillResignActive?.Invoke();

    /// <summary>
    /// Listeners run one after another within this call, and an exception in one keeps the later
    /// ones from hearing of the termination.
    /// </summary>
    public void _BroadcastUIApplicationWillTerminateNotification() => ApplicationWillTerminate?.Invoke();
}
