/*
 * Each late update drops expired marks and, while emitting, records the object's world position
 * once it has moved far enough. Drawing rebuilds the whole ribbon from those marks, so its pose is
 * the identity. Marks stay oldest first, which both expiry and joining rely on.
 */
namespace TownWorks.Engine;

/// <summary>Leaves a level ribbon behind its object that fades with age: the track of a wheel on the ground.</summary>
public sealed class TrailRenderer : Renderer
{
    private readonly record struct Mark(Vector3 Position, float Time, bool Continues);

    /// <summary>
    /// Shared between trails: change a single trail's look through OwnMaterial, not Material.
    /// </summary>
    private static readonly Material s_fading = new() { Transparent = true, TwoSided = true };

    private readonly List<Mark> m_marks = [];
    private readonly DynamicMesh m_mesh = new();
    private bool m_wasEmitting;

    public TrailRenderer() => Material = s_fading;

    /// <summary>While false the trail has a gap.</summary>
    public bool Emitting { get; set; } = true;

    public float Width { get; set; } = 0.3f;
    public float Lifetime { get; set; } = 3;

    /// <summary>How far the object moves before the ribbon gets a new joint.</summary>
    public float Spacing { get; set; } = 0.25f;

    public void Clear() => m_marks.Clear();

    protected override void LateUpdate()
    {
        while (m_marks.Count > 0 && Time.Now - m_marks[0].Time > Lifetime)
            m_marks.RemoveAt(0);

        // Also false once every mark has expired, which keeps the distance check below from
        // reading an empty list.
        bool continues = m_wasEmitting && m_marks.Count > 0;
        if (Emitting && (!continues || Vector3.Distance(m_marks[^1].Position, Owner.Position) >= Spacing))
            m_marks.Add(new Mark(Owner.Position, Time.Now, continues));
        m_wasEmitting = Emitting;
    }

    public override void Submit(DrawList list)
    {
        m_mesh.Clear();
        for (int i = 0; i < m_marks.Count; i++)
        {
            var mark = m_marks[i];
            // The oldest mark may still say it continues after its predecessor expired, hence the
            // check on i.
            bool joinsPrevious = i > 0 && mark.Continues, joinsNext = i + 1 < m_marks.Count && m_marks[i + 1].Continues;
            // Inner joints take their direction from both neighbours, ends from one. Heading along
            // z at width 0.3, across is (0.15, 0, 0).
            var along = m_marks[joinsNext ? i + 1 : i].Position - m_marks[joinsPrevious ? i - 1 : i].Position;
            var across = Vector3.Cross(Vector3.UnitY, along).Normalized * (Width / 2);
            var color = new Color(1, 1, 1, 1 - (Time.Now - mark.Time) / Lifetime);

            int left = m_mesh.AddVertex(mark.Position - across, Vector3.UnitY, color);
            int right = m_mesh.AddVertex(mark.Position + across, Vector3.UnitY, color);
            // Every mark adds exactly two vertices, so the previous pair sits two indices back.
            if (joinsPrevious)
                m_mesh.AddQuad(left - 2, left, right, right - 2);
        }

        m_mesh.Commit();
        list.Add(m_mesh, Material, Matrix4x4.Identity, Tint, castsShadow: false);
    }
}
