namespace TownWorks.Game;

/// <summary>Casts a box collider's shape. The box has the collider's own size, whatever the scale of its object.</summary>
public static class PhysicUtils
{
    public static bool BoxCast(BoxCollider boxCollider, Vector3 direction, out RayHit hitInfo) =>
        BoxCast(boxCollider, boxCollider.Owner.TransformPoint(boxCollider.Center), direction, out hitInfo);

    public static bool BoxCast(BoxCollider boxCollider, Vector3 position, Vector3 direction, out RayHit hitInfo) =>
        Physics.BoxCast(position, boxCollider.Size / 2, boxCollider.Owner.Rotation, direction, out hitInfo);
}
