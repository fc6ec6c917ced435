namespace CVServer;

/// <summary>Reads the free-form settings of a house-ad location.</summary>
public static class CrossPromotionLocationExtension
{
    /// <summary>The custom setting, or the fallback when it is missing, null or of another type.</summary>
    public static T GetParam<T>(this CrossPromotionLocationInfo config, string param, T fallbackValue) =>
        config.customSettings?.GetValueOrDefault(param) is T value ? value : fallbackValue;
}
