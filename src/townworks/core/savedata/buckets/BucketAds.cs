/*
 * Claims one save key, so that SaveDataManager finds this bucket when asked to read or write
 * ads_watched.
 */
namespace CVCore.SaveData;

/// <summary>Reserved for the ad layer's counters.</summary>
public sealed class BucketAds : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_ADS";

    public const string ADS_WATCHED = "ads_watched";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(keyBucketDict, ADS_WATCHED);
}
