/*
 * Shows a house ad over the whole screen and holds back the close button for a delay that the
 * location sets. Init prepares the ad and the countdown and must run before the first frame, which
 * either starts the ad or closes the pop-up. Update then runs the countdown, and a press on the ad
 * or on the X closes the pop-up and logs the event.
 */
using System.Globalization;

namespace CVCrossPromotion.UI;

/// <summary>A full-screen house ad. Its close button appears after a countdown.</summary>
public sealed class CrossPromotionInterstitialPopup : PopUpBase
{
    public Label m_closeButtonTimerText = null!;
    public SceneObject m_closeButtonIconObject = null!;
    public SceneObject m_closeButtonTimerObject = null!;

    private CrossPromotion? m_crossPromotion;
    private string? m_analyticsLocation = "";
    private float m_closeButtonTimer;
    private string? m_locationName;

    public CrossPromotionInterstitialPopup Init(CrossPromotionLocation crossPromotionLocation, string? analitycsLocation)
    {
        m_analyticsLocation = analitycsLocation;
        m_crossPromotion = Owner.Require<CrossPromotion>();
        m_crossPromotion.Initialize(crossPromotionLocation, null);
        ConfigureCloseButton(crossPromotionLocation);
        m_locationName = crossPromotionLocation.Name;
        return this;
    }

    public void PressedAdd()
    {
        m_crossPromotion?.PressedAdd();
        Close();
        SendCorvaneInterstialEvent(Events.CORVANE_INTERSITIAL_CLICKED);
    }

    public void PressedX()
    {
        Trellis.Audio.PlaySFX(Trellis.Audio.AudioSoundList.ButtonNegative);
        Close();
        SendCorvaneInterstialEvent(Events.CORVANE_INTERSITIAL_CLOSED);
    }

    protected override void OnFirstFrame()
    {
        // A missing component gives null here, so it closes the pop-up just as an empty list of
        // videos does.
        if (m_crossPromotion?.HasVideosToShow() != true)
        {
            Close();
            return;
        }
        // Only a failure closes the pop-up. There is no callback for the ad's end, so it stays
        // open until the player acts.
        m_crossPromotion.PlayAd(null, Close, continuedPlay: false);
        SendCorvaneInterstialEvent(Events.CORVANE_INTERSITIAL_DISPLAYED);
    }

    protected override void Update()
    {
        // The timer object's visibility doubles as the running flag: once the countdown hides it,
        // the subtraction stops.
        if (m_closeButtonTimerObject.ActiveSelf)
            SetCloseButtonTimer(m_closeButtonTimer - Time.RealDelta);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdEvents.SendCrossPromotionAdShownEvent(m_locationName);
        AdEvents.SendAdShownEvent(m_locationName);
    }

    private void ConfigureCloseButton(CrossPromotionLocation location) => SetCloseButtonTimer(location.GetDelayBeforeClose());

    /// <summary>
    /// With a delay of 5, the label still reads 5 at 4.2 seconds left, because it rounds up. At 0
    /// or below the icon takes the timer's place, so a location without a delay shows it at once.
    /// </summary>
    private void SetCloseButtonTimer(float seconds)
    {
        m_closeButtonTimer = seconds;
        ShowCloseButtonTimer(seconds > 0);
        m_closeButtonTimerText.Text = Maths.CeilToInt(seconds).ToString(CultureInfo.InvariantCulture);
    }

    private void ShowCloseButtonTimer(bool showTimer)
    {
        m_closeButtonTimerObject.ActiveSelf = showTimer;
        m_closeButtonIconObject.ActiveSelf = !showTimer;
    }

    private void SendCorvaneInterstialEvent(string eventName) => Trellis.Analytics.SendEvent(
        eventName, [new(Params.NAME, m_crossPromotion?.GetCurrentAdAnalyticName()), new(Params.LOCATION, m_analyticsLocation)]);
}
