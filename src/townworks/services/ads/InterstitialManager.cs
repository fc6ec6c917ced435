namespace CVAds;

/// <summary>Runs one interstitial request at a time for the game flow, and keeps the player from acting meanwhile.</summary>
public sealed class InterstitialManager : MonoSingleton<InterstitialManager>
{
    private const float AD_POP_UP_WAIT_TIME = 0.5f;

    private Routine? m_adCoroutine;
    private Action? m_closed;
    private PopupClearInterstitial? m_initPopup;

    /// <summary>Calls back once: after the ad, or at once when none is due. Ignored while a request is running.</summary>
    public void TryShowAd(string location, Action? callBack)
    {
        if (m_closed != null)
            return;
        m_closed = callBack;
        OnInterstitialShown();
        Trellis.Ads.ShowInterstitialAd(location, ShowInterstitialAdFinished);
    }

    public void OnInterstitialShown()
    {
        m_adCoroutine?.Stop();
        m_adCoroutine = StartRoutine(WaitToCoverScreen());
    }

    public void ShowInterstitialAdFinished()
    {
        m_adCoroutine?.Stop();
        m_adCoroutine = null;

        bool covered = m_initPopup.IsAlive();
        m_initPopup = null;
        if (covered)
            PopupClearInterstitial.ClosePopUp();

        try
        {
            m_closed?.Invoke();
        }
        finally
        {
            m_closed = null;
        }
    }

    private IEnumerator WaitToCoverScreen()
    {
        yield return Wait.Seconds(AD_POP_UP_WAIT_TIME);
        m_initPopup = PopUpBase.ShowPopup<PopupClearInterstitial>(PopupClearInterstitial.PREFAB_PATH, ShowInterstitialAdFinished);
    }
}
