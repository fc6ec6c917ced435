/*
 * Fills the cache at start-up and after a change of version. LoadCache tries the files on disk,
 * then the shipped image, then JSON. Images are decoded apart from the cache and handed to
 * TakeOver, while JSON entries are added one by one. Both paths end in the Keep overloads and
 * Requeue, and both add documents before the answers that refer to them by id.
 */
namespace CVServer.Server;

// Filling the cache at start-up: from its files, and failing those from what the application ships.
public sealed partial class ServerCache
{
    public const string SHIPPED_JSON_PATH = "Configs/bramble_cache";
    public const string SHIPPED_IMAGE_PATH = "Configs/bramble_cache_serialized";
    public const string CACHED_OBJECTS = "cached_objects";

    private const string DIFFS_PATH = "Configs/Diffs/";
    private const string FILE_TO_LOAD = "FILE_TO_LOAD";
    private const int NO_FILE_CHOSEN = -1;

    /// <summary>
    /// The suffix of the numbered file: 1 is the current file and 2 the previous one.
    /// </summary>
    private int m_fileToLoad = 1;

    private static CacheFiles OnDisk => new(Files.DataFolder);

    public void LoadCache()
    {
        if (OnDisk.AnyExists && LoadCacheSerialized())
            return;

        // Reached when there is no file or the chosen one did not decode. The old JSON file is not
        // among those deleted, so LoadCacheJSON can still read it.
        NukeLocalCache();
        // JSON is used only when no image is shipped. A shipped image that does not decode leaves
        // the cache empty.
        if (Resources.Load<byte[]>(SHIPPED_IMAGE_PATH) is not { } shipped)
            LoadCacheJSON();
        else if (Decode(CacheFiles.Unframe(shipped)) is { } image)
            TakeOver(image);
    }

    /// <summary>
    /// Loads after a change of version. The old documents give way to the shipped ones, except for the given types; while
    /// requests are frozen they cannot be fetched again, so they all stay and the diffs patch them instead.
    /// </summary>
    public void CleanAndLoadCache(IReadOnlyCollection<string> objectTypesToKeep, IEnumerable<string> diffsToApplyForFrozen)
    {
        if (m_server.GetRequestsFrozen())
        {
            LoadCache();
            // Diffs are applied in the order given, so a later one patches the result of an
            // earlier one.
            foreach (string version in diffsToApplyForFrozen)
                LoadAndApplyDiff(version);
        }
        else
        {
            // The documents must be read before the next call deletes their files, and saved after
            // LoadCache so that they replace shipped documents with the same key.
            var kept = ReadObjectsToKeep(objectTypesToKeep);
            NukeLocalCache();
            LoadCache();
            SaveObjectsKeptFromCache(kept);
        }
        WriteOutSerializeCache(threaded: false);
    }

    /// <summary>Empties the cache and deletes its files.</summary>
    public void NukeLocalCache()
    {
        m_cachedObjects.Clear();
        m_requestCache.Clear();
        OnDisk.DeleteAll();
    }

    /// <summary>The name with the number of the file to read next, which a preference can choose for one load.</summary>
    public string GetFileToLoad(string fileName)
    {
        if (Preferences.GetInt(FILE_TO_LOAD, NO_FILE_CHOSEN) is var chosen and not NO_FILE_CHOSEN)
        {
            m_fileToLoad = chosen;
            // Clearing the preference makes the choice good for one read; the number itself stays
            // in m_fileToLoad.
            Preferences.SetInt(FILE_TO_LOAD, NO_FILE_CHOSEN);
        }
        return FormattableString.Invariant($"{fileName}{m_fileToLoad}");
    }

    private bool LoadCacheSerialized()
    {
        // The first file that opens is the only one decoded. If it is not an image, false sends
        // LoadCache on to the shipped content.
        Stream? source = GetStreamForGZip() ?? OnDisk.OpenFramed(CacheFiles.OLD_FRAMED) ?? OnDisk.OpenPlain(CacheFiles.OLD_PLAIN);
        if (Decode(source) is not { } image)
            return false;

        TakeOver(image);
        return true;
    }

    /// <summary>The image in the current numbered file, or failing that in the one before it.</summary>
    private Stream? GetStreamForGZip()
    {
        // Leaving early also keeps a chosen file number in the preferences until there is a
        // numbered file to use it on.
        if (!OnDisk.NumberedExists)
            return null;
        if (OnDisk.OpenFramed(GetFileToLoad(CacheFiles.NUMBERED)) is { } image)
            return image;

        // With the number at 1 and that file missing or damaged, this moves on to
        // bramble_cache.dat.gz2.
        m_fileToLoad++;
        return OnDisk.OpenFramed(GetFileToLoad(CacheFiles.NUMBERED));
    }

    private CacheSerializer? Decode(Stream? image) => image is null ? null : CacheSerializer.Decode(image, this);

    /// <summary>
    /// Answers come last because they hold only ids: Keep marks the documents behind those ids as
    /// important, so these must already be in the cache.
    /// </summary>
    private void TakeOver(CacheSerializer image)
    {
        SaveObjectsKeptFromCache(image.cacheObjects);
        foreach (var request in image.localCache.Values)
            Requeue(request);
        foreach (var (key, handler) in image.cacheRequests)
        {
            handler.HandlePostDeserialize(this);
            Keep(key, handler);
        }
    }

    private void LoadCacheJSON()
    {
        var form = JSON.JsonDecode(OnDisk.ReadText(CacheFiles.OLD_JSON) ?? Resources.Load<TextAsset>(SHIPPED_JSON_PATH)?.Text);

        foreach (var (key, table) in TablesUnder(form, CACHED_OBJECTS))
        {
            // A document already in the cache wins here, unlike in TakeOver, where the incoming
            // one replaces it.
            if (GetObject(key) is null && ServerObjectFactory.CreateFromTable(table) is { } document)
                Keep(key, document);
        }

        foreach (var (_, table) in TablesUnder(form, "cached_queue"))
            Requeue(SavedRequest.FromTable(table));

        foreach (var (key, table) in TablesUnder(form, "cached_requests"))
        {
            var handler = new ResponseObjectHandler(this);
            handler.LoadFromHashtable(table);
            Keep(key, handler);
        }
    }

    private void LoadAndApplyDiff(string version)
    {
        object? diff = JSON.JsonDecode(Resources.Load<TextAsset>(DIFFS_PATH + version)?.Text);
        foreach (var (key, table) in TablesUnder(diff, CACHED_OBJECTS).Where(entry => entry.Key != ""))
        {
            // A known document is patched in place, so answers that refer to it show the change;
            // an unknown one is created from the diff.
            if (GetObject(key) is { } cached)
                cached.Populated.ParseResponse(table);
            else if (ServerObjectFactory.CreateFromTable(table) is { } document)
                Keep(key, document);
        }
    }

    /// <summary>
    /// A file that is missing or does not decode contributes nothing. When both hold the same key,
    /// DistinctBy keeps the first, which is the copy from the old framed file.
    /// </summary>
    private List<KeyValuePair<string, ServerObjectDocument>> ReadObjectsToKeep(IReadOnlyCollection<string> objectTypes)
    {
        CacheSerializer?[] images = [Decode(OnDisk.OpenFramed(CacheFiles.OLD_FRAMED)), Decode(GetStreamForGZip())];
        return
        [
            .. images.SelectMany(image => image?.cacheObjects ?? [])
                .Where(entry => objectTypes.Contains(entry.Value.objectType))
                .DistinctBy(entry => entry.Key),
        ];
    }

    private void SaveObjectsKeptFromCache(IEnumerable<KeyValuePair<string, ServerObjectDocument>> documents)
    {
        foreach (var (key, document) in documents)
            Keep(key, document);
    }

    private void Keep(string key, ServerObjectDocument document)
    {
        document.SetWriteToDisk();
        m_cachedObjects[key] = new CacheItem(document);
    }

    private void Keep(string key, ResponseObjectHandler handler)
    {
        handler.SetWriteToDisk(true);
        AddRequest(key, handler);
    }

    private void Requeue(Request request)
    {
        // The flag tells the queue that the request comes from disk. Its callbacks belonged to an
        // earlier run, so none are passed.
        request.retryRequestFromDisk = true;
        m_server.QueueRequest(request, groupId: null, errorCallback: null, finishedCallback: null);
    }

    /// <summary>
    /// A form or section that is missing or not a table yields nothing, and entries that are not
    /// tables are skipped, so callers need no checks of their own.
    /// </summary>
    private static IEnumerable<(string Key, JsonTable Table)> TablesUnder(object? form, string key) =>
        from entry in (form as JsonTable)?.GetValueOrDefault(key) as JsonTable ?? []
        where entry.Value is JsonTable
        select (entry.Key, (JsonTable)entry.Value!);
}
