namespace TownWorks.Game;

/// <summary>
/// A load that a crane can lift. It waits, is hooked when the hook touches it, falls when it is dropped, and says when it has
/// come to rest. The pose it has in its template is where it belongs; it starts at its pivot.
/// </summary>
public sealed partial class HookableObject : Component, IContactListener
{
    public enum States
    {
        START,
        IDLE,
        HOOKED,
        FALLING,
        ENDED,
        COUNT,
    }

    public enum HookableType
    {
        Roof,
        Truck,
    }

    public const float MAX_ROTATION_FOR_FAIL = 60;
    public const float SNAP_DURATION = 0.8f;

    private const float LEAST_FALL_TIME = 1;
    private const float RESTING_SPEED = 0.01f;
    private const float GRIP_DEPTH = 0.1f;

    public HookableType m_hookableType = HookableType.Roof;

    /// <summary>From the load's position to the start of the ray that looks for an outside wall.</summary>
    public Vector3 m_raycastOffset;

    public SceneObject? m_startPositionPivot;
    public Projector? m_blobShadowProjector;
    public bool m_overrideShadowProjectorSettings;

    /// <summary>Shown while the load is hooked.</summary>
    public SceneObject? m_indicator;

    public float m_placedThreshold = 2;
    public bool m_failOnRotate = true;
    public bool m_snapAndLockOnPlaced;

    /// <summary>Shown from the hooking until the load has come to rest.</summary>
    public SceneObject? m_placingMark;

    public bool m_useHinge;
    public float m_limitMin = -20;
    public float m_limitMax = 20;

    /// <summary>How much lighter the hook seems to the hinge. A hook is kinematic, so no value changes the swing.</summary>
    public float m_massScale = 1;

    public float m_damper = 200;

    private StateMachine? m_stateMachine;
    private SceneObject? m_hook;
    private Body m_rigidbody = null!;
    private SceneObject? m_initialParent;
    private Vector3 m_placementPosition;
    private Quaternion m_placementRotation = Quaternion.Identity;
    private HingeJoint? m_hingeJoint;
    private Vector3 m_startUp;
    private Vector3 m_localHitPoint;
    private CraneEnvironment? m_craneEnvironment;

    /// <summary>No state (-1) between the load's creation and its first update.</summary>
    public States CurrentState => (States)(m_stateMachine?.GetState() ?? 0);

    public bool IsHooked => CurrentState == States.HOOKED;

    public HookableType Type => m_hookableType;

    public bool FailOnRotate => m_failOnRotate;

    public Vector3 PlacementPosition
    {
        get => m_placementPosition;
        set => m_placementPosition = value;
    }

    public Quaternion PlacementRotation
    {
        get => m_placementRotation;
        set => m_placementRotation = value;
    }

    public bool IsWellPlaced => Vector3.Distance(Owner.Position, m_placementPosition) < m_placedThreshold;

    public bool IsWellPlacedXZ => (Owner.Position - m_placementPosition).Flat.Length() < m_placedThreshold;

    /// <summary>Tilts a carried load about the point where the hook grips it, and squares it to the hook.</summary>
    public void UpdateRotation(Vector3 pivotPoint, float xRot, float yRot, float zRot)
    {
        if (m_hook == null)
            return;

        var grip = m_hook.TransformPoint(m_localHitPoint);
        Owner.RotateAround(grip, Vector3.Right, xRot);
        Owner.RotateAround(grip, Vector3.Forward, zRot);
        Owner.LocalEulerAngles = Owner.LocalEulerAngles with { Y = 0 };
    }

    public void LoseMiniGame() => GameplayEvents.SendCanDestroyHouse();

    public void OnContactBegin(Contact contact)
    {
        if (contact.Other.Owner.Tag != CraneTags.HOOK || IsHooked || m_hook != null)
            return;

        Corvane.TriggerHaptics(HapticsManager.HapticType.MEDIUM);
        m_hook = contact.OtherObject;
        SetState(States.HOOKED);
        Owner.Get<Builder>()?.SetHooked();
        m_localHitPoint = m_hook.InverseTransformPoint(contact.Point + Vector3.Down * GRIP_DEPTH);
    }

    protected override void OnCreate()
    {
        m_rigidbody = Owner.Require<Body>();
        m_stateMachine = new StateMachine(States.COUNT);
        (m_placementPosition, m_placementRotation) = (Owner.Position, Owner.Rotation);
        if (m_startPositionPivot != null)
            Owner.SetPose(m_startPositionPivot.Position, m_startPositionPivot.Rotation);

        m_startUp = Owner.Up;
        ShowProjectors(false);
        m_placingMark?.ActiveSelf = false;
    }

    protected override void OnEnable()
    {
        GameplayEvents.DropObjectEvent += OnDrop;
        GameplayEvents.LevelComplete += Restart;
        GameplayEvents.RestartedGame += Restart;
    }

    protected override void OnDisable()
    {
        GameplayEvents.DropObjectEvent -= OnDrop;
        GameplayEvents.LevelComplete -= Restart;
        GameplayEvents.RestartedGame -= Restart;
    }

    protected override void OnFirstFrame()
    {
        m_craneEnvironment = Scene.Find<CraneEnvironment>();
        RegisterStates(m_stateMachine!);
        m_initialParent = Owner.Parent;
        if (m_startPositionPivot != null)
        {
            m_startPositionPivot.SetParent(m_initialParent);
            m_startPositionPivot.Name += " - " + Owner.Name;
        }

        Restart();
        PutOnLayer(CraneLayers.HOOKABLE);
    }

    protected override void Update() => m_stateMachine!.Update();

    private void SetState(States state) => m_stateMachine!.SetState(state);

    private void Restart() => SetState(States.START);

    private void OnDrop(HookableObject dropped)
    {
        if (!IsHooked)
            return;

        Corvane.TriggerHaptics(HapticsManager.HapticType.HEAVY);
        SetState(States.FALLING);
    }

    private void PutOnLayer(string layer) => Owner.SetLayerRecursively(Layers.Index(layer));
}
