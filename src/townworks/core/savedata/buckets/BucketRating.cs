/*
 * Claims a single key, through which SaveDataManager routes the rating flag to this bucket's own
 * storage.
 */
namespace CVCore.SaveData;

/// <summary>Whether the rating prompt has been shown.</summary>
public sealed class BucketRating : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_RATING";

    public const string RATING_SHOWN = "RATING_SHOWN";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(keyBucketDict, RATING_SHOWN);
}
