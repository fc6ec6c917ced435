namespace TownWorks.Engine;

/// <summary>
/// A chain of particles that hangs from its object to another: slack, it sags and sways; too short, it is drawn straight. It
/// pulls on neither end, so whatever hangs from it needs a joint as well.
/// </summary>
public sealed class Rope : Renderer
{
    private const int PARTICLES = 20;
    private const int ITERATIONS = 24;

    /// <summary>The share of its speed that a particle keeps from one step to the next.</summary>
    private const float DAMPING = 0.96f;

    /// <summary>At true gravity a long cable seems to hang in water.</summary>
    private const float WEIGHT = 4;

    private readonly Vector3[] m_points = new Vector3[PARTICLES];
    private readonly Vector3[] m_before = new Vector3[PARTICLES];
    private readonly Vector3[] m_drawn = new Vector3[PARTICLES];
    private readonly float[] m_radii = new float[PARTICLES];
    private readonly DynamicMesh m_mesh = new();

    public required SceneObject End { get; init; }

    public float Thickness { get; init; } = 0.1f;

    /// <summary>Slack beyond this stays on the winch, where it is not seen.</summary>
    public float MostSlack { get; init; } = float.PositiveInfinity;

    /// <summary>At first the distance between the ends. A <see cref="RopeCursor"/> changes it.</summary>
    public float RestLength { get; internal set; }

    /// <summary>In the world, from the top.</summary>
    public ReadOnlySpan<Vector3> Points => m_points;

    public override void Submit(DrawList list)
    {
        // The ends are drawn where they are between two steps, and the particles shift with them.
        var (top, bottom) = (Owner.DrawMatrix.Translation - m_points[0], End.DrawMatrix.Translation - m_points[^1]);
        for (int i = 0; i < PARTICLES; i++)
            m_drawn[i] = m_points[i] + Vector3.Lerp(top, bottom, Share(i));

        m_mesh.Clear();
        m_mesh.AddTube(m_drawn, m_radii, Color.White);
        m_mesh.Commit();
        list.Add(m_mesh, Material, Matrix4x4.Identity, Tint, CastsShadow);
    }

    protected override void OnCreate()
    {
        RestLength = Vector3.Distance(Owner.Position, End.Position);
        Array.Fill(m_radii, Thickness / 2);
        Straighten();
    }

    protected override void FixedUpdate()
    {
        float span = Vector3.Distance(Owner.Position, End.Position);
        if (RestLength <= span)
        {
            Straighten();
            return;
        }

        Fall();
        float link = MathF.Min(RestLength, span + MostSlack) / (PARTICLES - 1);
        for (int pass = 0; pass < ITERATIONS; pass++)
        {
            for (int i = 1; i < PARTICLES; i++)
                Tighten(i, link);
            (m_points[0], m_points[^1]) = (Owner.Position, End.Position);
        }
    }

    private static float Share(int particle) => particle / (PARTICLES - 1f);

    private void Straighten()
    {
        for (int i = 0; i < PARTICLES; i++)
            m_points[i] = m_before[i] = Vector3.Lerp(Owner.Position, End.Position, Share(i));
    }

    private void Fall()
    {
        var drop = Physics.Gravity * (WEIGHT * Time.FIXED_DELTA * Time.FIXED_DELTA);
        for (int i = 1; i < PARTICLES - 1; i++)
            (m_points[i], m_before[i]) = (m_points[i] + (m_points[i] - m_before[i]) * DAMPING + drop, m_points[i]);
    }

    /// <summary>Draws a particle and the one above it together until they are no more than a link apart.</summary>
    private void Tighten(int particle, float link)
    {
        var gap = m_points[particle] - m_points[particle - 1];
        var pull = (gap - gap.ClampLength(link)) / 2;
        m_points[particle - 1] += pull;
        m_points[particle] -= pull;
    }
}
