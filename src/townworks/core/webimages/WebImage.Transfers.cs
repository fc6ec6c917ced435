namespace CVCore.Utils;

public static partial class WebImage
{
    public const int MAX_IO_OPERATIONS_PER_FRAME = 5;
    public const int MAX_SIZE_BYTES = 1048576;
    public const int ANALYTICS_TRIGGER_SIZE_DEFAULT = 204800;

    private static int s_IO_OperationsCounter;

    private static IEnumerator Download(string url, Order order, float requestTimeout)
    {
        var request = WebRequest.Get(url);
        float timer = 0;
        bool isDone;
        do
        {
            yield return null;
            timer += Time.Delta;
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
        RemoveRequest(order);
        order.Failed?.Invoke(reason);
    }

    private static IEnumerator LoadFile(string path, Order order, IEnumerator? ifUnreadable)
    {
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
