/*
 * Gathers the state of interstitials, banners and locations in one bucket, which SaveDataManager
 * reaches through the keys registered here.
 */
namespace CVCore.SaveData;

/// <summary>The house ads' counters and rotation.</summary>
public sealed class BucketCrossPromotion : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_CROSS_PROMOTION";

    public const string INTERSTITIAL_BOOT_COUNTER = "interstitial_boot_counter";
    public const string INTERSTITIAL_BOOT_FIRST = "interstitial_boot_first";
    public const string INTERSTITIAL_SHOWN_TIMESTAMP = "interstitial_shown_timestamp";
    public const string INTERSTITIAL_SHOWN_THIS_SESSION = "interstitial_shown_this_session";
    public const string BANNER_FIRST = "banner_first";
    public const string BANNER_COUNTER = "banner_counter";
    /// <summary>
    /// The stored text counts, not the constant's name: this value is saved under
    /// CrossPromotionLocHash.
    /// </summary>
    public const string LOCATION_HASH = "CrossPromotionLocHash";
    public const string LOCATION_INDEX = "CrossPromotionLocIndex";
    public const string LOCATION_DAY = "CrossPromotionLocDay";

    public override string GetBucketKey() => BUCKET_KEY;

    /// <summary>
    /// A new constant must be listed here as well; without a bucket its writes are ignored and its
    /// reads give the default.
    /// </summary>
    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(
        keyBucketDict,
        INTERSTITIAL_BOOT_COUNTER,
        INTERSTITIAL_BOOT_FIRST,
        INTERSTITIAL_SHOWN_TIMESTAMP,
        INTERSTITIAL_SHOWN_THIS_SESSION,
        BANNER_FIRST,
        BANNER_COUNTER,
        LOCATION_HASH,
        LOCATION_INDEX,
        LOCATION_DAY);
}
