/*
 * Puts a count and a JSON key in one bucket, so that a single save of the bucket hands over both;
 * callers reach them through SaveDataManager.
 */
namespace CVCore.SaveData;

/// <summary>Analytics events that wait to be sent.</summary>
public sealed class BucketAnalyticsProviderLocalStorage : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_ANALYTICS_PROVIDER_LOCAL_STORAGE";

    public const string ITEM_COUNT = "item_count";
    public const string ITEM_JSON = "item_json";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) =>
        Register(keyBucketDict, ITEM_COUNT, ITEM_JSON);
}
