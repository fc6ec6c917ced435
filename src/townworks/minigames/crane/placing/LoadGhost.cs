namespace TownWorks.Game;

/// <summary>The see-through twin that stands in a load's place until the load does, and shows when a drop would hit it.</summary>
public sealed class LoadGhost : Component
{
    private const float PULSES_PER_SECOND = 1.2f;
    private const float PULSE_DEPTH = 0.3f;

    /// <summary>A falling load that is this near has all but arrived.</summary>
    private const float ARRIVED = 0.4f;

    public required HookableObject m_load;
    public required Renderer m_renderer;
    public required Color m_waiting;
    public required Color m_carried;
    public required Color m_aligned;

    protected override void LateUpdate()
    {
        bool isFalling = m_load.CurrentState == HookableObject.States.FALLING;
        bool isHome = isFalling
            ? Vector3.Distance(m_load.Owner.Position, m_load.PlacementPosition) < ARRIVED
            : !m_load.IsHooked && m_load.IsWellPlaced;
        m_renderer.Enabled = m_load.Owner.IsActive && !isHome;

        var color = !m_load.IsHooked && !isFalling ? m_waiting : m_load.IsWellPlacedXZ ? m_aligned : m_carried;
        float pulse = (1 + MathF.Sin(Time.Now * PULSES_PER_SECOND * MathF.Tau)) / 2;
        m_renderer.Tint = color.WithAlpha(color.A * (1 - PULSE_DEPTH * pulse));
    }
}
