namespace TownWorks.Engine;

/// <summary>A white rectangle, sliced so that its corners keep their radius. Too large a radius makes a pill.</summary>
public sealed class RoundedSprite(float radius, float blur) : Sprite
{
    public float Radius => radius;

    /// <summary>How far inwards the edge fades, for shadows and glows. At most the radius.</summary>
    public float Blur => blur;

    public override float? Aspect => null;
}
