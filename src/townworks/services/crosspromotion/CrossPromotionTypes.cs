namespace CVCrossPromotion.CrossPromotion;

/// <summary>The names that the backend gives the house-ad locations.</summary>
public static class CrossPromotionTypes
{
    public const string AMBIENT = "Ambient";
    public const string INTERSTITIAL = "Interstitial";
    public const string BANNER = "Banner";
    public const string BOOT_INTERS = "Boot";
    public const string FEATURED = "Feature";
    public const string SETTINGS = "Settings Popup";
}
