namespace TownWorks.Engine;

// Queries read the scene objects, not the solver, so they see every change at once. What a ray or box starts inside is not hit.
public static partial class Physics
{
    /// <summary>Whether casts hit triggers, unless a call says otherwise.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The nearest hit; without a mask, on any layer.</summary>
    public static bool Raycast(
        Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool? hitTriggers = null)
    {
        hit = default;
        foreach (var collider in Simulation.Colliders)
        {
            if (IsTarget(collider, mask, hitTriggers) && Hits(ray, collider, maxDistance, out var nearer))
                (hit, maxDistance) = (nearer, nearer.Distance);
        }

        return hit.Collider != null;
    }

    /// <summary>Fills the buffer with the nearest hits, in order of distance, and returns how many there are.</summary>
    public static int RaycastAll(
        Ray ray, Span<RayHit> hits, float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool? hitTriggers = null)
    {
        int count = 0;
        foreach (var collider in Simulation.Colliders)
        {
            if (!IsTarget(collider, mask, hitTriggers) || !Hits(ray, collider, maxDistance, out var hit))
                continue;

            int place = count;
            while (place > 0 && hits[place - 1].Distance > hit.Distance)
                place--;
            if (place == hits.Length)
                continue;

            count = Math.Min(count + 1, hits.Length);
            hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
            hits[place] = hit;
        }

        return count;
    }

    /// <summary>
    /// Slides a box from <paramref name="center"/> to the first thing in its way. The distance is the box's travel.
    /// </summary>
    public static bool BoxCast(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Vector3 direction, out RayHit hit,
        float maxDistance = float.PositiveInfinity, LayerMask? mask = null, bool? hitTriggers = null)
    {
        var box = new Solid(center, rotation, halfExtents, 0);
        var path = new Ray(center, direction);
        hit = default;
        foreach (var collider in Simulation.Colliders)
        {
            if (IsTarget(collider, mask, hitTriggers) && PassesNear(path, collider, halfExtents.Length())
                && box.Sweep(path.Direction, collider.World, out float distance, out var point, out var normal)
                && distance <= maxDistance)
            {
                (hit, maxDistance) = (new RayHit(collider, point, normal, distance), distance);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>
    /// Whether two colliders would overlap at these poses, and if so the way and distance that frees the first.
    /// </summary>
    public static bool ComputePenetration(
        Collider a, Vector3 positionA, Quaternion rotationA, Collider b, Vector3 positionB, Quaternion rotationB,
        out Vector3 direction, out float distance) =>
        a.At(positionA, rotationA).Penetrates(b.At(positionB, rotationB), out _, out direction, out distance);

    private static bool IsTarget(Collider collider, LayerMask? mask, bool? hitTriggers) =>
        collider.IsRunning && mask?.Contains(collider.Owner.Layer) != false
        && (!collider.IsTrigger || (hitTriggers ?? QueriesHitTriggers));

    private static bool PassesNear(Ray ray, Collider collider, float margin)
    {
        var bounds = collider.Bounds;
        var nearest = ray.At(MathF.Max(Vector3.Dot(bounds.Center - ray.Origin, ray.Direction), 0));
        return Vector3.Distance(nearest, bounds.Center) <= bounds.Extents.Length() + margin;
    }

    private static bool Hits(Ray ray, Collider collider, float maxDistance, out RayHit hit)
    {
        hit = default;
        if (!PassesNear(ray, collider, 0))
            return false;
        if (!collider.World.Raycast(ray.Origin, ray.Direction, out float distance, out var normal))
            return false;

        hit = new RayHit(collider, ray.At(distance), normal, distance);
        return distance <= maxDistance;
    }
}
