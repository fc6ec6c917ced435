namespace TownWorks.Content;

/// <summary>The arrows painted on a belt, which travel along its path with the packages.</summary>
internal sealed class BeltMarkings : Renderer
{
    private const float SPACING = 1.1f;

    public required SplinePath m_path;
    public required Mesh m_mesh;

    /// <summary>Metres a second.</summary>
    public float m_speed;

    public override void Submit(DrawList list)
    {
        for (float distance = Time.Now * m_speed % SPACING; distance < m_path.Length; distance += SPACING)
        {
            float along = distance / m_path.Length;
            var pose = Matrix4x4.Compose(m_path.WorldPointAt(along), m_path.OrientationAt(along), Vector3.One);
            list.Add(m_mesh, Material, pose, Tint, CastsShadow);
        }
    }
}
