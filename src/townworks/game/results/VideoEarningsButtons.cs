namespace TownWorks.Game;

/// <summary>
/// The buttons under an earned amount: collect it, or watch a video to double it. A player who keeps passing over the double
/// is offered a triple instead. It only shows the buttons, plays the video and reports; its owner pays.
/// </summary>
public class VideoEarningsButtons : Component
{
    /// <summary>The value is also the button's multiplier.</summary>
    public enum ButtonTypePressed
    {
        COLLECT = 1,
        DOUBLE = 2,
        TRIPLE = 3,
    }

    /// <summary>The parts of one button.</summary>
    public sealed class ButtonConfig
    {
        public UIAnimator? m_anim;
        public Label? m_text;
        public required Button m_button;
        public required SceneObject m_visual;

        public void SetActive(bool active) => m_visual.ActiveSelf = active;

        public void SetButtonText(string text) => m_text?.Text = text;

        public void SetButtonInteractable(bool interactable) => m_button.Interactable = interactable;

        public void PlayAnimation(string anim) => m_anim?.PlayAnimation(anim);
    }

    private const string IGNORE_COUNT = BucketGameplaySubmodule.DOUBLE_BUTTON_IGNORE_COUNT;

    public ButtonConfig m_doubleButton = null!;
    public ButtonConfig m_tripleButton = null!;
    /// <summary>Hidden in the template: only its timer shows it.</summary>
    public ButtonConfig m_collectButton = null!;

    private long m_amount;
    private ButtonTypePressed m_rewardPressed;
    private ButtonTypePressed m_videoRewardTryingToShow;
    private Action<ButtonTypePressed, int>? m_videoSuccess;
    private Action? m_onAdFailed;
    private Action<ButtonTypePressed>? m_onButtonClicked;
    private Routine? m_collectButtonDelay;
    private Routine? m_doubleButtonDelay;
    private VideoRewardButtonSettings? m_settings;

    /// <summary>Starts an offer. The settings' delays count whole seconds of real time, rounded down.</summary>
    /// <param name="amount">Shown on the buttons.</param>
    /// <param name="settings">Delays, ad locations and when to offer the triple.</param>
    /// <param name="onButtonClicked">Runs first at every press.</param>
    /// <param name="onVideoSuccess">Runs with the multiplier: at once for collect, else after a finished video.</param>
    /// <param name="forceTriple">Offers the triple however often the double was passed over.</param>
    /// <param name="onAdFailed">Runs when a video did not finish; the buttons stay.</param>
    /// <param name="claimDelayOverrideSeconds">Replaces the collect button's delay when above 0.</param>
    public void Config(
        long amount, VideoRewardButtonSettings? settings, Action<ButtonTypePressed>? onButtonClicked,
        Action<ButtonTypePressed, int>? onVideoSuccess, bool forceTriple = false, Action? onAdFailed = null,
        float claimDelayOverrideSeconds = -1)
    {
        Config(amount, onButtonClicked);
        m_settings = settings ??= new VideoRewardButtonSettings();
        m_videoSuccess = onVideoSuccess;
        m_onAdFailed = onAdFailed;

        m_doubleButtonDelay = StartRoutine(DoubleButtonDelay(WholeSeconds(settings.doubleTripleButtonDelayTime), forceTriple));
        float collectDelay = claimDelayOverrideSeconds > 0
            ? claimDelayOverrideSeconds
            : WholeSeconds(settings.collectButtonDelayTime);
        m_collectButtonDelay = StartRoutine(CollectButtonDelay(collectDelay));
        m_collectButton.SetButtonText(Corvane.GetLocalisedText(LocalisationKeys.Generic_CollectButton, amount));
    }

    public void Config(long amount, Action<ButtonTypePressed>? onButtonClicked)
    {
        UpdateAmount(amount);
        m_onButtonClicked = onButtonClicked;
    }

    public void UpdateAmount(long amount) => m_amount = amount;

    public bool HasInternetConnection() => Device.IsOnline;

    public void OnCollectPressed() => OnButtonPressed(ButtonTypePressed.COLLECT);

    public void OnDoublePressed() => OnVideoButtonPressed(ButtonTypePressed.DOUBLE);

    public void OnTriplePressed() => OnVideoButtonPressed(ButtonTypePressed.TRIPLE);

    protected override void OnDestroy() => m_collectButtonDelay?.Stop();

    private IEnumerator DoubleButtonDelay(float seconds, bool forceTriple)
    {
        m_doubleButton.SetActive(false);
        m_tripleButton.SetActive(false);
        yield return Wait.RealSeconds(seconds);
        TryShowTriple(forceTriple);
    }

    private IEnumerator CollectButtonDelay(float seconds) => CoroutineUtils.DelayRealtime(seconds, ShowCollectButton);

    private void ShowCollectButton() => m_collectButton.SetActive(true);

    private void TryShowTriple(bool forceTriple)
    {
        if (forceTriple || GetNumberOfTimesIgnoredDouble() >= m_settings?.ignoreDoubleTargetShowTriple)
            ShowTripleButton();
        else
            ShowDoubleButton();
    }

    private void ShowTripleButton() => Offer(ButtonTypePressed.TRIPLE, m_tripleButton, LocalisationKeys.Generic_TripleButton);

    private void ShowDoubleButton() => Offer(ButtonTypePressed.DOUBLE, m_doubleButton, LocalisationKeys.Generic_DoubleButton);

    private void Offer(ButtonTypePressed type, ButtonConfig button, string textKey)
    {
        Corvane.IncreaseRewardAdOfferedCount();
        m_doubleButton.SetActive(button == m_doubleButton);
        m_tripleButton.SetActive(button == m_tripleButton);
        button.SetButtonText(Corvane.GetLocalisedText(textKey, m_amount));
        button.SetButtonInteractable(true);
        m_videoRewardTryingToShow = type;
    }

    private void OnVideoButtonPressed(ButtonTypePressed type)
    {
        if (HasInternetConnection())
            OnButtonPressed(type);
        else
            Trellis.Core.ShowPopUpInfo(null, null);
    }

    private void OnButtonPressed(ButtonTypePressed type)
    {
        m_onButtonClicked?.Invoke(type);
        Corvane.PlayOneShotSFX(Trellis.Audio.AudioSoundList.ButtonPositive);
        m_rewardPressed = type;
        switch (type)
        {
            case ButtonTypePressed.COLLECT:
                CallCloseCallback();
                break;
            case ButtonTypePressed.DOUBLE:
                OnRewardAdPressed(m_settings?.adLocationDouble);
                break;
            case ButtonTypePressed.TRIPLE:
                OnRewardAdPressed(m_settings?.adLocationTriple);
                ResetIgnoreCount();
                break;
        }
    }

    private void OnRewardAdPressed(string? location) => Corvane.ShowRewardAd(location ?? "", OnVideoSuccess, AdFailed);

    private void OnVideoSuccess() => CallCloseCallback();

    private void AdFailed() => m_onAdFailed?.Invoke();

    private void CallCloseCallback()
    {
        // An offer that came up after collecting would start the owner's follow-up a second time.
        m_doubleButtonDelay?.Stop();
        if (m_settings != null && m_rewardPressed != ButtonTypePressed.DOUBLE)
            Corvane.IncrementAndSetInt(IGNORE_COUNT, m_settings.earningsType);
        if (m_videoRewardTryingToShow == ButtonTypePressed.TRIPLE && m_settings is { resetDoubleIgnoreCount: true })
            ResetIgnoreCount();
        m_videoSuccess?.Invoke(m_rewardPressed, (int)m_rewardPressed);
    }

    private int GetNumberOfTimesIgnoredDouble() => Corvane.GetInt(IGNORE_COUNT, 0, m_settings?.earningsType);

    private void ResetIgnoreCount() => Corvane.SetInt(IGNORE_COUNT, 0, m_settings?.earningsType);

    private static long WholeSeconds(long milliseconds) => milliseconds / TimeUtils.SECOND;
}
