/*
 * Reaches the cross-promotion services through one access object made from two required parts.
 * Show requests go to the display and its bool answer is passed back, while the manager is handed
 * out whole.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private CrossPromotionAccess? m_crossPromotionAccess;

    public static CrossPromotionAccess CrossPromotion => Instance.m_crossPromotionAccess!;

    /// <summary>
    /// Both parts are supplied together because the methods below use them without null checks.
    /// </summary>
    public static void InitialiseCrossPromotionTrellis(
        CrossPromotionManager crossPromotionManager, CrossPromotionDisplay crossPromotionDisplay) =>
        Instance.m_crossPromotionAccess ??= new(crossPromotionManager, crossPromotionDisplay);

    /// <summary>Ads for the maker's other games.</summary>
    public sealed class CrossPromotionAccess(CrossPromotionManager manager, CrossPromotionDisplay display)
    {
        private readonly CrossPromotionManager m_crossPromotionManager = manager;
        private readonly CrossPromotionDisplay m_crossPromotionDisplay = display;

        /// <summary>
        /// Hands out the manager itself, so callers work with its own members and not through this
        /// class.
        /// </summary>
        public CrossPromotionManager Manager => m_crossPromotionManager;

        /// <summary>
        /// The argument's compile-time type chooses between this overload and the one that takes an
        /// ambient behaviour.
        /// </summary>
        public bool TryShowCrossPromotionAmbient(SceneObject containerTransform) =>
            m_crossPromotionDisplay.TryShowCrossPromotionAmbient(containerTransform);

        public bool TryShowCrossPromotionAmbient(CrossPromotionAmbient ambientBehaviour) =>
            m_crossPromotionDisplay.TryShowCrossPromotionAmbient(ambientBehaviour);

        public bool TryShowCrossPromotionBootInterstitial() => m_crossPromotionDisplay.TryShowBootPromotionInterstitial();
    }
}
