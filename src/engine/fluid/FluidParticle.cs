namespace TownWorks.Engine;

/// <summary>A dollop of fluid, in world space.</summary>
public struct FluidParticle
{
    internal Vector3 m_position;
    internal Vector3 m_velocity;

    /// <summary>Its place in the order of emission, from which all that differs between particles is derived.</summary>
    internal int m_serial;

    internal ParticleState m_state;

    public readonly Vector3 Position => m_position;

    /// <summary>Spreads evenly over 0..1 in any run of particles.</summary>
    internal readonly float Grain => m_serial * 0.618034f % 1;
}

internal enum ParticleState : byte
{
    FALLING,
    LYING,

    /// <summary>It fell while nothing could catch it, and rests out of sight at the bottom of the solver's region.</summary>
    SUNK,
}
