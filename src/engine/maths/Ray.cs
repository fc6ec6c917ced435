namespace TownWorks.Engine;

/// <summary>A half-line. The direction is normalised on construction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane, if that lies ahead.</summary>
    public Vector3? Meet(Vector3 planePoint, Vector3 planeNormal)
    {
        float distance = Vector3.Dot(planePoint - Origin, planeNormal) / Vector3.Dot(Direction, planeNormal);
        return float.IsFinite(distance) && distance >= 0 ? At(distance) : null;
    }
}
