namespace TownWorks.Engine;

/// <summary>
/// A nozzle that points down. It owns a fixed stock of particles, which never expire; the <see cref="FluidSolver"/> on one of its
/// parents moves them.
/// </summary>
public sealed class FluidEmitter(int capacity) : Component
{
    internal const float PARTICLE_VOLUME = 0.02f;

    /// <summary>Particles in one unit of the stream's length.</summary>
    private const float DENSITY = 24;

    private readonly FluidParticle[] m_particles = new FluidParticle[capacity];
    private Vector3? m_lastPosition;
    private float m_owed;
    private int m_emitted;

    /// <summary>How fast the fluid leaves, in units a second; 0 shuts the nozzle.</summary>
    public float Speed { get; set; }

    public int Capacity => capacity;
    public int ActiveCount { get; private set; }
    public ReadOnlySpan<FluidParticle> Particles => Active;

    internal Span<FluidParticle> Active => m_particles.AsSpan(0, ActiveCount);

    /// <summary>Puts a particle back in stock. The last one takes its index.</summary>
    public void Remove(int index) => Active[index] = m_particles[--ActiveCount];

    public void RemoveAll() => ActiveCount = 0;

    internal void Emit(float step)
    {
        Vector3 now = Owner.Position, before = m_lastPosition ?? now, velocity = -Owner.Up * Speed;
        m_lastPosition = now;

        float due = Speed * DENSITY * step;
        for (m_owed += due; m_owed >= 1 && ActiveCount < capacity; m_owed--)
        {
            // Each starts as far along as if it had left at its own moment, which keeps a moving stream unbroken.
            float age = (m_owed - 1) / due;
            var position = Vector3.Lerp(now, before, age) + velocity * (age * step);
            m_particles[ActiveCount++] =
                new FluidParticle { m_position = position, m_velocity = velocity, m_serial = m_emitted++ };
        }

        m_owed %= 1;
    }
}
