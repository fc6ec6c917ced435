/*
 * Turns a backend reply into ordered hits and helpers. The constructor stamps the time and calls
 * ParseResponseData, which first brings an irregular reply into the standard layout, then reads
 * hits, helpers and extra data in that order. Store makes each document, puts it into the shared
 * cache and records it in the matching id set.
 */
namespace CVServer.Server;

// An answer made from the "resources" that the backend sent. Its documents go into the cache.
public sealed partial class ResponseObjectHandler
{
    private const string HITS = "hits";
    private const string ORDER = "order";
    private const string HELPER_OBJECTS = "helper_objects";
    private const string CREATION_KEY = "creation_key";
    private const string EXTRA_DATA = "extra_data";
    private const int MAX_KEYS_OF_STANDARD_OBJECT = 3;

    private static readonly string[] s_mandatoryServerProperties = [HITS, ORDER];
    private static readonly string[] s_standardServerProperties = [HITS, ORDER, HELPER_OBJECTS, CREATION_KEY, EXTRA_DATA];

    public ResponseObjectHandler(JsonTable resourceData, ServerCache cache) : this(cache)
    {
        m_creationTime = cache.GetServer().GetServerAdjustedEpochTimeMills();
        ParseResponseData(resourceData);
    }

    private void ParseResponseData(JsonTable resources)
    {
        if (CheckForNonStandardObject(resources))
            FixNonStandardObject(resources);

        m_creationKey = resources.GetValueOrDefault(CREATION_KEY) as string;
        // The index is sure to find the key: a reply without "order" counts as non-standard and
        // has been given an empty list.
        ParseHits(TableIn(resources, HITS), resources[ORDER] as List<object?>);
        ParseHelperObjects(TableIn(resources, HELPER_OBJECTS));
        if (resources.GetValueOrDefault(EXTRA_DATA) is JsonTable extraData)
            ParseExtraData(extraData);
    }

    /// <summary>
    /// Hits, order and one optional member pass as standard. A reply with four standard members is
    /// sent through the fix too, which moves nothing since it has no strays.
    /// </summary>
    private static bool CheckForNonStandardObject(JsonTable resources) =>
        resources.Count > MAX_KEYS_OF_STANDARD_OBJECT || !s_mandatoryServerProperties.All(resources.ContainsKey);

    /// <summary>Makes the document that "object_id" names a hit, and every other stray member a helper.</summary>
    private static void FixNonStandardObject(JsonTable resources)
    {
        // Both tables are members of resources, so what is added to them here is what the parsing
        // reads afterwards.
        var hits = TableIn(resources, HITS);
        var helpers = TableIn(resources, HELPER_OBJECTS);
        resources.TryAdd(ORDER, new List<object?>());

        // With "object_id" set to "p1" and members "p1" and "q2", "p1" moves into the hits and the
        // order, and "q2" becomes a helper. An id equal to a standard key is refused, since moving
        // it would take away part of the layout.
        if (resources.GetValueOrDefault("object_id") is string id && !s_standardServerProperties.Contains(id))
        {
            resources.Remove(id, out object? document);
            hits[id] = document;
            (resources[ORDER] as List<object?>)?.Add(id);
        }

        // The list is a snapshot, because the loop removes members from the table it was filtered
        // from.
        foreach (var (key, value) in resources.Where(member => !s_standardServerProperties.Contains(member.Key)).ToList())
        {
            helpers[key] = value;
            resources.Remove(key);
        }
    }

    private void ParseHits(JsonTable hits, List<object?>? order)
    {
        // Without a usable order the hits keep the order of their table. An id that is listed but
        // yields no document stays in m_order and is missing only from the id set.
        m_order = order is null ? [.. hits.Keys] : [.. order.Select(id => id as string ?? "")];
        foreach (string id in m_order)
            Store(m_hitObjectIDs, id, hits.GetValueOrDefault(id));
    }

    private void ParseHelperObjects(JsonTable helpers)
    {
        // The settings arrive without an identity of their own.
        if (helpers.GetValueOrDefault(GameSettings.OBJECT_ID) is JsonTable settings)
        {
            settings["object_type"] = GameSettings.OBJECT_TYPE;
            settings["object_id"] = GameSettings.OBJECT_ID;
        }

        foreach (var (id, value) in helpers)
            Store(m_helperObjectIDs, id, value);
    }

    private void ParseExtraData(JsonTable extraData)
    {
        // A creation key in the extra data wins over the one at the top level, which stays when
        // there is none.
        m_creationKey = extraData.GetValueOrDefault(CREATION_KEY) as string ?? m_creationKey;
        // Sent last, when the reply's hits and helpers are already in the cache.
        ServerEvents.SendExtraDataEvent(extraData);
    }

    private void Store(IdSet ids, string id, object? table)
    {
        // What joins is the result of SetObject, not the document just made; a value that yields
        // no document is skipped.
        if (ServerObjectFactory.CreateFromTable(table) is { } document)
            Join(ids, id, m_cache.SetObject(id, document));
    }

    /// <summary>The table under the key; an empty one is put there when there is none.</summary>
    private static JsonTable TableIn(JsonTable resources, string key)
    {
        if (resources.GetValueOrDefault(key) is not JsonTable table)
            resources[key] = table = [];
        return table;
    }
}
