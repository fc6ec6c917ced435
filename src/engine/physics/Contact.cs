namespace TownWorks.Engine;

/// <summary>The touch of two colliders, as one of them sees it.</summary>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, just before they met.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other collider's body, or its own object when it has no body.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
