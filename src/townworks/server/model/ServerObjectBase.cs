using System.Runtime.CompilerServices;

namespace CVServer;

/// <summary>
/// Anything exchanged with the backend. A class binds JSON keys to its fields once, in <see cref="AddMappings"/>, and is then
/// converted from and to tables by the declared type of each field. No malformed value ever aborts a parse.
/// </summary>
public abstract partial class ServerObjectBase
{
    private JsonTable? m_responseData;
    private QueueItem? m_dependantQueueItem;
    private bool m_populated;
    private bool m_writeToDisk;

    protected ServerObjectBase()
    {
        if (ServerObjectMappings.CreateNewType(GetType()))
            AddMappings();
    }

    /// <summary>A queued request that depends on this object; while it is set, clearing the cache keeps the object.</summary>
    public QueueItem? QueueItemDependancy
    {
        get => m_dependantQueueItem;
        set => m_dependantQueueItem = value;
    }

    private IReadOnlyList<string> MappedKeys => ServerObjectMappings.GetKeys(GetType())!;

    /// <summary>Whether this object should replace the given cached one.</summary>
    public virtual bool IsNewer(ServerObjectBase? cacheData) => true;

    public virtual void Initialise(string objectID) { }

    /// <summary>
    /// Declares the bindings, those of the base class first. Runs once a class, inside its first constructor call.
    /// </summary>
    protected abstract void AddMappings();

    /// <summary>Parses the keys that are needed before the object is populated.</summary>
    public virtual void ParseResponePartial(JsonTable responseData, bool initEmptyArrays) { }

    public virtual string? GetObjectID() => null;

    /// <summary>The ids of the cached documents that this one needs, or null for none.</summary>
    public virtual IReadOnlyList<string>? GetCacheDependecies()
    {
        Populate();
        return null;
    }

    /// <summary>Takes the table and parses it, either whole or only in part until <see cref="Populate"/>.</summary>
    public void ParseResponse(JsonTable table, bool populateNow = true)
    {
        m_responseData = table;
        m_populated = false;
        if (populateNow)
            Populate();
        else
            ParseResponePartial(table, initEmptyArrays: false);
    }

    public void Populate()
    {
        if (m_populated || m_responseData is null)
            return;

        ParseResponseInternal(m_responseData, initEmptyArrays: false);
        m_populated = true;
    }

    public void Clone(ServerObjectBase other) => ParseResponseInternal(other.GenerateHashTable(false), initEmptyArrays: true);

    public void SetWriteToDisk() => m_writeToDisk = true;

    public bool ShouldWriteToDisk() => m_writeToDisk;

    /// <summary>Overwrites the value only when the table holds one of exactly that type under the key.</summary>
    public static void GetValue<T>(ref T value, string key, JsonTable table)
    {
        if (table.GetValueOrDefault(key) is T found && found.GetType() == typeof(T))
            value = found;
    }

    /// <summary>Binds a key to the field passed as <paramref name="field"/>; only its name is used, not its value.</summary>
    protected void AddMapping<T>(
        string serverKey, T field, bool uploadable = false, [CallerArgumentExpression(nameof(field))] string fieldName = "") =>
        ServerObjectMappings.AddMapping(GetType(), serverKey, fieldName, uploadable);
}
