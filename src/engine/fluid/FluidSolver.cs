namespace TownWorks.Engine;

/// <summary>
/// Moves the particles of the emitter among its children as a thick paste. They fall freely until they land. Those lying are
/// summed into a grid of depths, and creep down its surface wherever their weight overcomes the paste's stiffness, so that a
/// heap spreads and then stands. The cost is linear in the particles, and no chance is involved.
/// </summary>
public sealed class FluidSolver : Component
{
    private const float GRID_SPACING = 0.25f;
    private const int SMOOTHING_PASSES = 2;
    private const float LONGEST_STEP = 1 / 30f;
    private const float SPLASH_RADIUS = 0.4f;
    private const float RUNNINESS = 0.45f;
    private const float TOP_SPEED = 2.5f;

    private FluidEmitter m_emitter = null!;
    private HeightGrid m_ground = null!;
    private HeightGrid m_surface = null!;
    private bool m_knowsGround;
    private int m_lyingCount;
    private bool m_hasMoved;

    /// <summary>
    /// The box that the fluid stays in, in the object's space. Its bottom is the ground where there is no other.
    /// </summary>
    public required Bounds Region { get; init; }

    /// <summary>Without it, fluid that has landed lies still.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Without them, fluid that is still falling passes through everything.</summary>
    public bool CollisionConstraints { get; set; } = true;

    /// <summary>The depth times slope at which the fluid begins to creep. Stiffer fluid heaps higher.</summary>
    public float Stiffness { get; init; } = 0.13f;

    /// <summary>The ground as the fluid feels it: smooth, and never above the real one.</summary>
    internal HeightGrid Bed { get; private set; } = null!;

    internal HeightGrid Depth { get; private set; } = null!;

    /// <summary>Grows whenever <see cref="Depth"/> changes.</summary>
    internal int Version { get; private set; }

    internal FluidEmitter Emitter => m_emitter;

    private Bounds WorldRegion => Region.Transformed(Owner.WorldMatrix);

    internal HeightGrid NewGrid() => new(WorldRegion, GRID_SPACING);

    internal void ForgetGround() => m_knowsGround = false;

    protected override void OnCreate()
    {
        m_emitter = Owner.GetInChildren<FluidEmitter>()!;
        (m_ground, m_surface, Bed, Depth) = (NewGrid(), NewGrid(), NewGrid(), NewGrid());
    }

    protected override void LateUpdate()
    {
        if (!m_knowsGround)
            SurveyGround();

        float step = Math.Min(Time.Delta, LONGEST_STEP);
        var region = WorldRegion;
        int lying = 0;
        foreach (ref var particle in m_emitter.Active)
        {
            if (particle.m_state == ParticleState.FALLING)
                Fall(ref particle, step, region);
            else if (particle.m_state == ParticleState.LYING && Gravity.Y < 0)
                Creep(ref particle, step, region);
            lying += particle.m_state == ParticleState.LYING ? 1 : 0;
        }

        if (m_hasMoved || lying != m_lyingCount)
            MeasureDepth();
        (m_lyingCount, m_hasMoved) = (lying, false);
        m_emitter.Emit(step);
    }

    private void Fall(ref FluidParticle particle, float step, in Bounds region)
    {
        particle.m_velocity += Gravity * step;
        particle.m_position += particle.m_velocity * step;

        var place = particle.m_position.XZ;
        if (CollisionConstraints && particle.m_position.Y <= Math.Max(m_surface.At(place), m_ground.At(place)))
        {
            var (sin, cos) = MathF.SinCos(particle.m_serial * 0.754878f % 1 * MathF.Tau);
            var splash = new Vector2(cos, sin) * (SPLASH_RADIUS * MathF.Sqrt(particle.m_serial * 0.56984f % 1));
            particle.m_state = ParticleState.LYING;
            Settle(ref particle, CanEnter(place, place + splash) ? place + splash : place, region);
        }
        else if (particle.m_position.Y < region.Min.Y)
        {
            particle.m_state = ParticleState.SUNK;
        }
    }

    private void Creep(ref FluidParticle particle, float step, in Bounds region)
    {
        var place = particle.m_position.XZ;
        var slope = m_surface.SlopeAt(place);
        float steepness = slope.Length(), excess = steepness - Stiffness / Math.Max(Depth.At(place), 0.01f);
        if (excess > 0.01f)
        {
            var next = place - slope / steepness * (Math.Min(excess * RUNNINESS * -Gravity.Y, TOP_SPEED) * step);
            if (CanEnter(place, next))
                (place, m_hasMoved) = (next, true);
        }

        Settle(ref particle, place, region);
    }

    private bool CanEnter(Vector2 from, Vector2 to) =>
        !CollisionConstraints || m_ground.At(to) <= Math.Max(m_surface.At(from), m_ground.At(from));

    /// <summary>Each particle keeps its own share of the depth, so that together they fill the heap.</summary>
    private void Settle(ref FluidParticle particle, Vector2 place, in Bounds region)
    {
        place = Vector2.ClampNative(place, region.Min.XZ, region.Max.XZ);
        float ground = m_ground.At(place), depth = Math.Max(m_surface.At(place) - ground, 0);
        particle.m_position = new Vector3(place.X, ground + depth * particle.Grain, place.Y);
    }

    private void MeasureDepth()
    {
        Depth.Heights.Clear();
        foreach (ref readonly var particle in m_emitter.Particles)
        {
            if (particle.m_state == ParticleState.LYING)
                Depth.Pile(particle.m_position.XZ, FluidEmitter.PARTICLE_VOLUME);
        }

        for (int pass = 0; pass < SMOOTHING_PASSES; pass++)
            Depth.Smooth();
        for (int node = 0; node < Depth.Heights.Length; node++)
            m_surface.Heights[node] = Bed.Heights[node] + Depth.Heights[node];
        Version++;
    }

    private void SurveyGround()
    {
        m_ground.Heights.Fill(WorldRegion.Min.Y);
        foreach (var marker in Owner.GetAllInChildren<FluidCollider>())
        {
            if (!marker.IsRunning || marker.Owner.Get<Collider>() is not { IsTrigger: false, Bounds: var box })
                continue;

            for (int node = 0; node < m_ground.Heights.Length; node++)
            {
                var place = m_ground.PlaceOf(node);
                if (Vector2.LessThanOrEqualAll(Vector2.Abs(place - box.Center.XZ), box.Extents.XZ + new Vector2(1e-3f)))
                    m_ground.Heights[node] = Math.Max(m_ground.Heights[node], box.Max.Y);
            }
        }

        // Smoothed depth reaches a little way into a wall. With the bed drawn back as far, that part stays hidden inside it.
        m_ground.Heights.CopyTo(Bed.Heights);
        for (int pass = 0; pass <= SMOOTHING_PASSES; pass++)
            Bed.Erode();
        Bed.Smooth();
        m_knowsGround = m_hasMoved = true;
    }
}
