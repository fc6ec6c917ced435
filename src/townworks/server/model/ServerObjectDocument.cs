namespace CVServer;

/// <summary>A server object with an identity: the unit that the backend sends and the cache stores, compares and saves.</summary>
public class ServerObjectDocument : ServerObjectBase
{
    private static readonly string[] s_documentKeys = ["object_id", "object_type", "deleted_on", "created_on", "updated_on"];

    public string? objectID;
    public string? objectType;
    public long deletedOn;
    public long createdOn;
    public long updatedOn;

    /// <summary>Made on the device; the backend does not know it.</summary>
    public bool isTempObject;

    public override bool IsNewer(ServerObjectBase? cacheData) =>
        cacheData is not ServerObjectDocument cached || (!cached.DisableOverwriteCache() && updatedOn > cached.updatedOn);

    public override void Initialise(string generatedID)
    {
        objectID = generatedID;
        isTempObject = true;
        objectType = ServerObjectFactory.GetObjectType(GetType());
    }

    protected override void AddMappings()
    {
        AddMapping("object_id", objectID);
        AddMapping("object_type", objectType);
        AddMapping("deleted_on", deletedOn);
        AddMapping("created_on", createdOn);
        AddMapping("updated_on", updatedOn);
    }

    // A class that binds only its own keys has none of the document's.
    public override void ParseResponePartial(JsonTable responseData, bool initEmptyArrays) =>
        ParseResponseForKeys(responseData, s_documentKeys.Intersect(ServerObjectMappings.GetKeys(GetType())!), initEmptyArrays);

    public override string? GetObjectID() => objectID;

    /// <summary>True makes the cached copy final: no later one replaces it.</summary>
    public virtual bool DisableOverwriteCache() => false;
}
