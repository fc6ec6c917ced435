/*
 * Carries the web and disk work of a picture request as routines spread over frames. Download
 * polls a web request until it ends or times out, passes the decoded texture on and then saves the
 * raw bytes. LoadFile reads a picture file and, when it gives no picture, runs the fallback
 * routine if it was given one. Both take their order off the waiting count as they finish. File
 * work goes through InTurn, which shares one per-frame allowance among all orders.
 */
using AnalyticsEvents = CVAnalytics.Analytics.Events;

namespace CVCore.Utils;

public static partial class WebImage
{
    public const int MAX_IO_OPERATIONS_PER_FRAME = 5;
    public const int MAX_SIZE_BYTES = 1048576;
    public const int ANALYTICS_TRIGGER_SIZE_DEFAULT = 204800;

    private static int s_IO_OperationsCounter;

    /// <summary>Watches a download's size: reports a large picture once, and aborts a huge one unless told not to.</summary>
    public static IEnumerator UpdateImageProgress(
        WebRequest webRequest, Action<ProgressResponse>? progressCallback, Action<string>? failCallback, bool ignoreFileSize)
    {
        bool isReported = false;
        while (webRequest.IsWaiting)
        {
            // The received count covers a response whose expected size is missing or too low. At
            // 300000 bytes the event goes out and loading continues; at 2000000 the download is
            // also aborted, unless ignoreFileSize is set.
            long size = Math.Max(webRequest.ExpectedBytes, webRequest.ReceivedBytes);
            if (size > ANALYTICS_TRIGGER_SIZE_DEFAULT && !isReported)
            {
                isReported = true;
                Trellis.Analytics?.SendEvent(AnalyticsEvents.IMAGE_OVER_SIZE_LIMIT,
                [
                    new("url", webRequest.Address),
                    new("contentLength", webRequest.ExpectedBytes),
                    new("downloadedBytes", webRequest.ReceivedBytes),
                ]);
            }
            if (size > MAX_SIZE_BYTES && !ignoreFileSize)
            {
                webRequest.Abort();
                failCallback?.Invoke("The picture is too large");
                yield break;
            }

            progressCallback?.Invoke(new(webRequest.Progress, isDone: false));
            yield return Wait.Seconds(Time.FIXED_DELTA);
        }
    }

    private static IEnumerator Download(string url, Order order, float requestTimeout)
    {
        var request = WebRequest.Get(url);
        float timer = 0;
        bool isDone;
        do
        {
            yield return null;
            timer += Time.Delta;
            // Read before the time-out test, so a request that ends in the very frame its time
            // runs out still counts as done.
            isDone = !request.IsWaiting;
            order.Progress?.Invoke(new(request.Progress, isDone));
        }
        while (!isDone && (requestTimeout == NO_TIMEOUT || timer <= requestTimeout));

        if (!isDone)
        {
            request.Abort();
            Fail(order, "timeout");
        }
        else if (!request.Succeeded)
        {
            Fail(order, request.Error ?? $"HTTP {request.Status}");
        }
        else if (Texture.Decode(request.Body) is not { } texture)
        {
            Fail(order, "Not a picture");
        }
        else
        {
            FinaliseTexture(texture, order);
            yield return SaveFile(CachePath(order.Key), request.Body);
        }
    }

    private static void Fail(Order order, string reason)
    {
        // The result is ignored, so the failure callback comes even after the request was
        // cancelled.
        RemoveRequest(order);
        order.Failed?.Invoke(reason);
    }

    private static IEnumerator LoadFile(string path, Order order, IEnumerator? ifUnreadable)
    {
        // Stays null both when reading fails, which InTurn logs, and when the bytes are no
        // picture, so either case takes the fallback.
        Texture? texture = null;
        yield return InTurn(() => texture = Texture.Decode(File.ReadAllBytes(path)));

        if (texture is not null)
            FinaliseTexture(texture, order);
        else if (ifUnreadable is not null)
            yield return ifUnreadable;
        else
            RemoveRequest(order);
    }

    private static IEnumerator SaveFile(string path, byte[] bytes) => InTurn(() =>
    {
        Files.WriteAtomically(path, bytes);
        // The file's age is later measured on the game's clock, so it is stamped with that one.
        File.SetLastWriteTimeUtc(path, Clock.UtcNow);
    });

    /// <summary>Runs a file operation in the first frame that has room for it; a failure is only logged.</summary>
    private static IEnumerator InTurn(Action operation)
    {
        while (s_IO_OperationsCounter >= MAX_IO_OPERATIONS_PER_FRAME)
            yield return Wait.EndOfFrame;

        s_IO_OperationsCounter++;
        // A separate routine gives the turn back at the end of the frame, so the count drops even
        // if the operation throws.
        CoroutineHelper.Instance.Run(ReleaseTurn());
        try
        {
            operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture file could not be read or written: {exception.Message}");
        }
    }

    private static IEnumerator ReleaseTurn()
    {
        yield return Wait.EndOfFrame;
        s_IO_OperationsCounter--;
    }
}
