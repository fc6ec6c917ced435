namespace TownWorks.Game;

/// <summary>Small sums on numbers, directions, angles, circles and colours.</summary>
public static partial class MathHelper
{
    public static Vector2 Abs(Vector2 vector) => Vector2.Abs(vector);

    public static Vector3 Abs(Vector3 vector) => Vector3.Abs(vector);

    public static Vector4 Abs(Vector4 vector) => Vector4.Abs(vector);

    public static float MapFloatUnclamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        (value - inMin) * (outMax - outMin) / (inMax - inMin) + outMin;

    public static float MapFloatClamped(float value, float inMin, float inMax, float outMin, float outMax) =>
        Maths.Clamp(MapFloatUnclamped(value, inMin, inMax, outMin, outMax), outMin, outMax);

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        from2 + (value - from1) / (to1 - from1) * (to2 - from2);

    /// <summary>Clamped to the two values. Equal keys give <paramref name="minValue"/>.</summary>
    public static float KeyInterpolate(float key, float minKey, float maxKey, float minValue, float maxValue) =>
        Maths.Lerp(minValue, maxValue, Maths.InverseLerp(minKey, maxKey, key));

    /// <summary>Wraps round on overflow.</summary>
    public static long LongPower(long A, ulong n)
    {
        long result = 1;
        for (; n > 0; n >>= 1, A *= A)
        {
            if ((n & 1) != 0)
                result *= A;
        }
        return result;
    }

    public static Vector3 LimitMagnitude(Vector3 v, float maxMagnitude) => v.ClampLength(maxMagnitude);

    public static Vector3 DirectionTo(Vector3 from, Vector3 target) => (target - from).Normalized;

    public static Vector3 PerpendicularVector2D(Vector3 vector, bool left = true) =>
        left ? new Vector3(vector.Y, -vector.X, 0) : new Vector3(-vector.Y, vector.X, 0);

    /// <summary>The nearest object that is nearer than <paramref name="maxDistance"/>, the first on a tie.</summary>
    public static SceneObject? GetClosest(
        Vector3 referencePoint, SceneObject[] objects, float maxDistance = float.PositiveInfinity)
    {
        SceneObject? closest = null;
        foreach (var candidate in objects)
        {
            float distance = Vector3.Distance(referencePoint, candidate.Position);
            if (distance < maxDistance)
                (closest, maxDistance) = (candidate, distance);
        }
        return closest;
    }

    /// <summary>The nearest point, the first on a tie; negative infinity when there is none.</summary>
    public static Vector3 GetClosest(Vector3 referencePoint, Vector3[] points) =>
        points.Length > 0 ? points.MinBy(point => Vector3.Distance(referencePoint, point)) : Vector3.NegativeInfinity;
}
