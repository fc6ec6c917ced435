namespace TownWorks.Engine;

/// <summary>A whole texture as a sprite.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;

    public override float? Aspect => (float)texture.Width / texture.Height;
}
