/*
 * Turns time away into coins and pays them in up to two parts. Configure works out the amount and
 * shows either the video buttons or the continue button. OnButtonSelection pays that amount,
 * resets the offline time and remembers the choice; OnVideoSuccess must come after it, and pays
 * the rest only for that same choice. The continue button runs both in turn, without a video.
 */
using System.Globalization;
using static CVAnalytics.Schemas.PlayerInteractionSchema;
using static TownWorks.Game.VideoEarningsButtons;

namespace CVGameplay;

/// <summary>
/// Pays for the whole minutes spent away. The first press pays the amount and closes it; what a video adds arrives afterwards.
/// </summary>
public class OfflineEarningsPopUp : PopUpBase
{
    public const string PREFAB_NAME = "Prefabs/Popups/OfflineEarningsPopUp";

    private const int SECONDS_PER_MINUTE = 60;
    private const string BANK_CONTEXT = "offline_earnings";
    private const string COLLECTED_EVENT = "offline_earnings_collected";
    private const string INTERACTION_CONTEXT = "reward_offline_earnings";

    private static bool s_isShowing;

    public required Label m_amountUI;
    public string m_earnedAmountFormat = "#,##0";
    public string m_symbol = "$";
    public VideoEarningsButtons? m_earningsButtons;

    /// <summary>The plain way out, shown when the reward buttons are not.</summary>
    public SceneObject? m_continueButton;

    /// <summary>
    /// The amount before any multiplier. The rate is rounded first and part minutes are dropped:
    /// 150 seconds at 10.4 a minute give 10 * 2 = 20.
    /// </summary>
    private int m_amount;
    /// <summary>
    /// Set by a press and cleared by the first success that matches it, so a repeated success pays
    /// nothing. While null it matches no button.
    /// </summary>
    private ButtonTypePressed? m_awaitedReward;

    public static bool IsShowing() => s_isShowing;

    /// <param name="time">Seconds away.</param>
    public void Configure(int time, float earningsPerMinute, VideoRewardButtonSettings? videoRewardButtonSettings)
    {
        // A steep upgrade curve can outgrow 32 bits, and a wrapped amount would take coins away.
        long amount = (long)MathF.Round(earningsPerMinute) * (time / SECONDS_PER_MINUTE);
        m_amount = (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
        m_amountUI.Text = m_symbol + m_amount.ToString(m_earnedAmountFormat, CultureInfo.InvariantCulture);
        s_isShowing = true;

        bool offersVideo = videoRewardButtonSettings != null && m_earningsButtons != null;
        m_continueButton?.ActiveSelf = !offersVideo;
        m_earningsButtons?.Owner.ActiveSelf = offersVideo;
        if (offersVideo)
            m_earningsButtons?.Config(m_amount, videoRewardButtonSettings, OnButtonSelection, OnVideoSuccess);
    }

    public override bool AllowHardBackButtonPress() => false;

    public void OnButtonSelection(ButtonTypePressed buttonType)
    {
        // A second press during closing must not pay the amount again.
        if (IsClosing)
            return;

        m_awaitedReward = buttonType;
        UpgradeManager.Instance.ResetOfflineTime();
        SimpleBank.Instance.AddMoney(m_amount, BANK_CONTEXT);
        Close();
        s_isShowing = false;
    }

    public void OnVideoSuccess(ButtonTypePressed buttonType, int mult)
    {
        if (buttonType != m_awaitedReward)
            return;

        m_awaitedReward = null;
        // The press has already paid the amount once. With 20 coins and a multiplier of 3, 40 are
        // added here, while the events below report the full 60.
        SimpleBank.Instance.AddMoney(m_amount * (mult - 1), BANK_CONTEXT);
        var (choice, action) = buttonType switch
        {
            ButtonTypePressed.COLLECT => ("collect", InteractionAction.COLLECT),
            ButtonTypePressed.DOUBLE => ("double", InteractionAction.DOUBLE),
            ButtonTypePressed.TRIPLE => ("triple", InteractionAction.TRIPLE),
            _ => ("", InteractionAction.COLLECT),
        };
        Trellis.Analytics.SendEvent(COLLECTED_EVENT, [new(Params.AMOUNT, mult * m_amount), new(Params.CHOICE, choice)]);
        Trellis.Analytics.AddEvent(new PlayerInteractionSchema(INTERACTION_CONTEXT, action, mult * m_amount));
    }

    public void OnContinueButtonPressed()
    {
        // The order matters: the selection pays and sets the awaited reward, without which the
        // success would return early. With a multiplier of 1 the success adds 0 coins and serves
        // to send the events.
        OnButtonSelection(ButtonTypePressed.COLLECT);
        OnVideoSuccess(ButtonTypePressed.COLLECT, 1);
    }

    protected override void OnCreate() => s_isShowing = true;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        s_isShowing = false;
    }
}
