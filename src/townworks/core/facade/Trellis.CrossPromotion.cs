namespace CVCore;

public sealed partial class Trellis
{
    private CrossPromotionAccess? m_crossPromotionAccess;

    public static CrossPromotionAccess CrossPromotion => Instance.m_crossPromotionAccess!;

    public static void InitialiseCrossPromotionTrellis(CrossPromotionManager manager, CrossPromotionDisplay display) =>
        Instance.m_crossPromotionAccess ??= new(manager, display);

    /// <summary>Ads for the maker's other games.</summary>
    public sealed class CrossPromotionAccess(CrossPromotionManager manager, CrossPromotionDisplay display)
    {
        public CrossPromotionManager Manager => manager;

        public bool TryShowCrossPromotionAmbient(SceneObject containerTransform) =>
            display.TryShowCrossPromotionAmbient(containerTransform);

        public bool TryShowCrossPromotionAmbient(CrossPromotionAmbient ambientBehaviour) =>
            display.TryShowCrossPromotionAmbient(ambientBehaviour);

        public bool TryShowCrossPromotionBootInterstitial() => display.TryShowBootPromotionInterstitial();
    }
}
