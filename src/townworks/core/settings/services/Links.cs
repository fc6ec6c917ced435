namespace CVCore;

/// <summary>Addresses that the game opens outside itself.</summary>
public sealed class Links : ServerObjectBase
{
    public string? appstoreIOSURL;
    public string? appstoreAndroidURL;
    public string? publishingLink;

    /// <summary>Relative to the image host; empty loads no banner.</summary>
    public string? publishingBannerURI;

    protected override void AddMappings()
    {
        AddMapping("appstoreIOSURL", appstoreIOSURL);
        AddMapping("appstoreAndroidURL", appstoreAndroidURL);
        AddMapping("publishingLink", publishingLink);
        AddMapping("publishingBannerURI", publishingBannerURI);
    }
}
