/*
 * Plays a house ad through the CrossPromotion component on its own object. Init has to come before
 * the first frame, which starts the ad with the two callback methods as its outcomes. Both end in
 * Finish, which tells the caller and destroys the owner.
 */
namespace CVCrossPromotion.UI;

/// <summary>A house ad in the banner's place. It plays once, reports one outcome and removes itself.</summary>
public sealed class CrossPromotionBanner : BaseBehaviour
{
    private CrossPromotion? m_crossPromotion;
    private Action? m_playedCallback;
    private Action? m_failCallback;

    public void Init(CrossPromotionLocation? crossPromotionLocation, Action? callback, Action? failCallback)
    {
        m_playedCallback = callback;
        m_failCallback = failCallback;
        m_crossPromotion = Owner.Get<CrossPromotion>();
        m_crossPromotion?.Initialize(crossPromotionLocation, null);
    }

    public void PlayedCallback() => Finish(m_playedCallback);

    public void FailCallback() => Finish(m_failCallback);

    public void PressedButton()
    {
        m_crossPromotion?.PressedAdd();
        Trellis.Analytics.SendEvent(Events.BANNER_ADD_CLICK, Params.NAME, m_crossPromotion?.GetCurrentAdAnalyticName());
    }

    protected override void OnFirstFrame() => m_crossPromotion?.PlayAd(PlayedCallback, FailCallback, continuedPlay: false);

    private void Finish(Action? outcome)
    {
        // The outcome is already held in the parameter. Clearing both fields first means that a
        // second outcome, even one raised inside the callback, reports nothing.
        m_playedCallback = m_failCallback = null;
        outcome?.Invoke();
        Owner.Destroy();
    }
}
