/*
 * Turns the solver's state into meshes whenever the fluid is submitted for drawing. OnCreate must
 * run first, since it finds the solver and sizes the grids. The mass is a height field, rebuilt
 * only when the solver's version has changed, while the stream is rebuilt on each submit because
 * falling particles move without raising that version. Skin, lumps, bed and depth are read with
 * one node index, so they must share the solver's grid layout.
 */
namespace TownWorks.Engine;

/// <summary>
/// Turns a solver's particles into two skins: one over all that has landed, and a stream round what is falling.
/// A <see cref="FluidRenderer"/> shows them.
/// </summary>
public sealed class FluidParticleRenderer : Component
{
    // The skin's edge bulges and then dips under the ground, where the ground cuts it off in a smooth line.
    private const float RIM_DEPTH = 0.16f;
    private const float RIM_BULGE = 0.15f;
    private const float RIM_DIP = 0.09f;
    private const float DRY = 0.02f;

    private const float LUMPINESS = 2.4f;
    private const float LUMPY_DEPTH = 0.35f;
    private const float CREASE_SHADING = 1.4f;
    private const float STREAM_RADIUS = 0.25f;
    private const float STREAM_RIPPLE = 0.12f;
    private const int STREAM_SIDES = 8;
    private const float STREAM_BREAK = 0.8f;
    private const int LONGEST_STREAM = 256;

    private readonly DynamicMesh m_mass = new();
    private readonly DynamicMesh m_stream = new();
    private FluidSolver m_solver = null!;
    private HeightGrid m_skin = null!;
    private HeightGrid m_lumps = null!;
    /// <summary>
    /// For each grid node, the index of its vertex in the mass mesh, or -1 while it has none, so
    /// that neighbouring quads share corners.
    /// </summary>
    private int[] m_vertexOf = [];
    private int m_version;

    public Color Color { get; init; } = Color.White;

    internal ReadOnlySpan<FluidParticle> Particles => m_solver.Emitter.Particles;

    internal void Submit(DrawList list, Material material)
    {
        if (m_version != m_solver.Version)
            BuildMass(m_solver.Bed, m_solver.Depth);
        m_version = m_solver.Version;
        BuildStream();
        list.Add(m_mass, material, Matrix4x4.Identity, Color, castsShadow: true);
        list.Add(m_stream, material, Matrix4x4.Identity, Color, castsShadow: true);
    }

    protected override void OnCreate()
    {
        m_solver = Owner.GetInParents<FluidSolver>()!;
        (m_skin, m_lumps) = (m_solver.NewGrid(), m_solver.NewGrid());
        m_vertexOf = new int[m_skin.Heights.Length];

        // The fixed seed gives the same lumps on each run.
        var random = new Random(0);
        foreach (ref float lump in m_lumps.Heights)
            lump = (random.NextSingle() - 0.5f) * LUMPINESS;
        m_lumps.Smooth();
        m_lumps.Smooth();
    }

    private void BuildMass(HeightGrid bed, HeightGrid depth)
    {
        var depths = depth.Heights;
        for (int node = 0; node < depths.Length; node++)
        {
            // At depth 0 the skin sits 0.09 under the bed; where the smooth step reaches 1 it sits
            // 0.15 - 0.09 = 0.06 above the measured depth.
            float bulge = RIM_BULGE * Maths.SmoothStep(depths[node] / RIM_DEPTH) - RIM_DIP;
            // Scaling by depth flattens the lumps to nothing at the rim; beyond a depth of 0.35
            // they grow no further.
            float lump = m_lumps.Heights[node] * Math.Min(depths[node], LUMPY_DEPTH);
            m_skin.Heights[node] = bed.Heights[node] + depths[node] + bulge + lump;
        }

        m_mass.Clear();
        Array.Fill(m_vertexOf, -1);
        for (int near = 0, far = depth.Columns; far + 1 < depths.Length; near++, far++)
        {
            // The last node of a row has no quad, as its right neighbour would wrap into the next
            // row. The corners must average more than 0.02 in depth, so a kept quad can still have
            // dry corners, which lie under the bed.
            if ((near + 1) % depth.Columns != 0 && depths[near] + depths[near + 1] + depths[far] + depths[far + 1] > 4 * DRY)
                m_mass.AddQuad(VertexAt(near), VertexAt(far), VertexAt(far + 1), VertexAt(near + 1));
        }

        m_mass.Commit();
    }

    private int VertexAt(int node)
    {
        if (m_vertexOf[node] >= 0)
            return m_vertexOf[node];

        var (z, x) = Math.DivRem(node, m_skin.Columns);
        float height = m_skin[x, z];
        float left = m_skin[x - 1, z], right = m_skin[x + 1, z], near = m_skin[x, z - 1], far = m_skin[x, z + 1];
        var normal = new Vector3(left - right, 2 * m_skin.Spacing, near - far).Normalized;
        // Darkens hollows only: a node 0.05 below the mean of its neighbours gets 1 - 0.07 = 0.93,
        // never less than 0.9, and a peak stays at 1.
        float light = 1 + Math.Clamp((height - (left + right + near + far) / 4) * CREASE_SHADING, -0.1f, 0);
        var place = m_skin.PlaceOf(node);
        return m_vertexOf[node] = m_mass.AddVertex(new Vector3(place.X, height, place.Y), normal, new Color(light, light, light));
    }

    private void BuildStream()
    {
        Span<Vector3> points = stackalloc Vector3[LONGEST_STREAM];
        Span<float> radii = stackalloc float[LONGEST_STREAM];
        int count = 0;
        m_stream.Clear();
        foreach (ref readonly var particle in Particles)
        {
            if (particle.m_state != ParticleState.FALLING)
                continue;
            // A full buffer or a gap wider than 0.8 ends the strand, and this particle begins the
            // next.
            if (count == LONGEST_STREAM || (count > 0 && Vector3.Distance(points[count - 1], particle.Position) > STREAM_BREAK))
            {
                AddStrand(points[..count], radii[..count]);
                count = 0;
            }

            points[count] = particle.Position;
            radii[count++] = STREAM_RADIUS * (1 + STREAM_RIPPLE * MathF.Sin(particle.m_serial * 0.45f));
        }

        AddStrand(points[..count], radii[..count]);
        m_stream.Commit();
    }

    private void AddStrand(Span<Vector3> points, Span<float> radii)
    {
        // Both end radii become 0 to close the tube, so two points would enclose nothing.
        if (points.Length < 3)
            return;
        radii[0] = radii[^1] = 0;
        m_stream.AddTube(points, radii, Color.White, STREAM_SIDES);
    }
}
