/*
 * Registers only a prefix; with the sub-key "coins", for example, the value is stored under
 * VIDEO_REWARD_KEY_coins.
 */
namespace CVCore.SaveData;

/// <summary>Reserved for products paid for with rewarded videos.</summary>
public sealed class BucketProducts : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_PRODUCTS";

    public const string VIDEO_REWARD_KEY = "VIDEO_REWARD_KEY_";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(keyBucketDict, VIDEO_REWARD_KEY);
}
