/*
 * Measures as half sizes with no rounding; setting Size voids the cached volume and the solver
 * sync.
 */
namespace TownWorks.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => field = Reshaped(value);
    } = Vector3.One;

    private protected override (Vector3 Extents, float Radius) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
