/*
 * Keeps both switches in one bucket; their key texts are part of the saved data, so renaming one
 * would lose the player's choice.
 */
namespace CVCore.SaveData;

/// <summary>The player's music and sound switches.</summary>
public sealed class BucketAudio : BucketBase
{
    public const string BUCKET_KEY = "Audio";

    public const string MUSIC_ENABLED = "MUSIC_ENABLED";
    public const string SFX_ENABLED = "SFX_ENABLED";

    public override string GetBucketKey() => BUCKET_KEY;

    public override void AddKeys(Dictionary<string, BucketBase> keyBucketDict) =>
        Register(keyBucketDict, MUSIC_ENABLED, SFX_ENABLED);
}
