/*
 * Claims vendor_id for this bucket; until AddKeys has run, SaveDataManager drops writes to that
 * key.
 */
namespace CVCore.SaveData;

/// <summary>The identity of this install.</summary>
public sealed class BucketDevice : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_DEVICE";

    public const string VENDOR_ID = "vendor_id";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(keyBucketDict, VENDOR_ID);
}
