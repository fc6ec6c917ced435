namespace TownWorks.Engine;

/// <summary>Shows a flat, unlit picture in the world, in its object's x-y plane or turned to the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer() => Material = new Material { Lit = false, Transparent = true, TwoSided = true };

    public Texture? Texture
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    public Color Color
    {
        get => Tint;
        set => Tint = value;
    }

    public Vector2 Size { get; set; } = Vector2.One;
    public bool FacesCamera { get; set; }

    public override void Submit(DrawList list)
    {
        var pose = Owner.DrawMatrix;
        if (FacesCamera && Matrix4x4.Decompose(pose, out var scale, out _, out var position))
            pose = Matrix4x4.Compose(position, list.View.Rotation, scale);
        list.Add(Mesh.Quad, Material, Matrix4x4.CreateScale(Size.X, Size.Y, 1) * pose, Tint, castsShadow: false);
    }
}
