using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>
/// A posed box grown by a radius. That one form is every collider: a box has no radius, a sphere no extents,
/// and a capsule extents along one axis.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 Extents, float Radius) : ISupportMappable
{
    private const float SAME_PLACE = 1e-3f;
    private const float SAME_TURN = 1e-3f;

    /// <summary>Half the size of the axis-aligned box around the solid.</summary>
    public Vector3 Reach =>
        Vector3.Abs(Vector3.Transform(Vector3.UnitX, Rotation)) * Extents.X
        + Vector3.Abs(Vector3.Transform(Vector3.UnitY, Rotation)) * Extents.Y
        + Vector3.Abs(Vector3.Transform(Vector3.UnitZ, Rotation)) * Extents.Z
        + new Vector3(Radius);

    /// <summary>The size of the box that stands in for the solid when mass is shared out.</summary>
    public Vector3 MassBox => Vector3.Max(2f * Extents + new Vector3(1.6f * Radius), new Vector3(0.01f));

    public Solid RelativeTo(Vector3 origin, Quaternion rotation)
    {
        Quaternion inverse = Quaternion.Conjugate(rotation);
        return this with { Center = Vector3.Transform(Center - origin, inverse), Rotation = inverse * Rotation };
    }

    public bool IsAbout(in Solid other) =>
        Vector3.Distance(Center, other.Center) < SAME_PLACE
        && Vector3.Distance(Extents, other.Extents) + MathF.Abs(Radius - other.Radius) < SAME_PLACE
        && MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < SAME_TURN;

    /// <summary>The point of the solid nearest to <paramref name="point"/>; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        Vector3 local = ToLocal(point - Center);
        Vector3 core = Vector3.Clamp(local, -Extents, Extents);
        float gap = Vector3.Distance(local, core);
        return gap <= Radius ? point : Center + Vector3.Transform(core + (local - core) * (Radius / gap), Rotation);
    }

    /// <summary>A ray that starts inside the solid does not hit it.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Radius == 0f)
            return RaycastBox(ToLocal(origin - Center), ToLocal(direction), out distance, out normal);

        bool hit = NarrowPhase.RayCast(this, origin, direction, out distance, out JVector outward);
        normal = outward;
        return hit && distance > 0f;
    }

    /// <summary>Moves this solid along a unit direction until it meets the target. An overlap at the start is no hit.</summary>
    public bool Sweep(Vector3 direction, in Solid target, out float distance, out Vector3 point, out Vector3 normal)
    {
        bool hit = NarrowPhase.Sweep(
            target, this, JQuaternion.Identity, JVector.Zero, direction, out JVector onTarget, out _, out JVector outward,
            out distance);
        point = onTarget;
        normal = outward;
        return hit && distance > 0f;
    }

    /// <summary>When the two overlap: the way and the distance this solid must move to get clear.</summary>
    public bool Penetrates(in Solid other, out Vector3 point, out Vector3 direction, out float depth)
    {
        bool hit = NarrowPhase.MprEpa(
            other, this, JQuaternion.Identity, JVector.Zero, out JVector onOther, out _, out JVector outward, out depth);
        point = onOther;
        direction = outward;
        return hit;
    }

    public bool Overlaps(in Solid other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public Solid Grown(float margin) => this with { Radius = Radius + margin };

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 local = ToLocal(direction);
        Vector3 corner = Vector3.CopySign(Extents, local);
        if (Radius > 0f && local != Vector3.Zero)
            corner += local * (Radius / local.Length());
        result = Center + Vector3.Transform(corner, Rotation);
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Rotation));

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        float exit = float.PositiveInfinity;
        distance = 0f;
        normal = Vector3.Zero;
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0f)
            {
                if (MathF.Abs(origin[axis]) > Extents[axis])
                    return false;
                continue;
            }

            float side = MathF.CopySign(Extents[axis], direction[axis]);
            float enter = (-side - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side - origin[axis]) / direction[axis]);
            if (enter <= distance)
                continue;

            distance = enter;
            normal = Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis]));
        }

        normal = Vector3.Transform(normal, Rotation);
        return distance > 0f && distance <= exit;
    }
}
