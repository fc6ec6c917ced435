namespace TownWorks.Content;

/// <summary>
/// The backend's documents as the game ships them, so that a first start without a connection has its settings and stages.
/// They carry no update time, so any copy from the backend replaces them.
/// </summary>
public static class ShippedCache
{
    public static TextAsset Create()
    {
        var stages = Campaign.Stages;
        ServerObjectDocument[] documents =
            [DefaultSettings.Create(), Campaign.CreateOrder(stages.Count), .. Campaign.CreateLevels(stages)];
        var objects = new JsonTable();
        foreach (var document in documents)
            objects[document.objectID!] = document.GenerateHashTable(onlyUploadableFields: false);
        return new TextAsset(JSON.JsonEncode(new JsonTable { [ServerCache.CACHED_OBJECTS] = objects })!);
    }
}
