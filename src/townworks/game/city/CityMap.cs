/*
 * Builds the map's offers and moves the camera over them. OnCreate sets up the slots, picks the
 * video site and frames the result; if a site was just played, Flow then takes over the camera and
 * celebrates it before the offers' arrows appear. The steps share m_activeSites and m_rvIndex, so
 * their order in OnCreate matters. EndFlow closes the celebration, either by opening the
 * city-complete screen or by giving control back to the player.
 */
namespace TownWorks.Game;

/// <summary>
/// One visit to a city: shows what is built, offers two jobs and a third for a video, and celebrates the site just played.
/// It needs three free sites whenever it is made.
/// </summary>
public class CityMap : Component
{
    public const int NUM_OF_ACTIVE_SITES = 2;

    private const float ZOOM_FOV = 27f;
    private const float DEFAULT_FOV = 35f;
    private const float ZOOM_DURATION = 1f;
    private const float SITE_BUILD_DELAY = 2f;
    private const float BUILDING_ANIM_DELAY = 0.5f;
    private const float UI_ENABLE_DELAY = 0.2f;
    private const float CAM_MOVEMENT_ENABLED_DELAY = 0.1f;
    private const float MIN_DIST_FOR_RV_SITE_CAM = 82f;
    private const float MID_POINT_BETWEEN_SITES = 0.5f;
    private const int RV_JOB = 2;

    /// <summary>A site's index here is its identity in the saved progress, and sites are offered in this order.</summary>
    public required BuildingSlot[] m_slots;
    public required Color m_rvIndicatorColour;

    /// <summary>
    /// Ordinary jobs come first, in slot order, and the video site last; CalcRVSite and
    /// CalcCameraPos rely on that.
    /// </summary>
    private readonly List<int> m_activeSites = [];
    private DragCamera m_cam = null!;
    /// <summary>
    /// Stays -1, which is no valid slot, until CalcRVSite has run.
    /// </summary>
    private int m_rvIndex = -1;

    /// <summary>The bonus for the city just finished is on its way, and leaving the map now would lose it.</summary>
    public bool IsFinishingCity { get; private set; }

    /// <summary>
    /// True at the first stage of any city but the first: level 1, stage 0 counts, while level 0,
    /// stage 0 and level 1, stage 3 do not.
    /// </summary>
    public static bool HasUnlockedCity() => GameProgressManager.CurrentStage == 0 && GameProgressManager.CurrentLevel != 0;

    /// <summary>Opens the city-complete screen if a city was just finished.</summary>
    public static bool CheckNewCity()
    {
        if (!HasUnlockedCity())
            return false;

        GameScreenManager.ReplaceScreen(GameScreenManager.ScreenID.CITY_COMPLETE);
        return true;
    }

    public void EnableUI(bool enabled)
    {
        foreach (var slot in m_slots)
            slot.EnableUI(enabled);
    }

    /// <summary>Takes away what the map has put outside its own object.</summary>
    public void Clean()
    {
        foreach (var slot in m_slots)
            slot.Clean();
        // The indicators are static and outlive this map, so its settings are reversed and its
        // targets dropped here.
        CustomOnScreenIndicators.SetSnapPosAndRot(false, false);
        CustomOnScreenIndicators.SetForceShowOnScreen(true);
        CustomOnScreenIndicators.ClearAllTargets();
    }

    protected override void OnCreate()
    {
        CoreEvents.PopupClosed += CoreEventsPopupClosed;
        BuildingSitePopUp.AllowInput(true);
        CustomOnScreenIndicators.SetSnapPosAndRot(true, true);
        m_cam = Scene.Find<DragCamera>()!;

        long[] worths = EconomyHelper.GetCostsOfJob();
        ConfigSites(LevelManager.Instance.GetStagesCompletedIndex(), worths);
        CalcRVSite(worths[RV_JOB]);
        SnapCameraToNextPosition();
        ShowUnlockAndLerpNextSite();
    }

    /// <summary>
    /// The event is static, so without this it would keep calling into a destroyed map.
    /// </summary>
    protected override void OnDestroy() => CoreEvents.PopupClosed -= CoreEventsPopupClosed;

    private void ConfigSites(List<int> completed, long[] worths)
    {
        int offersLeft = NUM_OF_ACTIVE_SITES;
        for (int i = 0; i < m_slots.Length; i++)
        {
            bool complete = completed.Contains(i), active = !complete && offersLeft > 0;
            if (active)
                m_activeSites.Add(i);
            // The worth index counts down as offers are handed out, so the first free site gets
            // the middle worth and the second the low one. With sites 0 and 2 complete, site 1
            // gets worths[1], site 3 gets worths[0] and later free sites get 0. The decrement runs
            // only for active sites.
            m_slots[i].Config(complete, active, isRV: false, i, active ? worths[--offersLeft] : 0);
        }
    }

    private void CalcRVSite(long worth)
    {
        // Takes the free site nearest to the first ordinary job. ConfigSites must have run, since
        // this reads the slots' state and m_activeSites[0]. MinBy throws on an empty sequence of
        // ints, which is why a third free site is needed.
        m_rvIndex = Enumerable.Range(0, m_slots.Length)
            .Where(i => !m_slots[i].IsActive() && !m_slots[i].IsComplete())
            .MinBy(i => Vector3.Distance(PositionOf(i), PositionOf(m_activeSites[0])));
        m_slots[m_rvIndex].Config(complete: false, active: true, isRV: true, m_rvIndex, worth);
        m_activeSites.Add(m_rvIndex);
    }

    private void SnapCameraToNextPosition() => m_cam.SnapToWorldPos(CalcCameraPos());

    /// <summary>Frames the video site together with another job, or each by turns when they lie too far apart.</summary>
    private Vector3 CalcCameraPos()
    {
        var video = PositionOf(m_rvIndex);
        // Take leaves out the video site at the end of the list, which would otherwise be measured
        // against itself. The first job near enough wins: one 60 away puts the camera's point 30
        // from both.
        foreach (int site in m_activeSites.Take(NUM_OF_ACTIVE_SITES))
        {
            if (Vector3.Distance(video, PositionOf(site)) < MIN_DIST_FOR_RV_SITE_CAM)
                return Vector3.Lerp(PositionOf(site), video, MID_POINT_BETWEEN_SITES);
        }

        // Turns go by call, not by visit: each call that gets this far flips the stored flag,
        // whether it came from OnCreate, Flow or a closed chest pop-up. The first one shows the
        // ordinary job.
        bool isVideosTurn = Corvane.GetBool(BucketGameplay.CITY_SCREEN_FORCE_RV_SITE, false);
        Corvane.SetBool(BucketGameplay.CITY_SCREEN_FORCE_RV_SITE, !isVideosTurn);
        return isVideosTurn ? video : PositionOf(m_activeSites[0]);
    }

    private void ShowUnlockAndLerpNextSite()
    {
        int played = LevelManager.Instance.LastPlayedStage();
        if (played == LevelManager.NO_SITE)
            SetUpScreenIndicators();
        else
            StartRoutine(Flow(m_slots[played]));
    }

    private void SetUpScreenIndicators()
    {
        foreach (int site in m_activeSites)
        {
            int arrow = CustomOnScreenIndicators.AddTarget(m_slots[site].Owner);
            // Only the video site's arrow is tinted. If the target has no data or no image, the
            // colour is skipped and the arrow is still used.
            if (site == m_rvIndex && CustomOnScreenIndicators.GetTargetData(arrow) is { } data)
                data.indicator.GetInChildren<Image>(includeInactive: true)?.Color = m_rvIndicatorColour;
        }

        CustomOnScreenIndicators.SetForceShowOnScreen(false);
        CustomOnScreenIndicators.Show();
    }

    private IEnumerator Flow(BuildingSlot played)
    {
        // While this is true, CityScreen refuses to go back to the start screen. It is not reset,
        // so it holds for the rest of this map's life.
        IsFinishingCity = HasUnlockedCity();
        BuildingSitePopUp.AllowInput(!IsFinishingCity);
        played.PlayEmptyIdle();
        yield return Wait.EndOfFrame;

        CameraManager.Instance.SetFOV(CameraManager.CameraType.MAP_SCREEN, ZOOM_FOV);
        m_cam.EnableUserMovement(false);
        CustomOnScreenIndicators.Hide();
        EnableUI(false);
        m_cam.SnapToWorldPos(played.Owner.Position);
        yield return Wait.Seconds(BUILDING_ANIM_DELAY);

        played.PlayRandomCompleted();
        yield return Wait.Seconds(SITE_BUILD_DELAY);

        CameraManager.Instance.LerpFOV(CameraManager.CameraType.MAP_SCREEN, DEFAULT_FOV, ZOOM_DURATION);
        // Waits exactly as long as the zoom takes, so that the camera starts to travel only once
        // the view is wide again.
        yield return Wait.Seconds(ZOOM_DURATION);

        // EndFlow hangs on this move: a lerp already under way would make DragCamera drop the call
        // and its callback. The move takes 0.75 s and the delay 0.1 s, while this routine goes on
        // and brings the UI back after 0.2 s, before dragging is possible.
        m_cam.LerpToWorldPos(CalcCameraPos(), () => StartRoutine(CoroutineUtils.Delay(CAM_MOVEMENT_ENABLED_DELAY, EndFlow)));
        yield return Wait.Seconds(UI_ENABLE_DELAY);

        EnableUI(true);
        SetUpScreenIndicators();
    }

    private void EndFlow()
    {
        // With a new city the camera and pop-up input stay locked, as the screen is being
        // replaced; the next map's OnCreate allows the input again.
        if (CheckNewCity())
            return;

        m_cam.EnableUserMovement(true);
        BuildingSitePopUp.AllowInput(true);
    }

    private void CoreEventsPopupClosed(PopUpBase popUp)
    {
        // Compares the exact type, so a class derived from PopUpChestUnlock would not match.
        if (popUp.GetType() == typeof(PopUpChestUnlock))
            SnapCameraToNextPosition();
    }

    private Vector3 PositionOf(int site) => m_slots[site].Owner.Position;
}
