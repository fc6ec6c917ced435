namespace CVCore.UI;

/// <summary>
/// Plays an animator's states by name and says when they finish. It can keep a clip's positions relative to where the object
/// stood, and resumes an interrupted state when it is enabled again. Only states listed in it can be played.
/// </summary>
public sealed partial class UIAnimator : BaseBehaviour
{
    private const float FIRST_FRAME_STEP = 0.02f;

    /// <summary>Without one, the animator on the same object is driven.</summary>
    public Animator? m_animator;
    public bool m_useFirstFrameHack;
    public bool m_continueAnimationOnEnable = true;
    public bool m_turnOnAnimatorOnEnable = true;

    private Vector3 m_startPosition;
    private bool m_animStarted;
    private Action? m_animFinishedCallback;
    private UIAnimState? m_activeUIAnimState;
    private UIAnimState? m_incomingUIAnimState;
    private bool m_activeAnimHasFinished = true;
    private float m_currentClipTime;
    private bool m_isOverrideFirstPosition;
    private bool m_isRelativePosition;
    private int m_layer;

    /// <summary>A wrapper that knows every state of the animator. Both still have to be added to an object.</summary>
    public static UIAnimator Over(Animator animator) => new()
    {
        m_animator = animator,
        m_animStates = [.. animator.Clips.Select(clip => new UIAnimState { animationName = clip.Name })],
    };

    /// <summary>Whether a request for the state would start it now.</summary>
    public bool CanPlay(string animationName) =>
        m_animator is { Enabled: true } && Owner.IsActive
        && HasAnimationStateWithName(animationName) && m_animator.Has(animationName);

    /// <summary>Starts a state, replacing the callback of any earlier request. A refused request never calls back.</summary>
    /// <param name="startTime">Normalised.</param>
    /// <param name="checkIsPlayingFirst">Refuses the request while that state is the current one.</param>
    /// <param name="crossFade">The length of the blend, as a share of the state that is being left.</param>
    /// <param name="layer">Only remembered: an animator has one layer.</param>
    public void PlayAnimation(
        string animationName, Action? onFinished = null, float startTime = 0, bool checkIsPlayingFirst = false,
        float crossFade = 0, int layer = 0)
    {
        if (m_animator is null || !CanPlay(animationName) || (checkIsPlayingFirst && m_animator.Current.Name == animationName))
            return;

        m_animFinishedCallback = onFinished;
        m_incomingUIAnimState = GetAnimStateFromAnimationName(animationName)!;
        m_startPosition = Owner.LocalPosition;
        m_layer = layer;
        TakePositionFlags(m_incomingUIAnimState);

        if (crossFade > 0)
            m_animator.CrossFade(animationName, crossFade * m_animator.Current.Length);
        else
            m_animator.Play(animationName, startTime);
        m_animStarted = false;
        m_currentClipTime = 0;
    }

    public string GetCurrentAnim() => m_activeUIAnimState?.animationName ?? "";

    public void SetAnimatorSpeed(float speed) => m_animator?.Speed = speed;

    public void StopAnimator() => m_animator?.Enabled = false;

    public void SetAnimator(Animator? animator) => m_animator = animator;

    public Animator? GetAnimator() => m_animator;

    /// <summary>Gives the finished callback now; a clip's event may call this before the clip's end.</summary>
    public void AnimationFinished()
    {
        Action? finished = m_animFinishedCallback;
        m_animFinishedCallback = null;
        finished?.Invoke();
    }

    protected override void OnCreate() => m_animator ??= Owner.Get<Animator>();

    protected override void OnEnable()
    {
        m_animator?.Enabled = m_turnOnAnimatorOnEnable;
        if (m_activeUIAnimState is not null && m_continueAnimationOnEnable)
            m_animator?.Play(m_activeUIAnimState.animationName, m_currentClipTime);
    }

    protected override void OnDisable() => StopAnimator();

    protected override void OnFirstFrame()
    {
        if (m_useFirstFrameHack)
            m_animator?.Advance(FIRST_FRAME_STEP);
    }

    protected override void Update()
    {
        if (m_animator is null)
            return;

        Clip current = m_animator.Current;
        m_currentClipTime = m_animator.NormalizedTime;
        if (m_incomingUIAnimState is { } incoming)
        {
            if (current.NameHash == incoming.GetAnimNameHash())
            {
                Activate(incoming);
                m_incomingUIAnimState = null;
            }
            return;
        }

        bool hasLeftState = current.NameHash != m_activeUIAnimState?.GetAnimNameHash();
        if (!m_activeAnimHasFinished && (hasLeftState || m_currentClipTime >= 1 || current.Length <= float.Epsilon))
        {
            m_activeAnimHasFinished = true;
            AnimationFinished();
        }

        // The animator moved on by itself. If the callback has just asked for another state, that request stands.
        if (hasLeftState && m_incomingUIAnimState is null && GetAnimStateFromAnimationNameHash(current.NameHash) is { } next)
            Activate(next);
    }

    protected override void LateUpdate()
    {
        // A stopped animator writes no pose, and the offset would pile up on the last one.
        if (m_animator is not { Enabled: true })
            return;

        float blend = m_animStarted ? Maths.Clamp01(m_currentClipTime) : 0;
        if (m_isRelativePosition)
            Owner.LocalPosition += m_startPosition;
        else if (m_isOverrideFirstPosition)
            Owner.LocalPosition = Vector3.Lerp(m_startPosition, Owner.LocalPosition, blend);
    }

    private void Activate(UIAnimState state)
    {
        m_activeUIAnimState = state;
        m_activeAnimHasFinished = false;
        m_animStarted = true;
        TakePositionFlags(state);
    }

    private void TakePositionFlags(UIAnimState state)
    {
        m_isRelativePosition = state.isPositionRelative;
        m_isOverrideFirstPosition = state.overrideFirstPosition;
    }
}
