/*
 * Runs the worker as a state machine driven by game events. OnCreate collects the components,
 * OnEnable subscribes to the events, and OnFirstFrame registers the state handlers before Restart
 * enters START. From then on the event handlers mostly just set a state, while Update refreshes
 * the watched hook and runs the current state's handler. Animations go through virtual Play
 * methods, so a derived worker can replace them without touching the states.
 */
namespace TownWorks.Game;

/// <summary>
/// A worker on a building site. It watches the machine at work, walks off when the house may fall, flees from vehicles,
/// drops as a ragdoll when a load hits it, and cheers the win. It drives itself from the game's events and its contacts.
/// </summary>
public partial class Builder : Component
{
    private const string ANIM_WALK = "Walk";
    private const string ANIM_WAVE = "anim-wave1";
    private const string ANIM_SCARED = "anim-scared-intro";
    private const string ANIM_CELEBRATE = "anim-celebrate";
    private const string ANIM_SUB_STAGE = "anim-substage-01";
    private const float COMPLETE_DELTA = 1;

    /// <summary>Stands in harm's way: watches the load instead of the hook, and is scared instead of walking away.</summary>
    public bool m_isGoingToDie;

    private readonly StateMachine m_stateMachine = new(States.COUNT);
    private readonly string[] m_idles = ["Character_Idle_01", "Character_Idle_02", "Character_Idle_03", "Character_Idle_04"];
    private UIAnimator m_uiAnimator = null!;
    private Animator? m_animator;
    /// <summary>
    /// Set while a load hangs on the hook and null after the drop; LookAtRoof turns towards it and
    /// does nothing when it is null.
    /// </summary>
    private HookableObject? m_hookedObject;
    private bool m_vfxFired;

    public enum States
    {
        START,
        IDLE,
        RUN,
        SCARED,
        DEAD,
        LOOK_AT,
        HOOKED,
        FLEE,
        /// <summary>
        /// Gives the state machine its size, 8 here, so a new state belongs before it.
        /// </summary>
        COUNT,
    }

    public States State => (States)m_stateMachine.GetState();

    /// <summary>
    /// Fetched on first use and then kept. It needs m_uiAnimator, so it must not be read before
    /// OnCreate.
    /// </summary>
    protected Animator Animator => m_animator ??= m_uiAnimator.GetAnimator()!;

    public virtual void PlayCelebration() => m_uiAnimator.PlayAnimation(ANIM_CELEBRATE);

    public virtual void PlaySubStageComplete() => m_uiAnimator.PlayAnimation(ANIM_SUB_STAGE);

    /// <summary>
    /// A clip is drawn at each call, so workers standing together need not move alike.
    /// </summary>
    public virtual void PlayIdle() => m_uiAnimator.PlayAnimation(m_idles[Chance.Range(0, m_idles.Length)]);

    public virtual void PlayRun() => m_uiAnimator.PlayAnimation(ANIM_WALK);

    public virtual void PlayWave() => m_uiAnimator.PlayAnimation(ANIM_WAVE);

    public virtual void PlayScare() => m_uiAnimator.PlayAnimation(ANIM_SCARED);

    public void IsGoingToDie(bool isGoingToDie) => m_isGoingToDie = isGoingToDie;

    /// <summary>For a worker that is itself a load: the hook has caught it.</summary>
    public void SetHooked()
    {
        // HOOKED has no handlers registered, so the worker neither turns nor walks by itself in
        // it; disabling the path follower keeps the path from moving it on the hook.
        m_stateMachine.SetState(States.HOOKED);
        m_splineController?.Enabled = false;
    }

    /// <summary>
    /// Being dropped ends like being hit: EnterDead turns the worker into a ragdoll.
    /// </summary>
    public void SetDropped() => m_stateMachine.SetState(States.DEAD);

    protected override void OnCreate()
    {
        m_rigidbody = Owner.Get<Body>();
        m_collider = Owner.Require<Collider>();
        m_uiAnimator = Owner.GetInChildren<UIAnimator>()!;
        m_splineController = Owner.GetInChildren<PathFollower>();
        m_ragdollRigidBodies = m_ragdollsParent.GetAllInChildren<Body>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        GameplayEvents.RestartedGame += Restart;
        GameplayEvents.LevelComplete += Restart;
        GameplayEvents.GameStarted += GameStarted;
        GameplayEvents.HookedObjectEvent += LoadHooked;
        GameplayEvents.CanDestroyHouse += HouseInDanger;
        GameplayEvents.DropObjectEvent += LoadDropped;
        GameplayEvents.MinigameProgressChangedEvent += ProgressChanged;
        GameplayEvents.WorkersLookAtCommand += WatchInstead;
    }

    /// <summary>
    /// Must mirror OnEnable line for line, or a disabled worker would go on reacting to events and
    /// one enabled again would react twice.
    /// </summary>
    protected override void OnDisable()
    {
        GameplayEvents.RestartedGame -= Restart;
        GameplayEvents.LevelComplete -= Restart;
        GameplayEvents.GameStarted -= GameStarted;
        GameplayEvents.HookedObjectEvent -= LoadHooked;
        GameplayEvents.CanDestroyHouse -= HouseInDanger;
        GameplayEvents.DropObjectEvent -= LoadDropped;
        GameplayEvents.MinigameProgressChangedEvent -= ProgressChanged;
        GameplayEvents.WorkersLookAtCommand -= WatchInstead;
    }

    protected override void OnFirstFrame()
    {
        m_stateMachine.RegisterState(States.START, EnterStart, Watch);
        m_stateMachine.RegisterState(States.IDLE, OnUpdate: Watch);
        m_stateMachine.RegisterState(States.RUN, EnterRun, TurnAlongPath);
        m_stateMachine.RegisterState(States.SCARED, PlayScare);
        m_stateMachine.RegisterState(States.DEAD, EnterDead);
        // PlayIdle and PlayScare are virtual, so the handlers registered here are those of the
        // derived worker where it overrides them.
        m_stateMachine.RegisterState(States.LOOK_AT, PlayIdle, LookAtRoof);
        m_stateMachine.RegisterState(States.FLEE, EnterFlee, Flee);
        m_splineController?.EndReached += SplineReachedEndPoint;
        // Comes last because entering START needs its handler to be registered.
        Restart();
    }

    protected override void Update()
    {
        // Runs before the state's handler so that Watch has a target in the same frame, also after
        // the old one was destroyed.
        if (!m_hook.IsAlive())
            m_hook = FindHook();
        m_stateMachine.Update();
    }

    private void EnterStart()
    {
        EnableMainCollider(m_isCollisionEnabled);
        SplineSetSpeed(0);
        m_splineController?.Position = 0;
        // Comes before PlayIdle because it enables the animator again, which a fall had switched
        // off.
        Ragdoll(false);
        PlayIdle();
    }

    private void Restart() => m_stateMachine.SetState(States.START);

    private void GameStarted() => m_stateMachine.SetState(States.IDLE);

    /// <summary>
    /// A worker in harm's way stays and plays its scare. The others enter RUN, where EnterRun
    /// leaves those without a path standing.
    /// </summary>
    private void HouseInDanger() => m_stateMachine.SetState(m_isGoingToDie ? States.SCARED : States.RUN);

    private void LoadHooked(HookableObject load)
    {
        m_hookedObject = load;
        // Each worker remembers the load, but only one in harm's way waves, and only at a roof.
        if (m_isGoingToDie && load.Type == HookableObject.HookableType.Roof)
            PlayWave();
    }

    private void LoadDropped(HookableObject load)
    {
        m_hookedObject = null;
        PlayIdle();
    }

    private void ProgressChanged(float progress)
    {
        // Progress of 0.99 does nothing; 1 sets off the celebration. The flag then stays set, so
        // further reports of 1 do not repeat the effect.
        if (progress < COMPLETE_DELTA || m_vfxFired)
            return;

        m_vfxFired = true;
        PlayCelebration();
        VFXManager.Instance.BuilderHappyVFX(Owner.Position, Owner);
    }
}
