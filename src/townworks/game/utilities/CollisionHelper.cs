namespace TownWorks.Game;

/// <summary>For tools that scatter objects without overlaps.</summary>
public static class CollisionHelper
{
    /// <summary>
    /// Whether the target's collider penetrates that of an object nearer than the distance. True if it has none.
    /// </summary>
    public static bool DoesIntersectWithOtherSpawnedObjects(
        SceneObject target, IEnumerable<SceneObject?> objectsToCheck, float distance)
    {
        if (target.Get<Collider>() is not { } own)
            return true;

        return objectsToCheck.Any(other =>
            other.IsAlive() && other != target
            && Vector3.DistanceSquared(other.Position, target.Position) < distance * distance
            && other.Get<Collider>() is { } collider
            && Physics.ComputePenetration(
                own, target.Position, target.Rotation, collider, other.Position, other.Rotation, out _, out _));
    }
}
