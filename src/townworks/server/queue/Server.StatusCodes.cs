/*
 * Sorts answers by HTTP status before their body is read. CheckServerKnownErrors retries the item,
 * pauses the queue, or does both, and returns true when nothing is left for the caller to do. For
 * other statuses it returns false and changes nothing.
 */
namespace CVServer.Server;

// The status codes of the protocol, and those that the queue deals with by itself.
public sealed partial class Server
{
    public const int NOTHING = 0;
    public const int NO_CODE_RETURNED = -1;
    public const int REQUEST_TIMEOUT = -100;
    public const int REQUEST_SUCCESS = 200;
    public const int CREATE_SUCCESS = 201;
    public const int PROCESSING = 202;
    public const int UPDATE_SUCCESS = 203;
    public const int AUTH_SUCCESS = 205;
    public const int UNAUTHORIZED = 401;
    public const int FORBIDDEN = 403;
    public const int NOT_FOUND = 404;
    public const int CONFLICT = 409;
    public const int LIVE_REDIRECT_ERROR = 421;
    public const int LOCKED = 423;
    public const int FAILED_DEPENDENCY = 424;
    public const int VERSION_ERROR = 426;
    public const int SOFT_SERVER_MAINTENANCE = 428;
    public const int MAINTENANCE_ERROR = 503;

    private const float PROCESSING_PAUSE_SECONDS = 30f;

    /// <summary>
    /// PROCESSING is not a success here, since the work is unfinished and CheckServerKnownErrors
    /// sends the item round again.
    /// </summary>
    public static bool CheckStatusCodeSuccess(int code) =>
        code is REQUEST_SUCCESS or CREATE_SUCCESS or UPDATE_SUCCESS or AUTH_SUCCESS;

    /// <summary>True when the HTTP status settles what happens to the item, and its body is not to be read.</summary>
    private bool CheckServerKnownErrors(QueueItem item, HTTP.Response response)
    {
        switch (response.status)
        {
            // Status 0 with some text does not match and falls through to the default.
            case NOTHING when response.Text == "":
                RetryQueueItem(item);
                return true;
            case PROCESSING:
                PauseQueue();
                CoroutineHelper.Instance.Run(UnPauseQueueAfter(PROCESSING_PAUSE_SECONDS));
                RetryQueueItem(item);
                return true;
            // Live moves to UAT and any other environment to STAGING. The address is switched
            // before the retry, because AuthRequest builds the item's address from the current
            // base.
            case LIVE_REDIRECT_ERROR:
                SetEnvironment(IsCurrentEnvironmentLive() ? ServerEnviromentID.UAT : ServerEnviromentID.STAGING);
                UnPauseQueue();
                RetryQueueItem(item);
                return true;
            // No timer is started here, unlike for PROCESSING, so the queue stays paused until
            // something else resumes it.
            case MAINTENANCE_ERROR or SOFT_SERVER_MAINTENANCE:
                PauseQueue();
                RetryQueueItem(item);
                return true;
            // The item is not retried, as the same version would be refused again. Without a
            // delegate or a template the queue pauses with no popup.
            case VERSION_ERROR:
                PauseQueue();
                if (m_delegate?.GetForceUpgradePopUp() is { } popUp)
                    PopUpBase.ShowPopup<PopupForceUpgrade>(popUp);
                return true;
            case LOCKED:
                PauseQueue();
                return true;
            default:
                return false;
        }
    }

    private IEnumerator UnPauseQueueAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        UnPauseQueue();
    }
}
