namespace CVCore.SaveData;

/// <summary>A table of saved values, kept in memory and stored as one compressed text in the preferences store.</summary>
public abstract class BucketBase
{
    public const string KEY_VERSION = "version";
    public const string KEY_COMPRESSED = "compressed";
    public const string KEY_DATA = "data";

    protected readonly HashSet<string> m_keysToIgnoreOnServerLoad = [];

    private JsonTable m_data = [];
    private bool m_needsSaveToDisk;
    private bool m_recievedRecentServerData;

    /// <summary>The preferences key under which the bucket is stored.</summary>
    public abstract string GetBucketKey();

    /// <summary>Claims the bucket's save keys in the routing table.</summary>
    public virtual void AddKeys(Dictionary<string, BucketBase> keyBucketDict) { }

    public virtual void RemoveAnyOldKeys() { }

    public virtual void TransferAnyKeysToAnotherBucket() { }

    public virtual void ProcessDataFromDisk() { }

    public virtual void HandleLegacyServerData(JsonTable data) { }

    public virtual void HandleBucketServerData(JsonTable data) { }

    public virtual string? CutLegacyKey(string fullKey) => null;

    public JsonTable GetData() => m_data;

    public JsonTable GetCompressedData() => BuildCompressedData();

    public void SetRecievedServerDataFlag(bool recieved) => m_recievedRecentServerData = recieved;

    public bool GetRecievedServerDataFlag() => m_recievedRecentServerData;

    public object? GetValue(string key, object? defaultValue, out bool hasKey)
    {
        hasKey = m_data.TryGetValue(key, out object? value);
        return hasKey ? value : defaultValue;
    }

    public void SetValue(string key, object? value)
    {
        if (value is float number && !float.IsFinite(number))
        {
            Log.Warning($"\"{key}\" was not saved: its new value is not a finite number.");
            return;
        }
        m_data[key] = value;
        m_needsSaveToDisk = true;
    }

    public void DeleteKey(string key) => m_needsSaveToDisk |= m_data.Remove(key);

    public void DeleteAll()
    {
        m_data.Clear();
        Preferences.DeleteKey(GetBucketKey());
        m_needsSaveToDisk = true;
    }

    /// <summary>Writes the bucket to the preferences store if it changed. Flushing the store is the caller's business.</summary>
    public void SaveToDisk()
    {
        if (!m_needsSaveToDisk)
            return;

        try
        {
            Preferences.SetString(GetBucketKey(), Encode(BuildCompressedData()));
        }
        catch (Exception exception)
        {
            Log.Warning($"{GetBucketKey()} could not be compressed: {exception.Message}");
            if (JsonSerializer.JsonEncode(m_data) is { } plain)
                Preferences.SetString(GetBucketKey(), plain);
        }
        m_needsSaveToDisk = false;
    }

    /// <summary>Reads the stored text. A damaged one leaves this bucket empty and harms no other.</summary>
    public void LoadFromDisk()
    {
        string stored = Preferences.GetString(GetBucketKey(), "");
        try
        {
            if (stored.Length > 0)
                m_data = BuildDecompressedData(Decode(stored));
        }
        catch (Exception exception) when (exception is InvalidDataException or FormatException or ArgumentException)
        {
            Log.Warning($"{GetBucketKey()} is damaged and starts empty: {exception.Message}");
        }
        ProcessDataFromDisk();
    }

    public JsonTable BuildCompressedData() => new()
    {
        [KEY_VERSION] = Application.GetApplicationVersion(),
        [KEY_COMPRESSED] = true,
        [KEY_DATA] = Compression.CompressStringGZip(Encode(m_data)),
    };

    /// <summary>The bucket table inside a stored form, compressed or plain.</summary>
    public JsonTable BuildDecompressedData(JsonTable data) => data.GetValueOrDefault(KEY_COMPRESSED, false) switch
    {
        false => data,
        true when data.GetValueOrDefault(KEY_DATA) is string packed => Decode(Compression.DecompressStringGZip(packed)),
        _ => throw new InvalidDataException("The stored form is neither plain nor compressed."),
    };

    /// <summary>Takes from the backend's copy of the bucket the values that this one lacks.</summary>
    public void HandleServerData(JsonTable? data)
    {
        if (data is null)
            return;

        JsonTable table = BuildDecompressedData(data);
        foreach ((string key, object? value) in table)
        {
            if (!m_data.ContainsKey(key) && !m_keysToIgnoreOnServerLoad.Contains(key))
                SetValue(key, value);
        }
        HandleBucketServerData(table);
    }

    /// <summary>Takes the backend's integer when both sides have one and the backend's is greater.</summary>
    public virtual void CompareKeysGreater(JsonTable serverData, string param, string append = "")
    {
        string key = param + append;
        if (serverData.GetValueOrDefault(key) is int theirs && m_data.GetValueOrDefault(key) is int ours && theirs > ours)
            SetValue(key, theirs);
    }

    /// <exception cref="ArgumentException">Another bucket has claimed one of the keys.</exception>
    protected void Register(Dictionary<string, BucketBase> keyBucketDict, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys)
            keyBucketDict.Add(key, this);
    }

    private static string Encode(JsonTable table) =>
        JsonSerializer.JsonEncode(table) ?? throw new InvalidDataException("The table holds a value that has no JSON form.");

    private static JsonTable Decode(string json) =>
        JsonSerializer.JsonDecode(json) as JsonTable ?? throw new InvalidDataException("The text is not a JSON table.");
}
