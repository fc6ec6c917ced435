/*
 * Config fills the pop-up and, if asked, starts a timer that closes it after CLOSED_DELAY seconds.
 * The button and the timer both go through Award before Close, so the cosmetic is unlocked and
 * equipped whichever way it ends. CosmeticManager does the unlocking.
 */
namespace CVGameplay;

/// <summary>Presents one cosmetic, and can award it as it closes.</summary>
public class PopUpCosmeticUnlock : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/PopUpCosmeticUnlock";

    private const float CLOSED_DELAY = 2f;

    public required Image m_displayImage;
    public Label? m_displayName;

    private CosmeticData? m_unlockData;
    private Action? m_closeCallback;
    private bool m_awardOnClose;

    /// <param name="closeCallback">Runs only when the pop-up closes by itself, not when its button closes it.</param>
    public void Config(CosmeticData unlockData, Action? closeCallback, bool autoClose, bool awardOnClose)
    {
        m_unlockData = unlockData;
        m_closeCallback = closeCallback;
        m_awardOnClose = awardOnClose;
        m_displayImage.Sprite = unlockData.displayImage;
        m_displayName?.Text = Corvane.GetLocalisedText(unlockData.localKey);
        if (autoClose)
            StartRoutine(DelayedClose());
    }

    public void OnCloseButtonPressed()
    {
        Award();
        Close();
    }

    public override bool AllowHardBackButtonPress() => false;

    private IEnumerator DelayedClose()
    {
        yield return Wait.Seconds(CLOSED_DELAY);
        // Awarding comes before the callback, so code run by the callback already finds the
        // cosmetic unlocked.
        Award();
        m_closeCallback?.Invoke();
        Close();
    }

    /// <summary>
    /// Until Config has run, m_awardOnClose is false and nothing is awarded.
    /// </summary>
    private void Award()
    {
        if (m_awardOnClose)
            CosmeticManager.Instance.UnlockItemWithClientID(m_unlockData?.clientID, equip: true);
    }
}
