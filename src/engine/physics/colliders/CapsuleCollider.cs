/*
 * Measures as an upright segment grown by a radius, remeasured after either dimension is set.
 */
namespace TownWorks.Engine;

/// <summary>A capsule along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => field = Reshaped(value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => field = Reshaped(value);
    } = 2;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // At unit scale, height 2 and radius 0.5 give 0.5; anything shorter than its diameter
        // becomes a sphere.
        return (Vector3.Up * MathF.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
