namespace TownWorks.Engine;

/// <summary>
/// How a surface is drawn. Its colour multiplies the mesh's. Equal meshes that share a material are drawn at once.
/// </summary>
public sealed class Material
{
    /// <summary>Lit and opaque, showing the vertex colours as they are. Shared: change a <see cref="Copy"/>.</summary>
    public static Material Default { get; } = new();

    public Color Color { get; set; } = Color.White;

    /// <summary>False shows the plain colour, without sun, shade or fog.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>False leaves it always in the sun, which is cheaper to draw.</summary>
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>Blends by alpha and casts no shadow. Any material does so while its colour's alpha is below 1.</summary>
    public bool Transparent { get; set; }

    /// <summary>Light of the surface's own, added after shading and weighted by its alpha.</summary>
    public Color Glow { get; set; }

    /// <summary>The strength of the sun's highlight, from 0 (matt) to 1 (wet).</summary>
    public float Gloss { get; set; }

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>Drawn last, over whatever stands in front of it.</summary>
    public bool OnTop { get; set; }

    public bool TwoSided { get; set; }

    public Material Copy() => (Material)MemberwiseClone();
}
