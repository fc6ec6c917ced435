/*
 * Converts between typed save values and the forms that a bucket holds: bools go in as the ints 1
 * and 0, longs as decimal text. Each typed public accessor forwards to its Internal twin; the
 * getters read through Find, and the setters end in SetValue. A bucket is looked up by the key
 * alone, so a sub-key needs no registration. Initialise must have run first: until then no key has
 * a bucket, so reads give the default and writes are dropped.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace CVCore.SaveData;

// A value is stored under its key followed directly by its sub-key. Where the bucket has none, the int, float and string
// getters fall back on a plain preferences entry under the key alone, which is where values lived before buckets.
public partial class SaveDataManager
{
    public int GetInt(string key, string? subKey, int defaultValue = 0) => GetIntInternal(key, subKey, defaultValue);

    public bool GetBool(string key, string? subKey, bool defaultValue = false) => GetBoolInternal(key, subKey, defaultValue);

    public float GetFloat(string key, string? subKey, float defaultValue = 0) => GetFloatInternal(key, subKey, defaultValue);

    public long GetLong(string key, string? subKey, long defaultValue = 0) => GetLongInternal(key, subKey, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string key, string? subKey, string? defaultValue) => GetStringInternal(key, subKey, defaultValue);

    public void SetInt(string key, string? subKey, int value) => SetIntInternal(key, subKey, value);

    public void SetBool(string key, string? subKey, bool value) => SetBoolInternal(key, subKey, value);

    public void SetFloat(string key, string? subKey, float value) => SetFloatInternal(key, subKey, value);

    public void SetLong(string key, string? subKey, long value) => SetLongInternal(key, subKey, value);

    public void SetString(string key, string? subKey, string? value) => SetStringInternal(key, subKey, value);

    /// <summary>Stores an encoded value; a key that no bucket registered is ignored.</summary>
    public void SetValue(string key, string? subKey, object? value) => GetBucketForKey(key)?.SetValue(key + subKey, value);

    /// <summary>
    /// A stored value that is neither an int nor a long within int range gives the default:
    /// 3000000000 does not wrap. The preferences entry is not consulted then, because the bucket
    /// does have the key.
    /// </summary>
    internal int GetIntInternal(string key, string? subKey, int defaultValue) => Find(key, subKey, out bool fallBack) switch
    {
        int value => value,
        // The JSON reader gives the smallest int back as a long.
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        _ => fallBack ? Preferences.GetInt(key, defaultValue) : defaultValue,
    };

    /// <summary>
    /// Only a stored 1 reads as true; a stored 2 reads as false even when the default is true. The
    /// default travels as 1 or 0, so bools share the int getter's fallback.
    /// </summary>
    internal bool GetBoolInternal(string key, string? subKey, bool defaultValue) =>
        GetIntInternal(key, subKey, defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// Whole numbers are accepted too and widened to float, which is exact only up to 16777216;
    /// 16777217 comes back as 16777216.
    /// </summary>
    internal float GetFloatInternal(string key, string? subKey, float defaultValue) => Find(key, subKey, out bool fallBack) switch
    {
        float value => value,
        int value => value,
        long value => value,
        _ => fallBack ? Preferences.GetFloat(key, defaultValue) : defaultValue,
    };

    /// <summary>
    /// Text that does not parse, or lies outside the range of long, gives 0 and not the default.
    /// The default serves when the bucket holds no string, and plain preferences entries are not
    /// tried.
    /// </summary>
    internal long GetLongInternal(string key, string? subKey, long defaultValue)
    {
        if (Find(key, subKey, out _) is not string text)
            return defaultValue;
        return long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0;
    }

    [return: NotNullIfNotNull(nameof(defaultValue))]
    internal string? GetStringInternal(string key, string? subKey, string? defaultValue) =>
        Find(key, subKey, out bool fallBack) as string
        ?? (fallBack ? Preferences.GetString(key, defaultValue ?? "") : defaultValue);

    internal void SetIntInternal(string key, string? subKey, int value) => SetValue(key, subKey, value);

    internal void SetBoolInternal(string key, string? subKey, bool value) => SetValue(key, subKey, value ? 1 : 0);

    internal void SetFloatInternal(string key, string? subKey, float value) => SetValue(key, subKey, value);

    /// <summary>
    /// The invariant culture keeps the text independent of the device's language, matching the
    /// parse in GetLongInternal.
    /// </summary>
    internal void SetLongInternal(string key, string? subKey, long value) =>
        SetValue(key, subKey, value.ToString(CultureInfo.InvariantCulture));

    internal void SetStringInternal(string key, string? subKey, string? value) => SetValue(key, subKey, value);

    /// <summary>
    /// Gives null both for a key without a bucket and for a value not yet stored; only the second
    /// can set fallBack.
    /// </summary>
    private object? Find(string key, string? subKey, out bool fallBack)
    {
        fallBack = false;
        if (GetBucketForKey(key) is not { } bucket)
            return null;

        object? value = bucket.GetValue(key + subKey, null, out bool hasKey);
        // The preferences are asked for the bare key, so all sub-keys of one key share the same
        // old entry until each has a value of its own.
        fallBack = !hasKey && Preferences.HasKey(key);
        return value;
    }
}
