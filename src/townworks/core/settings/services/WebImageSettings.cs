namespace CVCore;

/// <summary>The file cache of web images.</summary>
public sealed class WebImageSettings : ServerObjectBase
{
    /// <summary>The age in milliseconds at which an image is fetched again.</summary>
    public long imageCacheTimeout;

    protected override void AddMappings()
    {
        AddMapping("imageCacheTimeout", imageCacheTimeout);
    }
}
