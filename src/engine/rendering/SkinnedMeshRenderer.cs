namespace TownWorks.Engine;

/// <summary>A mesh that changes shape: it blends towards other shapes of itself, and its vertices may follow bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>The weight at which a blend shape is fully reached.</summary>
    public const float FULL_WEIGHT = 100;

    private readonly DynamicMesh m_deformed = new();
    private float[] m_weights = [];
    private bool m_isStale = true;

    /// <summary>Meshes with the same vertices as <see cref="MeshRenderer.Mesh"/>, in other places.</summary>
    public Mesh[] BlendShapes
    {
        get;
        set => (field, m_weights, m_isStale) = (value, new float[value.Length], true);
    } = [];

    /// <summary>A missing bone leaves its vertices where they were modelled.</summary>
    public SceneObject?[] Bones { get; set; } = [];

    /// <summary>For each bone, the way from the mesh's space into the bone's, as modelled.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>For each vertex, the index of the bone it follows; empty when the mesh has no skin.</summary>
    public int[] VertexBones { get; set; } = [];

    public float GetBlendShapeWeight(int shape) => m_weights[shape];

    public void SetBlendShapeWeight(int shape, float weight)
    {
        m_isStale |= m_weights[shape] != weight;
        m_weights[shape] = weight;
    }

    public override void Submit(DrawList list)
    {
        if (Mesh == null)
            return;
        if (m_isStale || VertexBones.Length > 0)
            Deform(Mesh);
        list.Add(m_deformed, Material, Owner.DrawMatrix, Tint, CastsShadow);
    }

    private void Deform(Mesh rest)
    {
        Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal);
        Span<Matrix4x4> skin = stackalloc Matrix4x4[BindPoses.Length];
        for (int i = 0; i < skin.Length; i++)
            skin[i] = Bones[i] is { } bone ? BindPoses[i] * bone.WorldMatrix * toLocal : Matrix4x4.Identity;

        m_deformed.Clear();
        for (int i = 0; i < rest.Positions.Length; i++)
        {
            Vector3 position = rest.Positions[i], normal = rest.Normals[i];
            for (int shape = 0; shape < m_weights.Length; shape++)
            {
                position += (BlendShapes[shape].Positions[i] - rest.Positions[i]) * (m_weights[shape] / FULL_WEIGHT);
                normal += (BlendShapes[shape].Normals[i] - rest.Normals[i]) * (m_weights[shape] / FULL_WEIGHT);
            }

            var bone = VertexBones.Length > 0 ? skin[VertexBones[i]] : Matrix4x4.Identity;
            m_deformed.AddVertex(Vector3.Transform(position, bone), Vector3.TransformNormal(normal, bone), rest.Colors[i]);
        }

        for (int i = 0; i < rest.Indices.Length; i += 3)
            m_deformed.AddTriangle(rest.Indices[i], rest.Indices[i + 1], rest.Indices[i + 2]);
        m_deformed.Commit();
        m_isStale = false;
    }
}
