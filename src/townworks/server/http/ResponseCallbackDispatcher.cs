using System.Collections.Concurrent;

namespace HTTP;

/// <summary>Calls back the ended calls once a frame, in the order in which they ended.</summary>
public sealed class ResponseCallbackDispatcher : Component
{
    public readonly ConcurrentQueue<Request> requests = new();

    public static ResponseCallbackDispatcher Singleton => field ??= Create();

    protected override void Update()
    {
        while (requests.TryDequeue(out var request))
            request.completedCallback?.Invoke(request);
    }

    private static ResponseCallbackDispatcher Create()
    {
        var owner = Scene.Create("HTTPResponseCallbackDispatcher");
        Scene.MakePersistent(owner);
        return owner.Add<ResponseCallbackDispatcher>();
    }
}
