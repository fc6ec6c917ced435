/*
 * Keeps the last offer's time apart from the repeat-cooldown marks, all in one bucket that
 * SaveDataManager fills and reads by key.
 */
namespace CVCore.SaveData;

/// <summary>When special offers were last shown, and how often.</summary>
public sealed class BucketSpecialOffer : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_SPECIAL_OFFER";

    public const string LAST_OFFER_TIME = "last_offer_time";
    public const string REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN = "repeat_cooldown_boots_at_last_shown";
    public const string REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN = "repeat_cooldown_sessions_at_last_shown";
    public const string REPEAT_COOLDOWN_LAST_SHOWN_TIME = "repeat_cooldown_last_shown_time";
    public const string REPEAT_SHOWN_COUNT = "repeat_shown_count";

    public override string GetBucketKey() => BUCKET_KEY;

    /// <summary>
    /// Each key must be passed on here, since SaveDataManager finds a bucket only by registered
    /// keys and DeleteKey throws for others.
    /// </summary>
    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) => Register(
        keyBucketDict,
        LAST_OFFER_TIME,
        REPEAT_COOLDOWN_BOOTS_AT_LAST_SHOWN,
        REPEAT_COOLDOWN_SESSIONS_AT_LAST_SHOWN,
        REPEAT_COOLDOWN_LAST_SHOWN_TIME,
        REPEAT_SHOWN_COUNT);
}
