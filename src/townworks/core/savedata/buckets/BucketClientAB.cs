/*
 * Claims one key for test groups; a sub-key appended to it can keep several groups apart without
 * further registration.
 */
namespace CVCore.SaveData;

/// <summary>The player's group in each client-side A/B test.</summary>
public sealed class BucketClientAB : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_CLIENT_AB";

    public const string AB_TEST_GROUP = "AB_TEST_GROUP";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(keyBucketDict, AB_TEST_GROUP);
}
