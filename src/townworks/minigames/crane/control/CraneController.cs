namespace TownWorks.Game;

/// <summary>
/// The tower crane, on the object that slews. The player works it through a joystick and a button that are models in the cab,
/// touched by camera rays: a drag from the joystick turns the crane and runs the hook along the jib, the button activates the
/// hook.
/// </summary>
public sealed partial class CraneController : Component
{
    public enum States
    {
        START,
        MOVEMENT,
        COUNT,
    }

    public enum InputType
    {
        JOYSTICK,
        RELEASE,
        NONE,
    }

    public const string ANIM_ANIM_RELEASEBUTTON = "anim-releasebutton";
    public const string ANIM_RELEASEHOLDDOWN = "Anim-ReleaseHoldDown";
    public const float JOYSTICK_RESET_TIME = 0.9f;
    public const string RELEASE_BUTTON_TAG = "ReleaseButton";
    public const string JOYSTICK_TAG = "Joystick";
    public const int HAPTICS_EVERY_X_FRAMES = 16;
    public const int FIRST_FINGER = 0;
    public const int SECOND_FINGER = 1;
    public const string HOOK_LAYER = CraneLayers.HOOKABLE;

    /// <summary>Despite its name, the upper bound of the world yaw.</summary>
    public float m_craneMinAngle;

    /// <summary>Despite its name, the lower bound of the world yaw.</summary>
    public float m_craneMaxAngle;

    public float m_hookMaxForward;
    public float m_hookMaxBackward;
    public float m_hookMinAngle = -17;
    public float m_hookMaxAngle = 17;

    /// <summary>The share of the jib's turn that the hook's position follows.</summary>
    public float m_hookMovementMultiplier = 1;

    /// <summary>How near the hook must be to a load's collider for the tutorial to count it as above.</summary>
    public float m_hookDistanceToCheck = 0.2f;

    public required SceneObject m_joystick;
    public float m_joystickBaseMovementSpeed;
    public float m_joystickMaxAngleZ;
    public float m_joystickMinAngleZ;
    public float m_joystickMaxAngleX;
    public float m_joystickMinAngleX;
    public required UIAnimator m_releaseAnimator;
    public required VirtualCamera m_camCam;
    public required HookerController m_hooker;

    /// <summary>Takes the yaw limits and the hook's share from <see cref="CraneSettings"/>.</summary>
    public bool m_useScriptableData;

    public bool m_isWreckingCrane;

    private readonly StateMachine m_stateMachine = new(States.COUNT);
    private float m_craneBaseMovementSpeed;
    private float m_hookBaseForwardBackwardMovementSpeed;
    private float m_hookForwardBackwardMovementSpeed;
    private Camera m_camera = null!;
    private bool m_gameOver;

    public HookerController Hooker
    {
        get => m_hooker;
        set => m_hooker = value;
    }

    public bool JoystickEnabled { get; set; } = true;

    public void Reset() => m_stateMachine.SetState(States.START);

    /// <summary>The turn speed takes effect at once, the hook's speed when movement is next entered.</summary>
    public void SetValuesFromGameSettings()
    {
        var speeds = Corvane.GetGameSettings()?.townWorksSettings?.craneSettings ?? new CVCore.CraneSettings();
        (m_craneBaseMovementSpeed, m_hookBaseForwardBackwardMovementSpeed) = m_isWreckingCrane
            ? (speeds.wreckingCraneBaseMovementSpeed, speeds.wreckingCraneHookBaseForwardMovementSpeed)
            : (speeds.craneBaseMovementSpeed, speeds.craneHookBaseForwardMovementSpeed);
    }

    public bool InputEnabled() => GameManager.Instance.GetInputEnabled();

    public bool CanUseInput() => m_stateMachine.IsState(States.MOVEMENT) && !m_gameOver && InputEnabled();

    protected override void OnCreate()
    {
        CameraManager.Instance.RegisterCamera(CameraManager.CameraType.CRANE_CAB, m_camCam, setActive: true);
        GameSettingsEvents.GameSettingsUpdated += SetValuesFromGameSettings;
        GameplayEvents.StageComplete += OnStageComplete;
    }

    protected override void OnDestroy()
    {
        GameSettingsEvents.GameSettingsUpdated -= SetValuesFromGameSettings;
        GameplayEvents.StageComplete -= OnStageComplete;
    }

    protected override void OnEnable()
    {
        GameplayEvents.RestartedGame += Reset;
        GameplayEvents.LevelComplete += Reset;
    }

    protected override void OnDisable()
    {
        GameplayEvents.RestartedGame -= Reset;
        GameplayEvents.LevelComplete -= Reset;
    }

    protected override void OnFirstFrame()
    {
        m_camera = Camera.Main;
        m_stateMachine.RegisterState(States.START, EnterStart);
        m_stateMachine.RegisterState(States.MOVEMENT, EnterMovement, UpdateMovement);
        m_stateMachine.SetState(States.MOVEMENT);
        SetValuesFromGameSettings();
    }

    protected override void Update()
    {
        if (CanUseInput())
            ReadPress();
        ReadDrag();
        m_stateMachine.Update();
    }

    private void EnterStart()
    {
        (m_inputType, m_isPressing) = (InputType.NONE, false);
        m_hooker.ShowProjector(true);
    }

    private void EnterMovement()
    {
        (m_inputType, m_isPressing) = (InputType.NONE, false);
        m_hookForwardBackwardMovementSpeed = m_hookBaseForwardBackwardMovementSpeed;
    }

    private void UpdateMovement()
    {
        // Once input is off the release goes unheard, and a joystick held at that moment would drive the crane on.
        if (!CanUseInput())
            return;

        if (m_inputType == InputType.NONE)
            CheckDropCraneButton();
        else if (m_inputType == InputType.JOYSTICK)
            Drive();
    }

    private void OnStageComplete()
    {
        ResetJoyStick();
        m_gameOver = true;
    }
}
