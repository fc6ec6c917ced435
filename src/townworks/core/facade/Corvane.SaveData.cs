/*
 * Reads and writes saved values by bucket key and optional sub key through Trellis.Core. Without a
 * save manager the getters return the caller's default, or an empty list, and the setters do
 * nothing. The setters here do not call Save, so a caller that needs its data stored at once calls
 * it afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace CVCore;

public static partial class Corvane
{
    public static int GetInt(string bucketKey, int defaultValue, string? subKey = null) =>
        Trellis.Core.GetInt(bucketKey, defaultValue, subKey);

    public static void SetInt(string bucketKey, int value, string? subKey = null) =>
        Trellis.Core.SetInt(bucketKey, value, subKey);

    public static bool GetBool(string bucketKey, bool defaultValue, string? subKey = null) =>
        Trellis.Core.GetBool(bucketKey, defaultValue, subKey);

    public static void SetBool(string bucketKey, bool value, string? subKey = null) =>
        Trellis.Core.SetBool(bucketKey, value, subKey);

    public static float GetFloat(string bucketKey, float defaultValue, string? subKey = null) =>
        Trellis.Core.GetFloat(bucketKey, defaultValue, subKey);

    public static void SetFloat(string bucketKey, float value, string? subKey = null) =>
        Trellis.Core.SetFloat(bucketKey, value, subKey);

    public static long GetLong(string bucketKey, long defaultValue, string? subKey = null) =>
        Trellis.Core.GetLong(bucketKey, defaultValue, subKey);

    public static void SetLong(string bucketKey, long value, string? subKey = null) =>
        Trellis.Core.SetLong(bucketKey, value, subKey);

    /// <summary>
    /// The attribute tells the compiler that a non-null default gives a non-null result, so callers
    /// passing one need no null check.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetString(string bucketKey, string? defaultValue, string? subKey = null) =>
        Trellis.Core.GetString(bucketKey, defaultValue, subKey);

    public static void SetString(string bucketKey, string? value, string? subKey = null) =>
        Trellis.Core.SetString(bucketKey, value, subKey);

    /// <summary>
    /// Takes no default, unlike the other getters. Pass a changed list back through SetList rather
    /// than count on the save data noticing the change.
    /// </summary>
    public static List<T> GetList<T>(string bucketKey, string? subKey = null) => Trellis.Core.GetList<T>(bucketKey, subKey);

    public static void SetList<T>(string bucketKey, List<T> value, string? subKey = null) =>
        Trellis.Core.SetList(bucketKey, value, subKey);

    /// <returns>The new value.</returns>
    public static int IncrementAndSetInt(string bucketKey, string? subKey = null, int increment = 1)
    {
        // Reads with a default of 0, so the first call with increment 1 stores and returns 1; with
        // 5 stored and an increment of -2 it returns 3. Without a save manager nothing is stored
        // and the result is just the increment.
        int sum = GetInt(bucketKey, 0, subKey) + increment;
        SetInt(bucketKey, sum, subKey);
        return sum;
    }

    /// <summary>Writes every changed bucket to storage now, rather than at the next pause.</summary>
    public static void Save() => Trellis.Core.SaveBucketData();
}
