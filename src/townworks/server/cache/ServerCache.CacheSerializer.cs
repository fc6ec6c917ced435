/*
 * Carries the cache's contents between memory and the bytes of one image. Encode writes a root
 * table with one table for each map, and Decode rebuilds the maps in a fresh instance. The result
 * stands apart from the live cache until TakeOver copies it in, so a failed read leaves nothing
 * half loaded.
 */
namespace CVServer.Server;

public sealed partial class ServerCache
{
    /// <summary>What one cache file holds: documents, answers and unanswered requests.</summary>
    public sealed class CacheSerializer
    {
        public readonly OrderedDictionary<string, ServerObjectDocument> cacheObjects = [];
        public readonly OrderedDictionary<string, ResponseObjectHandler> cacheRequests = [];
        public readonly OrderedDictionary<string, Request> localCache = [];

        /// <summary>
        /// The field names double as keys in the file, so renaming a field makes earlier images
        /// undecodable.
        /// </summary>
        public byte[] Encode() => BinaryTable.Encode(new JsonTable
        {
            [nameof(cacheObjects)] = ToTable(cacheObjects, SavedDocument.ToTable),
            [nameof(cacheRequests)] = ToTable(cacheRequests, handler => handler.WriteImage()),
            [nameof(localCache)] = ToTable(localCache, SavedRequest.ToTable),
        });

        /// <summary>Null when the bytes are not an image. Reading changes nothing in the cache.</summary>
        public static CacheSerializer? Decode(Stream bytes, ServerCache cache)
        {
            try
            {
                var root = BinaryTable.Decode(bytes);
                var image = new CacheSerializer();
                Fill(image.cacheObjects, root[nameof(cacheObjects)], SavedDocument.FromTable);
                Fill(image.localCache, root[nameof(localCache)], SavedRequest.FromTable);
                Fill(image.cacheRequests, root[nameof(cacheRequests)], table =>
                {
                    var handler = new ResponseObjectHandler(cache);
                    handler.ReadImage(table);
                    return handler;
                });
                return image;
            }
            catch (SystemException)
            {
                return null;
            }
        }

        private static JsonTable ToTable<T>(OrderedDictionary<string, T> map, Func<T, JsonTable> write)
        {
            var table = new JsonTable();
            foreach (var (key, value) in map)
                table[key] = write(value);
            return table;
        }

        private static void Fill<T>(OrderedDictionary<string, T> map, object? saved, Func<JsonTable, T?> read)
        {
            foreach (var (key, table) in (JsonTable)saved!)
            {
                // A null from the reader drops just that entry, as happens to a document whose
                // type is no longer registered.
                if (read((JsonTable)table!) is { } value)
                    map[key] = value;
            }
        }
    }
}
