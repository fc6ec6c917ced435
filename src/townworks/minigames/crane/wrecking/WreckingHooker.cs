namespace TownWorks.Game;

/// <summary>
/// The hook of the wrecking crane. Its ball lies still on a slack rope until the first press of the button takes the slack in,
/// hangs the ball on the joint and lifts it.
/// </summary>
public sealed class WreckingHooker : HookerController
{
    public const float ROPE_EXTRA_INITIAL_LENGTH = 100;
    public const float ROPE_ACTIVATION_REST_LENGTH_FACTOR = 0.9f;

    /// <summary>The rope's length when the winch starts to take it in.</summary>
    public float m_ropeLength = 1;

    public float m_activationHeightOffset = 2;

    /// <summary>Seconds for taking the rope in, and as many again for the lift.</summary>
    public float m_activationDuration = 1;

    public CVEase.Type m_ropeUpdateEase = CVEase.Type.LINEAR;
    public required SceneObject m_wreckingBall;
    public float m_gravityFactor = 1;

    /// <summary>One over the level distance from the hook at which the ball has its far drag.</summary>
    public float m_dragDistFactor = 0.1f;

    /// <summary>The ball's drag right under the hook (x) and far from it (y).</summary>
    public Vector2 m_dragMinMaxLimit = new(0.05f, 0.01f);

    public CVEase.Type m_dragEase = CVEase.Type.LINEAR;

    private bool m_hasChangedHeight;
    private Body m_wreckingBallRigidbody = null!;
    private Rope m_rope = null!;
    private RopeCursor m_ropeCursor = null!;
    private PendulumJoint m_joint = null!;

    public override void Activate()
    {
        GameplayEvents.SendFTUEHideWreckingBallArrow();
        if (m_hasChangedHeight)
            return;

        m_hasChangedHeight = true;
        StartRoutine(HangTheBall());
    }

    public void UpdateHeight(float height) => Owner.Position = Owner.Position with { Y = height };

    public void HookMoveComplete()
    {
        if (FTUEManager.Instance.isShowingFTUE)
            GameplayEvents.SendFTUECraneHookAtIdealHeight();
    }

    protected override void OnFirstFrame()
    {
        m_wreckingBallRigidbody = m_wreckingBall.Require<Body>();
        m_wreckingBall.SetParent(Owner.GetInParents<MinigameEnvironmentBase>()!.Owner);
        m_wreckingBallRigidbody.IsKinematic = true;
        m_joint = Owner.GetInChildren<PendulumJoint>()!;
        m_rope = Owner.GetInChildren<Rope>()!;
        m_ropeCursor = Owner.GetInChildren<RopeCursor>()!;
        m_ropeCursor.ChangeLength(m_rope.RestLength + ROPE_EXTRA_INITIAL_LENGTH);
    }

    protected override void FixedUpdate()
    {
        var ball = m_wreckingBallRigidbody;
        float swing = Maths.Clamp01((m_wreckingBall.Position - Owner.Position).Flat.Length() * m_dragDistFactor);
        ball.Drag = Maths.Lerp(m_dragMinMaxLimit.X, m_dragMinMaxLimit.Y, CVEase.GetEase(m_dragEase)(swing));
        if (m_gravityFactor != 1)
            ball.AddForce(Physics.Gravity * (m_gravityFactor - 1), ForceMode.ACCELERATION);
    }

    private IEnumerator HangTheBall()
    {
        for (float t = 0; t < 1; t += Time.Delta / m_activationDuration)
        {
            m_ropeCursor.ChangeLength(Maths.Lerp(m_ropeLength, ROPE_ACTIVATION_REST_LENGTH_FACTOR * m_rope.RestLength, t));
            yield return null;
        }

        m_joint.ConnectedBody = m_wreckingBallRigidbody;
        m_wreckingBallRigidbody.IsKinematic = false;
        float height = Owner.Position.Y;
        StartRoutine(CoroutineUtils.LerpFloat(
            height, height + m_activationHeightOffset, m_activationDuration, UpdateHeight, HookMoveComplete, m_ropeUpdateEase));

        yield return Wait.Seconds(m_activationDuration);
        GameplayEvents.SendHookIsReady();
    }
}
