namespace TownWorks.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>The world box round the mesh, as the object stands now.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Owner.WorldMatrix);

    public override void Submit(DrawList list)
    {
        if (Mesh != null)
            list.Add(Mesh, Material, Owner.DrawMatrix, Tint, CastsShadow);
    }

    // A mini-game remembers its last site, which must not keep the site's meshes in memory.
    protected override void OnDestroy() => Mesh = null;
}
