namespace TownWorks.Engine;

/// <summary>How a camera shows fluid.</summary>
public sealed class FluidRenderingSettings
{
    public Material Surface { get; init; } = new() { Gloss = 1 };

    /// <summary>Also draws each particle as a solid speck, which shows how the fluid moves.</summary>
    public bool ParticleDepthWrite { get; set; }

    /// <summary>Whether the sun lights those specks.</summary>
    public bool ParticleLighting { get; set; }
}
