namespace TownWorks.Engine;

/// <summary>What an <see cref="Image"/> shows: a texture, a <see cref="Drawing"/> or a rounded shape.</summary>
public abstract class Sprite
{
    /// <summary>Width over height; null for a sprite that suits any rectangle.</summary>
    public abstract float? Aspect { get; }

    public static Sprite Rounded(float radius, float blur = 0) => new RoundedSprite(radius, blur);

    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture == null ? null : new TextureSprite(texture);
}
