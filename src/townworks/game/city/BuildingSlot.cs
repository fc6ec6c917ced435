namespace TownWorks.Game;

/// <summary>One site of a city: untouched, on offer under a job pop-up, or built.</summary>
public class BuildingSlot : Component
{
    public const string ANIM_DEFAULT = "BuildingSlot-Default";

    public static readonly string[] COMPLETE_ANIMS =
    [
        "BuildingSlot-Complete01", "BuildingSlot-Complete02", "BuildingSlot-Complete03", "BuildingSlot-Complete04",
        "BuildingSlot-Complete05",
    ];
    public static readonly string[] IDLE_ANIMS = [.. COMPLETE_ANIMS.Select(completion => completion + "-Idle")];

    public required Template<BuildingSitePopUp> m_uiModel;
    /// <summary>From the site to the point that its pop-up is pinned to.</summary>
    public Vector3 m_offset;
    /// <summary>The camera distance at which the pop-up is smallest.</summary>
    public float m_maxDistance = 20f;
    /// <summary>The pop-up's smallest and largest scale.</summary>
    public required Vector2 m_scaleBounds;
    public required UIAnimator m_uiAnimator;
    /// <summary>Its children pop in, one after another, when the site is completed.</summary>
    public required SceneObject m_surroundingBuildingTransform;
    public required Curve m_buildIntroCurve;
    public required float m_scaleUpFactor;
    public float m_lerpTime = 1f;
    public float m_delayBetweenEachBuilding = 0.1f;
    public float m_lerpDelay;

    private BuildingSitePopUp? m_spawnedUI;
    private UIRect? m_spawnedRect;
    private Canvas m_canvas = null!;
    private Camera m_cam = null!;
    private bool m_active;
    private bool m_complete;
    private int m_index;

    private string SubKey => $"{GameProgressManager.CurrentLevel} {m_index}";

    public bool IsActive() => m_active;

    public bool IsComplete() => m_complete;

    public void Config(bool complete, bool active, bool isRV, int index, long jobWorth)
    {
        (m_cam, m_complete, m_active, m_index) = (Camera.Main, complete, active && !complete, index);
        m_canvas = ScreenManager.Instance.GetCanvas();
        BuildingSitePopUp.Reset();
        if (m_active)
        {
            m_spawnedUI = m_uiModel.Instantiate(m_canvas.Owner);
            m_spawnedRect = m_spawnedUI.Owner.Require<UIRect>();
            m_spawnedUI.Config(isRV, index, Owner.Position, jobWorth);
            PlayEmptyIdle();
            SetCameraPosition();
        }
        else if (complete)
        {
            int building = Corvane.GetInt(BucketGameplay.BUILDING_SITE_ANIM_INDEX, 0, SubKey);
            m_uiAnimator.PlayAnimation(IDLE_ANIMS[building % IDLE_ANIMS.Length]);
            m_surroundingBuildingTransform.ActiveSelf = true;
        }
    }

    public void EnableUI(bool enabled) => m_spawnedUI?.Owner.ActiveSelf = enabled;

    public void Clean() => m_spawnedUI?.Owner.Destroy();

    public void PlayEmptyIdle()
    {
        m_uiAnimator.PlayAnimation(ANIM_DEFAULT);
        m_surroundingBuildingTransform.ActiveSelf = false;
    }

    /// <summary>Puts up one of the buildings at random, and remembers which.</summary>
    public void PlayRandomCompleted()
    {
        int building = Chance.Range(0, COMPLETE_ANIMS.Length);
        Corvane.SetInt(BucketGameplay.BUILDING_SITE_ANIM_INDEX, building, SubKey);
        m_uiAnimator.PlayAnimation(COMPLETE_ANIMS[building]);
        StartRoutine(CoroutineUtils.Delay(m_lerpDelay, PopInSurroundings));
    }

    protected override void OnEnable() => CameraRig.Settled += SetCameraPosition;

    protected override void OnDisable() => CameraRig.Settled -= SetCameraPosition;

    private void PopInSurroundings()
    {
        m_surroundingBuildingTransform.ActiveSelf = true;
        foreach (var (i, building) in m_surroundingBuildingTransform.Children.Index())
            StartRoutine(PopIn(building, m_delayBetweenEachBuilding * i));
    }

    private IEnumerator PopIn(SceneObject building, float delay)
    {
        var size = building.LocalScale * m_scaleUpFactor;
        building.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(delay);
        yield return CoroutineUtils.ScaleTo(building, Vector3.Zero, size, m_lerpTime, m_buildIntroCurve, clamp: false);
    }

    private void SetCameraPosition()
    {
        if (m_spawnedRect == null)
            return;

        float nearness = 1 - Vector3.Distance(m_cam.Owner.Position, Owner.Position) / m_maxDistance;
        m_spawnedRect.SetAnchors(m_cam.WorldToViewport(Owner.Position + m_offset).AsVector2());
        m_spawnedRect.Owner.LocalScale = new Vector3(Maths.Lerp(m_scaleBounds.X, m_scaleBounds.Y, nearness));
    }
}
