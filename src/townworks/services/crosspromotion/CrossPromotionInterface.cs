/*
 * Exposes three public template fields through the delegate interface that CrossPromotionDisplay
 * queries. It holds no logic: a template left null makes the display refuse that kind of ad.
 */
namespace CVCrossPromotion.CrossPromotion;

/// <summary>Hands the scene's house-ad views to the display.</summary>
public sealed class CrossPromotionInterface : Component, CrossPromotionDisplay.IDelegate
{
    public Template<CrossPromotionAmbient>? m_templateCrossPromotionAmbient;
    public Template<CrossPromotionInterstitialPopup>? m_templateCrossPromotionInterstitial;
    public Template<CrossPromotionBanner>? m_templateCrossPromotionBanner;

    public Template<CrossPromotionAmbient>? GetTemplateCrossPromotionAmbient() => m_templateCrossPromotionAmbient;
    public Template<CrossPromotionInterstitialPopup>? GetTemplateCrossPromotionInterstitial() =>
        m_templateCrossPromotionInterstitial;
    public Template<CrossPromotionBanner>? GetTemplateCrossPromotionBanner() => m_templateCrossPromotionBanner;
    /// <summary>
    /// Null here and in the two methods below lets CrossPromotionDisplay.Initialise keep its
    /// default location names.
    /// </summary>
    public string? GetCrossPromotionInterstitialLocation() => null;
    public string? GetCrossPromotionBootInterstitialLocation() => null;
    public string? GetCrossPromotionBannerLocation() => null;
}
