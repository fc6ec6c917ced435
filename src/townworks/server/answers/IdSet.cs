using System.Collections.ObjectModel;

namespace CVServer.Server;

/// <summary>Object ids, each once, in the order in which they joined.</summary>
internal sealed class IdSet : KeyedCollection<string, string>
{
    public void Join(string id)
    {
        if (!Contains(id))
            Add(id);
    }

    protected override string GetKeyForItem(string id) => id;
}
