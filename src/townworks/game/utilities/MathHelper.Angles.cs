namespace TownWorks.Game;

// Turns are in degrees; places on a circle are in radians. "2D" is the x-y plane and "3D" the ground.
public static partial class MathHelper
{
    private const float FULL_TURN = 360f;

    public static Vector3 RotateDirectionByAngle(Vector3 direction, float angle) => Quaternion.Euler(0, 0, angle) * direction;

    public static Quaternion LookAt2D(Vector3 from, Vector3 target) =>
        Quaternion.Euler(0, 0, AngleOnCircle(target.XY, from.XY) * Maths.RAD_TO_DEG - 90);

    /// <summary>From the x axis to the way from the first point to the second; negative downwards.</summary>
    public static float AngleBetween(Vector2 vec1, Vector2 vec2) => AngleFromX(vec2 - vec1) * (vec2.Y < vec1.Y ? -1 : 1);

    /// <summary>The same angle in the x-y plane, but negative when the second point is the nearer in z.</summary>
    public static float AngleBetween3D(Vector3 vec1, Vector3 vec2) => AngleFromX((vec2 - vec1).XY) * (vec2.Z < vec1.Z ? -1 : 1);

    public static float AngleOnCircle(Vector2 circleCenter, Vector2 pointOnCircle) =>
        MathF.Atan2(pointOnCircle.Y - circleCenter.Y, pointOnCircle.X - circleCenter.X);

    public static float AngleOnCircle3D(Vector3 circleCenter, Vector3 point) => AngleOnCircle(circleCenter.XZ, point.XZ);

    /// <summary>Where a point going round the circle is after this frame.</summary>
    public static Vector3 MoveInCircle(
        Vector3 circleCenter, float radius, float angleOnCircle, float angularVelocity, bool reversed = false)
    {
        float angle = angleOnCircle + (reversed ? -1 : 1) * angularVelocity * Time.Delta;
        return new Vector3(circleCenter.XY, 0) + PointOnCircle(Vector3.Zero, angle) * radius;
    }

    public static Vector3 MoveInCircleByAngle3D(Vector3 circleCenter, float startAngle, float angle) =>
        PointOnCircle3D(circleCenter, startAngle + angle);

    public static Vector3 PointOnCircle(Vector3 circleCenter, float angle) =>
        new(circleCenter.X + MathF.Cos(angle), circleCenter.Y + MathF.Sin(angle), 0);

    public static Vector3 PointOnCircle3D(Vector3 circleCenter, float angle) =>
        new(circleCenter.X + MathF.Cos(angle), 0, circleCenter.Z + MathF.Sin(angle));

    /// <summary>The unit vector on the ground at the vector's heading plus <paramref name="angle"/> radians.</summary>
    public static Vector3 RotateByAngle(Vector3 vector, float angle) =>
        MoveInCircleByAngle3D(Vector3.Zero, AngleOnCircle3D(Vector3.Zero, vector), angle);

    /// <summary>From 0 up to, but never, 360.</summary>
    public static float NormalizeAngle(float eulerAngle)
    {
        float remainder = eulerAngle % FULL_TURN;
        return remainder < 0 ? (remainder + FULL_TURN) % FULL_TURN : remainder;
    }

    /// <summary>Clamps to the nearest repetition of the range, so the angle keeps its whole turns.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        float turns = MathF.Floor((angle - ((min + max) / 2 - FULL_TURN / 2)) / FULL_TURN) * FULL_TURN;
        return Maths.Clamp(angle, turns + min, turns + max);
    }

    /// <summary>The rotation about z alone, snapped to a multiple of the precision; upwards on a tie.</summary>
    public static Quaternion RoundRotation2D(Quaternion rotation, float anglePrecision)
    {
        float z = rotation.EulerAngles.Z;
        float lower = MathF.Floor(z / anglePrecision) * anglePrecision;
        float upper = MathF.Ceiling(z / anglePrecision) * anglePrecision;
        return Quaternion.Euler(0, 0, z - lower < upper - z ? lower : upper);
    }

    private static float AngleFromX(Vector2 direction) => Vector3.Angle(Vector3.Right, new Vector3(direction, 0));
}
