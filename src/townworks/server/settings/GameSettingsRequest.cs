/*
 * Builds a GET for the settings, tied to the one settings document in the cache, and leaves it to
 * the options to add their arguments and queue it.
 */
namespace CVServer.Requests;

/// <summary>The request for the settings document.</summary>
public static class GameSettingsRequest
{
    public static void RequestGameSettings(
        BaseOptions options,
        Action<JsonTable>? error,
        Action<ResponseObjectHandler>? success,
        Action<ResponseObjectHandler>? cache)
    {
        var request = new Request { endpoint = "games-settings", cacheToDisk = true, cacheObjectIDs = [GameSettings.OBJECT_ID] };
        options.Queue(request, error, success, cache);
    }
}
