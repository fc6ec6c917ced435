namespace CVGameplay;

/// <summary>Replays a recorded run into an opponent, easing it over from where it stands onto the recorded path.</summary>
public class GhostPlayer : Component
{
    /// <summary>The seconds of replay over which the opponent joins the path.</summary>
    public float m_lerpTime = 3;

    /// <summary>Replays in the physics steps, as an opponent with a body needs; otherwise late in each frame.</summary>
    public bool m_fixedUpdate = true;

    /// <summary>Not consulted: the opponent gives the rubber-band factor.</summary>
    public float m_rubberBandSpeedControl = 1;

    private IGhostPlayerInterface? m_aiController;
    private GhostManager.GhostData? m_ghostData;
    private Vector3 m_initialPos;
    private float m_time;
    private int m_lastFrame;
    private float m_topSpeedModifier = 1;
    private bool m_doRubberBanding;

    /// <summary>Takes every ghost back to the start of its run.</summary>
    public static event Action? GhostReset;

    public float LerpTime
    {
        get => m_lerpTime;
        set => m_lerpTime = value;
    }

    public static void SendGhostResetEvent() => GhostReset?.Invoke();

    /// <summary>Goes on from the present replay time.</summary>
    public void StartPlayback(GhostManager.GhostData? ghostData) => m_ghostData = ghostData;

    public void RegisterAiController(IGhostPlayerInterface ai) => m_aiController = ai;

    /// <summary>A factor on the replay's speed, on top of any rubber banding.</summary>
    public void SetSpeedModifier(float a) => m_topSpeedModifier = a;

    /// <summary>Events that were sent already are not sent again.</summary>
    public void Rewind(float timeToRewind) => m_time = MathF.Max(0, m_time - timeToRewind);

    protected override void OnCreate() => GhostReset += Restart;

    protected override void OnFirstFrame() => Restart();

    protected override void FixedUpdate()
    {
        if (m_fixedUpdate)
            Replay();
    }

    protected override void LateUpdate()
    {
        if (!m_fixedUpdate)
            Replay();
    }

    protected override void OnDestroy() => GhostReset -= Restart;

    private void Restart() =>
        (m_time, m_lastFrame, m_initialPos, m_doRubberBanding) = (0, 0, Owner.Position, GhostManager.RubberBandingOnPlay);

    private void Replay()
    {
        if (m_ghostData is not { m_frames: var frames } || m_aiController is not { } ai || !ai.IsMoving())
            return;

        float rate = (m_doRubberBanding ? ai.RubberbandingValue() : 1) * m_topSpeedModifier;
        m_time = MathF.Max(0, m_time + rate * Time.Delta);
        float frameTime = m_time * m_ghostData.m_frameRate;
        int frame = (int)frameTime;
        if (frame >= frames.Count - 1)
        {
            m_ghostData = null;
            ai.Finish();
            return;
        }

        var (from, to, share) = (frames[frame], frames[frame + 1], frameTime - frame);
        var values = frame > m_lastFrame ? from.metadata : null;
        for (int passed = m_lastFrame + 1; passed <= frame; passed++)
        {
            m_lastFrame = passed;
            TriggerEvents(ai, frames[passed]);
        }

        var position = Vector3.Lerp(from.position, to.position, share);
        if (m_time < m_lerpTime)
            position = Vector3.Lerp(m_initialPos, position, m_time / m_lerpTime);
        ai.SetRecordData(position, Quaternion.Lerp(from.rotation, to.rotation, share), values);
    }

    private static void TriggerEvents(IGhostPlayerInterface ai, GhostManager.Frame frame)
    {
        for (int left = frame.events; left != 0; left &= left - 1)
            ai.TriggerEvent(BitOperations.TrailingZeroCount(left), frame.metadata);
    }
}
