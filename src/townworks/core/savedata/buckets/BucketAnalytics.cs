/*
 * Claims the install event's key during SaveDataManager.Initialise; the flag itself is then read
 * and written through the manager's typed accessors.
 */
namespace CVCore.SaveData;

/// <summary>Which once-only analytics events have been sent.</summary>
public sealed class BucketAnalytics : BucketBase
{
    public const string BUCKET_KEY = "BUCKET_ANALYTICS";

    public const string SENT_PLAYER_INSTALL_EVENT = "sent_player_install_event";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) =>
        Register(keyBucketDict, SENT_PLAYER_INSTALL_EVENT);
}
