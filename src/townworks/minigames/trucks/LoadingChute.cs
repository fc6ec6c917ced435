/*
 * Moves a hatch and, from FixedUpdate, fills the truck that a ray finds. m_isHatchOpen tells which
 * way the hatch was last sent, and m_hatchMoving whether it is still on its way; pouring needs the
 * first set, the second clear and the queue at rest. With the defaults here and in FillingTruck, a
 * hold of 3 seconds pours for 2 and fills to 1.
 */
namespace TownWorks.Game;

/// <summary>Pours along its forward axis, into whichever truck stands there, while its hatch is fully open.</summary>
public sealed class LoadingChute : Component
{
    /// <summary>
    /// Shared and overwritten by each cast, which spares a new array per physics step; only the
    /// first count entries belong to the latest cast.
    /// </summary>
    private static readonly RayHit[] s_raycastLookup = new RayHit[40];

    /// <summary>Opens along its own up axis.</summary>
    public required SceneObject m_hatch;
    public float m_hatchOpenDistance = 4;
    public float m_hatchMovingDuration = 1;
    public CVEase.Type m_hatchEaseType;
    public required ParticleEmitter m_rubbleVfx;
    public required VehicleQueue m_vehicleQueue;

    private bool m_isHatchOpen;
    private bool m_hatchMoving;
    private Vector3 m_hatchStartPosition;

    public bool IsHatchMoving => m_hatchMoving;

    public void OpenHatch()
    {
        // FillingTrucksEnvironment calls this in each frame of a hold, and without the check every
        // call would restart the movement.
        if (m_isHatchOpen)
            return;

        m_isHatchOpen = true;
        m_rubbleVfx.Play();
        MoveHatch(m_hatchStartPosition + m_hatch.Up * m_hatchOpenDistance);
    }

    public void CloseHatch()
    {
        if (!m_isHatchOpen)
            return;

        m_isHatchOpen = false;
        m_rubbleVfx.Stop();
        // The target is the stored position and not an offset from the present one, so reversing
        // halfway leaves no drift.
        MoveHatch(m_hatchStartPosition);
    }

    public void SwitchHatchOpen()
    {
        if (m_isHatchOpen)
            CloseHatch();
        else
            OpenHatch();
    }

    protected override void OnFirstFrame()
    {
        m_hatchStartPosition = m_hatch.Position;
        m_rubbleVfx.Stop();
    }

    protected override void FixedUpdate()
    {
        if (m_isHatchOpen && !m_hatchMoving && !m_vehicleQueue.IsMoving())
            FindTruck()?.UpdateProgress();
    }

    private FillingTruck? FindTruck()
    {
        int count = Physics.RaycastAll(new Ray(Owner.Position, Owner.Forward), s_raycastLookup);
        foreach (var hit in s_raycastLookup.AsSpan(0, count))
        {
            if (hit.Collider.Owner.GetInParents<FillingTruck>() is { } truck)
                return truck;
        }

        return null;
    }

    private void MoveHatch(Vector3 target)
    {
        m_hatchMoving = true;
        m_hatch.AutoMoveTo(
            m_hatch.Position, target, m_hatchMovingDuration, m_hatchEaseType, finishedCallback: () => m_hatchMoving = false);
    }
}
