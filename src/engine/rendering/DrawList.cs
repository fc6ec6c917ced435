using System.Runtime.InteropServices;

namespace TownWorks.Engine;

/// <summary>The rounds in which a view is painted, in their order.</summary>
public enum Coat
{
    OPAQUE,
    BLENDED,
    ON_TOP,
}

/// <summary>One mesh at one place.</summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Pose, Color Tint, bool CastsShadow)
{
    public Coat Coat => Material.OnTop ? Coat.ON_TOP
        : Material.Transparent || Material.Color.A * Tint.A < 1 ? Coat.BLENDED
        : Coat.OPAQUE;
}

/// <summary>Everything that one view may show in one frame. The engine fills it; only the host draws it.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> m_items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(m_items);
    public List<Projector> Projectors { get; } = [];

    /// <summary>The view being filled, for whatever turns to face it.</summary>
    public View View { get; internal set; }

    public void Add(Mesh mesh, Material material, in Matrix4x4 pose, Color tint, bool castsShadow)
    {
        if (!mesh.Indices.IsEmpty && tint.A * material.Color.A > 0)
            m_items.Add(new DrawItem(mesh, material, pose, tint, castsShadow));
    }

    internal void Begin(View view)
    {
        View = view;
        m_items.Clear();
        Projectors.Clear();
    }
}
