/*
 * Swaps four values of the shared Lighting on enabling and puts the saved ones back on disabling.
 */
namespace TownWorks.Engine;

/// <summary>Gives a scene its own sun, fog and shadow range for as long as it is enabled.</summary>
public sealed class LightingOverride : Component
{
    private (Vector3, float, float, float) m_before;

    /// <summary>
    /// A value left unset is what Lighting held when this component was constructed, not when it is
    /// enabled.
    /// </summary>
    public Vector3 SunDirection { get; init; } = Lighting.SunDirection;
    public float FogStart { get; init; } = Lighting.FogStart;
    public float FogEnd { get; init; } = Lighting.FogEnd;
    public float ShadowReach { get; init; } = Lighting.ShadowReach;

    private static (Vector3, float, float, float) Current
    {
        get => (Lighting.SunDirection, Lighting.FogStart, Lighting.FogEnd, Lighting.ShadowReach);
        set => (Lighting.SunDirection, Lighting.FogStart, Lighting.FogEnd, Lighting.ShadowReach) = value;
    }

    /// <summary>
    /// The right side is read in full first, so m_before gets the old values before the setter
    /// replaces them.
    /// </summary>
    protected override void OnEnable() => (m_before, Current) = (Current, (SunDirection, FogStart, FogEnd, ShadowReach));

    protected override void OnDisable() => Current = m_before;
}
