/*
 * Holds one house ad as a server document, with AddMappings tying each server key to its field.
 */
namespace CVServer;

/// <summary>One house ad at one location.</summary>
public sealed class CrossPromotionAd : ServerObjectDocument
{
    public const string OBJECT_TYPE = "cross_promotion_ad";

    public string? locationId;
    public string? name;
    public int adIndex;
    public string? videoUrl;
    public int loopCount;
    public string? status;
    public string? actionUrl;
    public string? backupImageUrl;
    /// <summary>
    /// In milliseconds, going by its server key "timer_ms".
    /// </summary>
    public long timer;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("location_id", locationId);
        AddMapping("name", name);
        AddMapping("ad_index", adIndex);
        AddMapping("video_url", videoUrl);
        AddMapping("loop_count", loopCount);
        AddMapping("status", status);
        // The server key is "actioned_url", not a plain spelling of the field name, so renaming
        // either side needs care.
        AddMapping("actioned_url", actionUrl);
        AddMapping("backup_image_url", backupImageUrl);
        AddMapping("timer_ms", timer);
    }
}
