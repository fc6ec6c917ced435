namespace TownWorks.Engine;

/// <summary>Where a ray or a cast box first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
