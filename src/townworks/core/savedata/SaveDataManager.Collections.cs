namespace CVCore.SaveData;

public partial class SaveDataManager
{
    /// <summary>The stored form of a list.</summary>
    public sealed class ListSaveHolder<T>
    {
        public List<T>? savedList;
    }

    /// <summary>The stored form of a dictionary: two lists, aligned by index.</summary>
    public sealed class TemplateDictionary<K, V>
    {
        public List<K>? key;
        public List<V>? value;
    }

    /// <summary>A new list of the saved items; empty when there are none or they cannot be read.</summary>
    public List<T> GetList<T>(string key, string? subKey) => ReadRecord<ListSaveHolder<T>>(key, subKey)?.savedList ?? [];

    public void SetList<T>(string key, string? subKey, List<T> list) =>
        WriteRecord(key, subKey, new ListSaveHolder<T> { savedList = list });

    /// <summary>A new dictionary of the saved pairs, as far as they can be read.</summary>
    public Dictionary<K, V> GetDictionary<K, V>(string key, string? subKey) where K : notnull
    {
        Dictionary<K, V> dictionary = [];
        var stored = ReadRecord<TemplateDictionary<K, V>>(key, subKey);
        foreach ((K storedKey, V storedValue) in (stored?.key ?? []).Zip(stored?.value ?? []))
        {
            if (storedKey is null || !dictionary.TryAdd(storedKey, storedValue))
                break;
        }
        return dictionary;
    }

    public void SetDictionary<K, V>(string key, string? subKey, Dictionary<K, V> dictionary) where K : notnull =>
        WriteRecord(key, subKey, new TemplateDictionary<K, V> { key = [.. dictionary.Keys], value = [.. dictionary.Values] });

    private T? ReadRecord<T>(string key, string? subKey) where T : class
    {
        try
        {
            return GetString(key, subKey, "") is { Length: > 0 } json ? RecordJson.Read<T>(json) : null;
        }
        catch (Exception exception)
        {
            Log.Warning($"\"{key}{subKey}\" could not be read: {exception.Message}");
            return null;
        }
    }

    private void WriteRecord<T>(string key, string? subKey, T record)
    {
        try
        {
            SetString(key, subKey, RecordJson.Write(record));
        }
        catch (Exception exception)
        {
            Log.Warning($"\"{key}{subKey}\" was not saved: {exception.Message}");
        }
    }
}
