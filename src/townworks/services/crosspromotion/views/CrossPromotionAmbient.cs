/*
 * Gets its location from the display each time it is enabled and then drives the CrossPromotion
 * component on the same object. The Init with parameters only stores values; the one without
 * checks the conditions and plays. On the first enabling, playing waits for OnFirstFrame, and
 * later enablings start it directly.
 */
namespace CVCrossPromotion.UI;

/// <summary>A house ad that is part of a screen and plays one ad after another while it is switched on.</summary>
public sealed class CrossPromotionAmbient : Component
{
    private CrossPromotion? m_crossPromotion;
    private CrossPromotionLocation? m_crossPromoLocation;
    private string? m_analyticsLocation;
    private bool m_started;
    private bool m_playerInitialised;
    private List<CrossPromotion.VisualDependency>? m_visualDependencies;

    public void Init(
        CrossPromotionLocation crossPromoLocation, string analyticsLocation,
        List<CrossPromotion.VisualDependency>? dependencies) =>
        (m_crossPromoLocation, m_analyticsLocation, m_visualDependencies) = (crossPromoLocation, analyticsLocation, dependencies);

    public void Init()
    {
        m_crossPromotion ??= Owner.Require<CrossPromotion>();
        m_crossPromotion.Hide();
        // The order matters: CanShow_BootsBetween counts the boot on its first call, so it is
        // asked only when online with an ad to show.
        if (!Device.IsOnline || m_crossPromoLocation is not { } location
            || !location.CanShow() || !location.CanShow_BootsBetween() || !location.CanShow_TimeBefore())
        {
            return;
        }

        // Done once, because the display passes null dependencies on each enabling and would
        // otherwise wipe those the player holds.
        if (!m_playerInitialised)
        {
            m_crossPromotion.Initialize(location, m_visualDependencies);
            m_visualDependencies = null;
            m_playerInitialised = true;
        }
        m_crossPromotion.PlayAd(null, null, continuedPlay: true);
    }

    public void PressedButton()
    {
        m_crossPromotion?.PressedAdd();
        Trellis.Analytics.SendEvent(
            Events.AMBIENT_VIDEO_CLICK,
            [new(Params.NAME, m_crossPromotion?.GetCurrentAdAnalyticName()), new(Params.LOCATION, m_analyticsLocation)]);
    }

    protected override void OnEnable()
    {
        // Must precede Init, which does nothing without a location.
        Trellis.CrossPromotion.TryShowCrossPromotionAmbient(this);
        if (m_started)
            Init();
    }

    protected override void OnFirstFrame()
    {
        Init();
        m_started = true;
    }
}
