/*
 * Holds the intro back until the mini-game reports that it is ready, then shows its text and hands
 * control to the player through GameManager's input switch. GameManager opens the screen, calls
 * AllowIntAd and only then selects the mini-game, because the ad choice is read when the ready
 * event arrives. With an ad allowed, SetUp waits for the ad manager's callback; otherwise it runs
 * at once.
 */
namespace TownWorks.Game;

/// <summary>The screen over a sub-stage. When the mini-game is ready it says what to do and switches input on.</summary>
public class GameScreen : Screen
{
    public const string ANIM_TEXT_MINIGAME_INTRO = "Text-MiniGame-Intro";

    private const float SHOW_DELAY = 0.5f;
    private const string AD_LOCATION = "stage_complete_interstitial";

    public required Label m_introText;
    public required UIAnimator m_introAnim;

    private bool m_allowIntAd;

    /// <summary>Whether an interstitial is offered before the intro.</summary>
    public void AllowIntAd(bool tryShowInt) => m_allowIntAd = tryShowInt;

    public void SetUp(MiniGameTypes miniGame)
    {
        // A type without an intro key gets an empty text, but input is still switched on.
        m_introText.Text = IntroKey(miniGame) is { } key ? Corvane.GetLocalisedText(key) : "";
        GameManager.Instance.SetInputEnabled(true);
        m_introAnim.PlayAnimation(ANIM_TEXT_MINIGAME_INTRO);
    }

    protected override void OnCreate() => GameplayEvents.MiniGameReadyToPlay += OnMiniGameReady;

    protected override void OnDestroy() => GameplayEvents.MiniGameReadyToPlay -= OnMiniGameReady;

    private void OnMiniGameReady()
    {
        // Unsubscribing at the first event keeps a second one from repeating the ad and the intro.
        // OnDestroy may then remove the handler again, which does nothing.
        GameplayEvents.MiniGameReadyToPlay -= OnMiniGameReady;
        SetIntroText();
    }

    private void SetIntroText()
    {
        // Read before the delay, so the later callback still uses the type that was current at the
        // event.
        var type = MiniGameManager.Instance.GetCurrentMiniGameType();
        if (m_allowIntAd)
            StartRoutine(CoroutineUtils.Delay(SHOW_DELAY, OfferAd));
        else
            SetUp(type);

        void OfferAd() => InterstitialManager.Instance.TryShowAd(AD_LOCATION, () => SetUp(type));
    }

    private static string? IntroKey(MiniGameTypes miniGame) => miniGame switch
    {
        MiniGameTypes.CRANE_ROOF => LocalisationKeys.GameIntro_RoofPlacing,
        MiniGameTypes.CRANE_BRIDGE => LocalisationKeys.GameIntro_BridgeBuilding,
        MiniGameTypes.CRANE_DELIVERY => LocalisationKeys.GameIntro_Delivery,
        MiniGameTypes.CRANE_WRECKING or MiniGameTypes.BULLDOZER_DESTROY => LocalisationKeys.GameIntro_Destruction,
        MiniGameTypes.CEMENT => LocalisationKeys.GameIntro_Pouring,
        MiniGameTypes.FILLING_TRUCKS => LocalisationKeys.GameIntro_TruckFill,
        MiniGameTypes.BULLDOZER_FILL => LocalisationKeys.GameIntro_FillHole,
        MiniGameTypes.CRANE_HOUSE => LocalisationKeys.GameIntro_House,
        _ => null,
    };
}
