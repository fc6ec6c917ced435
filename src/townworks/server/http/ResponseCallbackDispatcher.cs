/*
 * Carries ended calls back to their callers: ResponseAsyncHandler enqueues the request through
 * Singleton, whose first use creates the component, and Update drains the queue.
 */
using System.Collections.Concurrent;

namespace HTTP;

/// <summary>Calls back the ended calls once a frame, in the order in which they ended.</summary>
public sealed class ResponseCallbackDispatcher : Component
{
    private static ResponseCallbackDispatcher? singleton;
    private static SceneObject? singletonGameObject;

    public readonly ConcurrentQueue<Request> requests = new();

    public static ResponseCallbackDispatcher Singleton => singleton ??= Create();

    protected override void Update()
    {
        // A request leaves the queue before its callback runs, so one entry never causes two
        // callbacks.
        while (requests.TryDequeue(out var request))
            request.completedCallback?.Invoke(request);
    }

    private static ResponseCallbackDispatcher Create()
    {
        singletonGameObject = Scene.Create("HTTPResponseCallbackDispatcher");
        Scene.MakePersistent(singletonGameObject);
        return singletonGameObject.Add<ResponseCallbackDispatcher>();
    }
}
