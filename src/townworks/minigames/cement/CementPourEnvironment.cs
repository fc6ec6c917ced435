/*
 * Counts filled areas, then hands the game from the crane to the steamroller, or straight to
 * completion when that is skipped. Areas report themselves through CementSegmentComplete, and
 * Update reports them all once the emitter is used up. While it runs, the game holds a fluid
 * renderer on the main camera and its own time limits. Both are given up on completion or when the
 * component is disabled.
 */
namespace TownWorks.Game;

/// <summary>
/// Runs a cement game: the areas are poured for the first half of the progress, the cement sets and the crane leaves, and the
/// steamroller flattens it for the second.
/// </summary>
public sealed class CementPourEnvironment : Component
{
    public const float LEVEL_COMPLETE_DELAY = 3.5f;
    public const float STEAMROLLER_LEVEL_COMPLETE_DELAY = 2;
    public const float CEMENT_RISE_DELAY = 1;
    public const float START_CAM_ZOOM = 2;
    public const float TARGET_CAM_FOV = 32;

    public required FluidParticleRenderer m_renderer;
    public required FluidEmitter m_emitter;
    public required FluidRenderingSettings m_fluidCameraSettings;
    public required VirtualCamera m_camCam;
    public required CementCrane m_cementCrane;
    public required Steamroller m_steamroller;

    /// <summary>Despite its name, setting this skips the steamroller.</summary>
    public bool m_steamrollerActive;

    private readonly List<CementArea> m_cementAreas = [];
    private readonly HashSet<CementArea> m_filledAreas = [];
    private FluidSolver m_solver = null!;
    private Camera m_camera = null!;
    private FluidRenderer? m_fluidRenderer;
    private bool m_isFlattened;

    public FluidSolver Solver => m_solver;

    public void CementSegmentComplete(CementArea cement)
    {
        // The set lets an area count once, however often it is reported, so AllAreasFilled also
        // runs just once.
        if (!m_filledAreas.Add(cement))
            return;

        // With four areas, the second one gives 0.5 and sends 0.25.
        float filled = (float)m_filledAreas.Count / m_cementAreas.Count;
        GameplayEvents.SendMinigameProgressChanged(filled * 0.5f);
        if (filled >= 1)
            AllAreasFilled();
    }

    public void AllAreasFilled()
    {
        // The cement sets after 1 second on either path. Without the steamroller, the stage then
        // ends at 3.5 seconds; with it, the crane starts to leave as the cement sets.
        StartRoutine(CoroutineUtils.Delay(CEMENT_RISE_DELAY, FillCement));
        StartRoutine(m_steamrollerActive
            ? CoroutineUtils.Delay(LEVEL_COMPLETE_DELAY, MinigameComplete)
            : CoroutineUtils.Delay(CEMENT_RISE_DELAY, SetUpSteamroller));
    }

    public void FillCement()
    {
        m_cementAreas.ForEach(area => area.FillCement());
        if (!m_steamrollerActive)
            GameplayEvents.SendCementFilledEvent();
    }

    /// <summary>
    /// The steamroller enters from the exit's callback, so not before the crane's 2 second move is
    /// over.
    /// </summary>
    public void SetUpSteamroller() => m_cementCrane.Exit(() =>
    {
        m_steamroller.Enter();
        GameplayEvents.SendWorkersLookAtCommand(m_steamroller.Owner);
    });

    public void CementFlattened()
    {
        // Later calls are dropped, or each would start another delayed completion.
        if (m_isFlattened)
            return;

        m_isFlattened = true;
        VFXManager.Instance.LevelComplete();
        StartRoutine(CoroutineUtils.Delay(STEAMROLLER_LEVEL_COMPLETE_DELAY, () =>
        {
            m_steamroller.Deactivate();
            MinigameComplete();
        }));
    }

    public void MinigameComplete()
    {
        ReleaseEngine();
        GameManager.Instance.StageComplete();
    }

    public void SetGameTime(float MaxAllowedTimestep, float MaximumParticleTimestep) =>
        (Time.MaxDelta, Time.MaxParticleDelta) = (MaxAllowedTimestep, MaximumParticleTimestep);

    protected override void OnCreate() => m_solver = Owner.Require<FluidSolver>();

    protected override void OnFirstFrame()
    {
        var cameras = CameraManager.Instance;
        cameras.RegisterCamera(CameraManager.CameraType.CEMENTING, m_camCam, setActive: true);
        cameras.LerpFOV(
            CameraManager.CameraType.CEMENTING, TARGET_CAM_FOV, START_CAM_ZOOM, GameplayEvents.SendMiniGameReadyToPlay);

        // The areas must be gathered before any is reported, as their number divides the progress.
        Owner.CollectInChildren(m_cementAreas);

        m_camera = Camera.Main;
        m_fluidRenderer =
            m_camera.Owner.Add(new FluidRenderer { Settings = m_fluidCameraSettings, ParticleRenderers = [m_renderer] });
        m_fluidCameraSettings.ParticleDepthWrite = m_fluidCameraSettings.ParticleLighting = false;

        m_cementCrane.Activate();
        SetGameTime(0.04f, 0.1f);
    }

    protected override void Update()
    {
        // With every particle in use no more cement can come, so the areas still unfilled are
        // counted as filled; otherwise the game could not be finished. This repeats each frame
        // while the emitter is full, which the set of filled areas absorbs.
        if (m_emitter.ActiveCount != m_emitter.Capacity)
            return;

        foreach (var area in m_cementAreas)
            CementSegmentComplete(area);
    }

    // A game that is left unfinished must not leave its renderer and time limits behind either.
    protected override void OnDisable()
    {
        // Skips the release when no renderer was made yet or completion has already destroyed it.
        if (m_fluidRenderer.IsAlive())
            ReleaseEngine();
    }

    private void ReleaseEngine()
    {
        m_fluidRenderer?.Destroy();
        // These are fixed values: the limits in force before the game are not remembered.
        SetGameTime(0.1f, 0.03f);
    }
}
