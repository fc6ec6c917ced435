/*
 * Notes the cancel key of each keyed image request for cancelling on destruction, and wraps the
 * callbacks so that each checks, when it is called, whether the component still lives.
 */
namespace CVCore.Utils;

/// <summary>The base of components that request web images: no callback reaches one after it is destroyed.</summary>
public class BaseBehaviour : Component
{
    private List<string>? m_imageRequests;

    /// <inheritdoc cref="WebImage.Request"/>
    public void ImageRequest(
        string url, Action<ServerImage>? callback, Action<string>? failedCallback, Action<ProgressResponse>? progressCallback,
        string? cancelKey, float requestTimeout = WebImage.NO_TIMEOUT)
    {
        if (cancelKey is not null)
            (m_imageRequests ??= []).Add(cancelKey);
        WebImage.Request(
            url, WhileAlive(callback), WhileAlive(failedCallback), WhileAlive(progressCallback), cancelKey, requestTimeout);
    }

    public void CancelRequests()
    {
        // Cancelling goes by key, so requests others made under the same key are dropped too.
        // Failure callbacks can still arrive while this component lives.
        m_imageRequests?.ForEach(WebImage.CancelRequest);
        m_imageRequests?.Clear();
    }

    protected override void OnDestroy() => CancelRequests();

    private Action<T> WhileAlive<T>(Action<T>? callback) => argument =>
    {
        if (!IsDestroyed)
            callback?.Invoke(argument);
    };
}
