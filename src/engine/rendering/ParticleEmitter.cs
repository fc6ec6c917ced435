namespace TownWorks.Engine;

/// <summary>
/// Throws out small meshes that fly, spin, shrink and die in world space: dust, rubble, confetti. They are for show only, and
/// draw from a random stream of their own so that effects never change the course of a game.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private struct Particle
    {
        public Vector3 Position, Velocity, SpinAxis;
        public float Age, Lifetime, Size, Angle, Spin;
        public Color Color;
    }

    // The share of a particle's life in which it grows to its size, and that in which it shrinks away.
    private const float GROWING = 0.08f;
    private const float SHRINKING = 0.3f;

    private static int s_emittersMade;

    private readonly Random m_random = new(++s_emittersMade);
    private Particle[] m_particles = [];
    private float m_playedFor;
    private float m_owed;

    // Playing waits for the late update, so that whoever made the emitter can still place it.
    private bool m_isAboutToPlay;

    public ParticleEmitter() => CastsShadow = false;

    public Mesh Mesh { get; set; } = Mesh.Quad;

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles thrown at once when it starts to play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds after which a steady rate stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxParticles { get; set; } = 300;
    public (float Min, float Max) Lifetime { get; set; } = (1, 1);
    public (float Min, float Max) Speed { get; set; } = (1, 1);
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>Degrees a second, about a random axis.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The axis of the cone that particles leave in, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The cone's half angle in degrees; 180 throws every way.</summary>
    public float Spread { get; set; } = 25;

    /// <summary>The size of the box that particles start in, in the object's space.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate at which particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The world height at which falling particles die.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    /// <summary>Multiplies the size over a life from 0 to 1. Without one, particles pop in and shrink away.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Fades particles out as they age. Blended pixels are dear: prefer shrinking.</summary>
    public bool Fades { get; set; }

    /// <summary>Keeps the mesh's -z side turned to the camera, as a picture needs.</summary>
    public bool FacesCamera { get; set; }

    public bool IsEmitting { get; private set; }
    public int Count { get; private set; }
    public bool IsPlaying => m_isAboutToPlay || IsEmitting || Count > 0;

    public void Play()
    {
        (IsEmitting, m_isAboutToPlay, m_playedFor) = (Rate > 0, false, 0);
        Emit(Burst);
    }

    /// <summary>Stops emitting; particles in the air live on.</summary>
    public void Stop() => IsEmitting = m_isAboutToPlay = false;

    public void Clear() => Count = 0;

    public void Emit(int count)
    {
        int total = Math.Min(Count + count, MaxParticles);
        if (total > m_particles.Length)
            Array.Resize(ref m_particles, Math.Min(total * 2, MaxParticles));
        while (Count < total)
            m_particles[Count++] = NewParticle();
    }

    public override void Submit(DrawList list)
    {
        foreach (ref readonly var particle in m_particles.AsSpan(0, Count))
        {
            float life = particle.Age / particle.Lifetime;
            float size = SizeOverLife?.Evaluate(life) ?? Math.Min(1, Math.Min(life / GROWING, (1 - life) / SHRINKING));
            var rotation = FacesCamera ? list.View.Rotation : Quaternion.CreateFromAxisAngle(particle.SpinAxis, particle.Angle);
            var color = particle.Color * Tint;
            if (Fades)
                color = color with { A = color.A * (1 - life * life) };
            var pose = Matrix4x4.Compose(particle.Position, rotation, new Vector3(particle.Size * size));
            list.Add(Mesh, Material, pose, color, CastsShadow);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_isAboutToPlay = PlayOnEnable;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void LateUpdate()
    {
        if (m_isAboutToPlay)
            Play();

        float step = Math.Min(Time.Delta, Time.MaxParticleDelta);
        if (IsEmitting)
        {
            m_owed += Rate * step;
            Emit((int)m_owed);
            m_owed %= 1;
            IsEmitting = (m_playedFor += step) < Duration;
        }

        float keptSpeed = MathF.Exp(-Drag * step);
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref m_particles[i];
            particle.Velocity = (particle.Velocity - Vector3.UnitY * (Gravity * step)) * keptSpeed;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            if ((particle.Age += step) >= particle.Lifetime || particle.Position.Y < Floor)
                particle = m_particles[--Count];
        }
    }

    private Particle NewParticle()
    {
        float ahead = Pick((MathF.Cos(float.DegreesToRadians(Spread)), 1)), aside = MathF.Sqrt(1 - ahead * ahead);
        var (sin, cos) = MathF.SinCos(Pick((0, MathF.Tau)));
        var heading = Owner.Rotation * Quaternion.LookRotation(Direction) * new Vector3(cos * aside, sin * aside, ahead);
        return new Particle
        {
            Position = Vector3.Transform(InUnitBox() * Area, Owner.WorldMatrix),
            Velocity = heading * Pick(Speed),
            SpinAxis = InUnitBox().Normalized,
            Angle = Pick((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Pick(Spin)),
            Lifetime = Pick(Lifetime),
            Size = Pick(Size),
            Color = Colors[m_random.Next(Colors.Length)],
        };
    }

    private float Pick((float Min, float Max) range) => float.Lerp(range.Min, range.Max, m_random.NextSingle());

    private Vector3 InUnitBox() => new(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
}
