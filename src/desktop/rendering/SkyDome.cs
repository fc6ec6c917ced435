namespace TownWorks.Desktop;

/// <summary>
/// The sky's gradient: a dome round the camera, rising from the horizon, so that a view of the ground pays nothing.
/// </summary>
internal sealed class SkyDome
{
    private const int SIDES = 24;
    private const int RINGS = 6;

    // The sine of the angle above the horizon at which the sky has its full colour.
    private const float GRADIENT_HEIGHT = 0.4f;

    private readonly DynamicMesh m_mesh = new();
    private readonly Material m_material = new() { Lit = false, TwoSided = true };
    private (Color Horizon, Color Top) m_colors;

    public void Submit(DrawList list)
    {
        if (m_colors != (Lighting.Horizon, Lighting.SkyTop))
            Build(m_colors = (Lighting.Horizon, Lighting.SkyTop));

        var pose = Matrix4x4.CreateScale(list.View.Far * 0.98f) * Matrix4x4.CreateTranslation(list.View.Position);
        list.Add(m_mesh, m_material, pose, Color.White, castsShadow: false);
    }

    private void Build((Color Horizon, Color Top) colors)
    {
        m_mesh.Clear();
        for (int ring = 0; ring <= RINGS; ring++)
        {
            float share = Math.Min(1, ring / (RINGS - 1f)), height = ring == RINGS ? 1 : share * GRADIENT_HEIGHT;
            var color = Color.Lerp(colors.Horizon, colors.Top, share * (2 - share));
            for (int side = 0; side < SIDES; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / SIDES);
                float radius = MathF.Sqrt(1 - height * height);
                int here = m_mesh.AddVertex(new Vector3(cos * radius, height, sin * radius), Vector3.UnitY, color);
                int next = ring * SIDES + (side + 1) % SIDES;
                if (ring > 0)
                    m_mesh.AddQuad(here - SIDES, here, next, next - SIDES);
            }
        }

        m_mesh.Commit();
    }
}
