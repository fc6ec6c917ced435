/*
 * Starts consent, ads, cross promotion and ratings. Each method builds its managers, initialises
 * them and then hands them to Trellis, through which other code reaches them. InitAds has to run
 * before InitCrossPromotion, which uses the ads manager.
 */
namespace CVCore;

public sealed partial class Bootstrap
{
    public required AdsInterface m_adsInterface;
    public required GDPRInterface m_gdprInterface;
    public required RatingInterface m_ratingInterface;
    public required CrossPromotionInterface m_crossPromotionInterface;

    private GDPRManager? m_gdprManager;
    private AdsManager? m_adsManager;
    private CrossPromotionManager? m_crossPromotionManager;
    private CrossPromotionDisplay? m_crossPromotionDisplay;
    private RatingsManager? m_ratingsManager;

    private void InitGDPR()
    {
        m_gdprManager = new GDPRManager();
        m_gdprManager.Initialise(m_gdprInterface);
        Trellis.InitialiseGDPRTrellis(m_gdprManager);
    }

    private void InitAds()
    {
        m_adsManager = CreateService<AdsManager>("AdsManager");
        m_adsManager.Initialise(m_adsInterface);
        Trellis.InitialiseAdsTrellis(m_adsManager);
    }

    private void InitCrossPromotion()
    {
        m_crossPromotionManager = new CrossPromotionManager();
        m_crossPromotionManager.Initialise();
        m_crossPromotionDisplay = new CrossPromotionDisplay();
        // The display is given the manager, which is why the manager is built and initialised
        // first.
        m_crossPromotionDisplay.Initialise(m_crossPromotionInterface, m_crossPromotionManager);
        Trellis.InitialiseCrossPromotionTrellis(m_crossPromotionManager, m_crossPromotionDisplay);
        // Relies on InitAds: without it m_adsManager is null and this call throws, after Trellis
        // has already been given the cross promotion services.
        m_adsManager!.SetCrossPromotionDisplay(m_crossPromotionDisplay);
    }

    private void InitRating()
    {
        m_ratingsManager = new RatingsManager();
        m_ratingsManager.Initialise(m_ratingInterface);
        Trellis.InitialiseRatingTrellis(m_ratingsManager);
    }
}
