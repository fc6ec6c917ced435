/*
 * Carries one job from its offer on the map to the start of its stage. BuildingSlot creates the
 * pop-up, calls Reset and then Config, and BuildSiteButton passes taps to OnButtonPressed, which
 * goes to StartStage directly or by way of a video. The static fields are shared by all the
 * pop-ups: once one job has started, the others refuse taps until Reset.
 */
using System.Globalization;

namespace TownWorks.Game;

/// <summary>The offer that floats over a site: shows what the job is worth, and starts it.</summary>
public class BuildingSitePopUp : Component
{
    public const string ANIM_DEFAULT = "Default";
    public const string ANIM_BUILDSITEPOPUP_RV = "BuildSitePopup-RV";
    public const string ANIM_DOUBLEIN = "DoubleIn";
    public const string ANIM_DOUBLERV = "DoubleRV";

    private const float ZOOM_FOV = 20f;
    private const float ZOOM_DURATION = 1f;
    private const string AD_LOCATION = "double_site_reward";

    private static int s_sortingOrder;
    private static bool s_started;
    private static bool s_allowInput = true;

    public required UIAnimator m_anim;
    public required UIAnimator m_buttonAnim;
    public required Label m_earnings;
    /// <summary>Its sorting order in the template is the base that the job pop-ups count up from.</summary>
    public required Canvas m_canvas;
    public required CanvasGroup m_canvsGroup;

    private bool m_isRV;
    private int m_index;
    private Vector3 m_worldPos;
    private long m_jobWorth;
    private bool m_hasAppeared;

    /// <summary>
    /// Leaves the sorting counter alone, since BuildingSlot calls this before each Config and the
    /// pop-ups would otherwise all get the same order.
    /// </summary>
    public static void Reset() => s_started = false;

    /// <summary>
    /// Holds for every pop-up, and stays in force until the next call; Reset does not lift it.
    /// </summary>
    public static void AllowInput(bool allow) => s_allowInput = allow;

    /// <summary>A player's very first job never asks for a video.</summary>
    public void Config(bool isRV, int index, Vector3 worldPos, long jobWorth)
    {
        m_isRV = isRV && Corvane.GetInt(BucketGameplay.MINI_GAMES_PLAYED, 0) != 0;
        (m_index, m_worldPos, m_jobWorth) = (index, worldPos, jobWorth);
        m_earnings.Text = jobWorth.ToString(CultureInfo.InvariantCulture);
        // With a base of 10, three pop-ups get 10, 11 and 12. The number is added to the current
        // order, so a second Config on one pop-up would raise it again.
        m_canvas.SortingOrder += s_sortingOrder++;
    }

    public void OnButtonPressed()
    {
        if (s_started || !s_allowInput || !LevelManager.Instance.CheckHasStages())
            return;

        // No failure callback is needed: s_started is set only in StartStage, so after a video
        // without reward the offer can be tapped again.
        if (m_isRV)
            Corvane.ShowRewardAd(AD_LOCATION, StartStage, null);
        else if (Corvane.CheckCanPlay(null))
            StartStage();
    }

    public void StartStage()
    {
        CameraManager.Instance.LerpFOV(CameraManager.CameraType.MAP_SCREEN, ZOOM_FOV, ZOOM_DURATION);
        Scene.Find<DragCamera>()?.LerpToWorldPos(m_worldPos);
        LevelManager.Instance.OnStageStarted(m_index);
        GameManager.Instance.StartGame(m_jobWorth, fade: true, tryShowInt: false);
        (s_sortingOrder, s_started) = (0, true);
    }

    protected override void OnCreate()
    {
        CoreEvents.PopupShown += CoreEventsPopupShown;
        CoreEvents.PopupClosed += CoreEventsPopupClosed;
    }

    // Hiding the pop-up sends its animators back to their first states, and they wake later than it does.
    protected override void OnEnable() => m_hasAppeared = false;

    /// <summary>
    /// Waits for the first update after each enabling, when the animators are awake, and then plays
    /// the opening animations once.
    /// </summary>
    protected override void Update()
    {
        if (!m_hasAppeared)
            Appear();
    }

    protected override void OnDestroy()
    {
        CoreEvents.PopupShown -= CoreEventsPopupShown;
        CoreEvents.PopupClosed -= CoreEventsPopupClosed;
    }

    private void Appear()
    {
        m_hasAppeared = true;
        m_anim.PlayAnimation(m_isRV ? ANIM_BUILDSITEPOPUP_RV : ANIM_DEFAULT);
        m_buttonAnim.PlayAnimation(m_isRV ? ANIM_DOUBLERV : ANIM_DOUBLEIN);
    }

    private void CoreEventsPopupShown(PopUpBase popUp)
    {
        // Only the transparency changes, so the object stays active and its animators keep their
        // state. The exact type is compared, so other pop-ups leave the offer visible.
        if (popUp.GetType() == typeof(PopUpChestUnlock))
            m_canvsGroup.Alpha = 0;
    }

    private void CoreEventsPopupClosed(PopUpBase popUp)
    {
        if (popUp.GetType() == typeof(PopUpChestUnlock))
            m_canvsGroup.Alpha = 1;
    }
}
