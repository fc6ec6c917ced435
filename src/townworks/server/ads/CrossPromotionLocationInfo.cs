/*
 * Holds the display settings of one house-ad location as a server document, with AddMappings tying
 * server keys to fields.
 */
namespace CVServer;

/// <summary>How one location shows its house ads.</summary>
public sealed class CrossPromotionLocationInfo : ServerObjectDocument
{
    public const string OBJECT_TYPE = "cross_promotion_location";

    public string? name;
    public bool mute;
    public bool showAds;
    public bool dailyReset;
    /// <summary>
    /// May be null. GetParam reads it and falls back when a value has another type than asked for.
    /// </summary>
    public JsonTable? customSettings;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("name", name);
        AddMapping("mute", mute);
        AddMapping("show_ads", showAds);
        AddMapping("daily_reset", dailyReset);
        AddMapping("custom_settings", customSettings);
    }
}
