namespace CVCore;

/// <summary>Limits for house ads, in milliseconds.</summary>
public sealed class CrossPromotionSettings : ServerObjectBase
{
    public long maxAdDownloadTime;

    /// <summary>How long an ambient ad without a time of its own is shown.</summary>
    public long ambientImageBackupDisplayTime;

    public long videoCacheExpireTime;

    protected override void AddMappings()
    {
        AddMapping("maxAdDownloadTime", maxAdDownloadTime);
        AddMapping("imageBackupDisplayTime", ambientImageBackupDisplayTime);
        AddMapping("videoCacheExpireTime", videoCacheExpireTime);
    }
}
