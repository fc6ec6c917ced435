/*
 * Gathers the parts of the cache that are worth keeping into one CacheSerializer image, then
 * encodes that image and writes it under the data folder. The three private collectors fill the
 * image on the calling thread; only encoding and writing move to a worker when the caller asks for
 * it. Both routes end in ProcessFileCacheWrite, whose lock keeps two saves from writing at once.
 */
namespace CVServer.Server;

// Writing the cache file.
public sealed partial class ServerCache
{
    private readonly Lock m_cacheWriteLock = new();

    /// <summary>Saves the answers marked for the disk, their documents, and the requests that must not be lost.</summary>
    public void WriteOutSerializeCache(bool threaded)
    {
        var image = new CacheSerializer();
        WriteOutLocalCacheSerialized(image);
        WriteOutCachedRequestsSerialized(image);
        WriteOutCachedObjectsSerialize(image);

        string dataPath = Files.DataFolder;
        // The threaded route does not look at the result, so a failed write there shows only as
        // the log entry made by ProcessFileCacheWrite.
        if (threaded)
        {
            CoroutineHelper.Instance.Run(WriteOnWorkerThread(dataPath, image));
        }
        else if (!ProcessFileCacheWrite(dataPath, image))
        {
            CrashReporter.Log(
                $"WriteOutSerializeCache failed, vendorID: {VendorID.get()}, playerID: {m_server.AuthDetails.authPlayerId}");
            CrashReporter.LogException(new IOException("WriteOutSerializeCache"));
        }
    }

    /// <summary>Makes the image the current file. A failure leaves the last good file in place.</summary>
    public bool ProcessFileCacheWrite(string dataPath, CacheSerializer cacheSerialized)
    {
        lock (m_cacheWriteLock)
        {
            try
            {
                // Encode finishes before Write is called, so an image that cannot be encoded
                // throws before any new content reaches the files.
                new CacheFiles(dataPath).Write(cacheSerialized.Encode());
                return true;
            }
            catch (Exception failure)
            {
                Log.Error("Failed to serialize. Reason: " + failure.Message);
                return false;
            }
        }
    }

    private IEnumerator WriteOnWorkerThread(string dataPath, CacheSerializer image)
    {
        yield return new WaitForThreadedTask(() => ProcessFileCacheWrite(dataPath, image), ThreadPriority.Normal);
    }

    // A request that has ended lingers in the queue; saved, it would be delivered twice.
    private void WriteOutLocalCacheSerialized(CacheSerializer image)
    {
        // The count is read before the entry is added, so the keys run saved_request_0,
        // saved_request_1 and so on without gaps.
        foreach (var item in m_server.GetRequestQueue().Values.Where(item => item.IsActive && item.request.retryRequestFromDisk))
            image.localCache["saved_request_" + image.localCache.Count] = item.request;
    }

    private void WriteOutCachedRequestsSerialized(CacheSerializer image)
    {
        foreach (var (key, handler) in m_requestCache.Where(entry => entry.Value.ShouldWriteToDisk()))
        {
            handler.PrepareForSerialize();
            handler.StuffCache();
            image.cacheRequests[key] = handler;
        }
    }

    private void WriteOutCachedObjectsSerialize(CacheSerializer image)
    {
        foreach (var (key, item) in m_cachedObjects)
        {
            // A document needs both its own mark for the disk and a type registered with
            // ServerObjectFactory. Populated parses the remaining keys first, so the image holds
            // complete documents.
            if (item.objectData.ShouldWriteToDisk() && ServerObjectFactory.GetObjectType(item.objectData.GetType()) is not null)
                image.cacheObjects[key] = item.Populated;
        }
    }
}
