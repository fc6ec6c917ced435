/*
 * Runs the rolling half of the cement game. Enter drives the roller in and then calls Activate,
 * which opens input and starts a routine that removes the particles under the collider's box every
 * frame. Meanwhile contacts report spots, and holding the pointer grows the cement on the drum.
 * Clearing the cement here and rolling the spots of the area are two separate ways to reach
 * CementFlattened.
 */
namespace TownWorks.Game;

/// <summary>Drives in when the cement has set, then rolls spots and takes away the cement under its footprint.</summary>
public sealed class Steamroller : Component, ITriggerListener
{
    /// <summary>Seconds of rolling until the cement on the drum has its full size.</summary>
    public const float CEMENT_SPOT_SCALE_TIME = 10;

    public const string IDLE = "Idle";
    public const string ROLL = "Roll";

    private const float ENTRY_X = 1.5f;
    private const float ENTRY_TIME = 1.5f;
    private const float FADE_TIME = 0.15f;

    public required Collider m_movementLimits;

    private SteamRollerCosmetic m_cosmetics = null!;
    private Animator m_animator = null!;
    private BoxCollider m_collider = null!;
    private FluidEmitter m_emitter = null!;
    private SteamRollerMovement m_movingCtrl = null!;
    /// <summary>
    /// Seconds the pointer has been held in play, not yet a scale.
    /// </summary>
    private float m_cementSpotScale;
    private bool m_inputEnabled;

    public bool IsPlayable => m_inputEnabled;

    public void Enter() => StartRoutine(CoroutineUtils.MoveTo(
        Owner, Owner.Position, Owner.Position with { X = ENTRY_X }, ENTRY_TIME, finishedCallback: Activate));

    public void Activate()
    {
        FTUEManager.Instance.ActionComplete();
        m_collider.Enabled = m_movingCtrl.CanMove = m_inputEnabled = true;
        StartRoutine(RemoveCement());
    }

    public void Deactivate()
    {
        m_inputEnabled = m_movingCtrl.CanMove = false;
        m_animator.CrossFade(IDLE, FADE_TIME);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<SteamrollerTrigger>() is not { } spot)
            return;

        spot.Hit();
        Corvane.TriggerHaptics(HapticsManager.HapticType.LIGHT);
    }

    protected override void OnFirstFrame()
    {
        m_cosmetics = Owner.GetInChildren<SteamRollerCosmetic>()!;
        m_animator = Owner.GetInChildren<Animator>()!;
        m_collider = Owner.Require<BoxCollider>();
        m_emitter = Scene.Find<FluidEmitter>()!;
        m_movingCtrl = Owner.Require<SteamRollerMovement>();
    }

    protected override void FixedUpdate()
    {
        var (limits, position) = (m_movementLimits.Bounds, Owner.Position);
        // Applies only in play, so the drive in may start outside the limits. Height is kept, so
        // only x and z are corrected.
        if (m_inputEnabled && !limits.Contains(position))
            Owner.Position = limits.ClosestPoint(position) with { Y = position.Y };
    }

    protected override void Update()
    {
        if (!m_inputEnabled)
            return;

        if (Input.PointerPressed && FTUEManager.Instance.isShowingFTUE)
            FTUEManager.Instance.ActionComplete();

        if (Input.PointerPressed || Input.PointerReleased)
        {
            // Releasing switches the collider off, so a roller still coasting touches no spots.
            m_collider.Enabled = Input.PointerPressed;
            m_animator.CrossFade(Input.PointerPressed ? ROLL : IDLE, FADE_TIME);
        }
        else if (Input.PointerHeld)
        {
            m_cementSpotScale += Time.Delta;
            // Held time adds up over separate presses: 2.5 seconds in all give a quarter of the
            // full size.
            m_cosmetics.CementSpots.LocalScale = new Vector3(Maths.Clamp01(m_cementSpotScale / CEMENT_SPOT_SCALE_TIME));
        }
    }

    private IEnumerator RemoveCement()
    {
        var environment = Scene.Find<CementPourEnvironment>()!;
        // Taken once, in the collider's local space; the roller's motion enters through the
        // inverted matrix on each pass.
        var footprint = new Bounds(m_collider.Center, m_collider.Size);
        while (m_emitter.ActiveCount > 0)
        {
            // No particle lay above height zero, so the rest is cleared in one go, which also ends
            // the loop.
            if (RemoveCementUnder(footprint) <= 0)
            {
                m_emitter.RemoveAll();
                environment.CementFlattened();
            }

            yield return null;
        }
    }

    /// <returns>The height of the highest particle, counting those just removed.</returns>
    private float RemoveCementUnder(Bounds footprint)
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal);
        float highest = float.MinValue;
        // Backwards, so that removing an entry cannot disturb the indices still to be visited.
        for (int i = m_emitter.ActiveCount - 1; i >= 0; i--)
        {
            var position = m_emitter.Particles[i].Position;
            highest = Math.Max(highest, position.Y);
            // The local height is replaced by the box's own, so only x and z decide.
            if (footprint.Contains(Vector3.Transform(position, toLocal) with { Y = footprint.Center.Y }))
                m_emitter.Remove(i);
        }

        return highest;
    }
}
