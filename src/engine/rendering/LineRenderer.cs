using System.Runtime.InteropServices;

namespace TownWorks.Engine;

/// <summary>Shows a round line through a row of points: a cable, a path.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly DynamicMesh m_mesh = new();
    private float[] m_radii = [];

    public List<Vector3> Points { get; set; } = [];

    /// <summary>False takes the points in the object's own space.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    public override void Submit(DrawList list)
    {
        if (Points.Count < 2)
            return;
        if (m_radii.Length < Points.Count)
            m_radii = new float[Points.Capacity];
        for (int i = 0; i < Points.Count; i++)
            m_radii[i] = Width / 2 * (WidthCurve?.Evaluate(i / (Points.Count - 1f)) ?? 1);

        m_mesh.Clear();
        m_mesh.AddTube(CollectionsMarshal.AsSpan(Points), m_radii, Color.White);
        m_mesh.Commit();
        list.Add(m_mesh, Material, UseWorldSpace ? Matrix4x4.Identity : Owner.DrawMatrix, Tint, CastsShadow);
    }
}
