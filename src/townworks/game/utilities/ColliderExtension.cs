namespace TownWorks.Game;

/// <summary>Uniformly random points inside shapes.</summary>
public static class ColliderExtension
{
    /// <summary>Round the collider's object: its centre offset is not applied.</summary>
    public static Vector3 RandomPointInSphere(this SphereCollider col) =>
        col.Owner.Position + Chance.InsideUnitSphere * col.Radius * col.Owner.LocalScale.X;

    public static Vector3 RandomPointInBounds(this Bounds bounds) =>
        bounds.Min + new Vector3(Chance.Value, Chance.Value, Chance.Value) * bounds.Size;
}
