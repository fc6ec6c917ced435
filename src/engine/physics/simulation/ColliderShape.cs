/*
 * Answers the solver's geometry queries from a solid fixed at construction, so a changed collider
 * or centre of mass needs new instances, which Actor.Rebuild makes.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>A collider as the solver sees it: its solid, measured from its body's centre of mass.</summary>
internal sealed class ColliderShape(Collider collider, Solid solid) : RigidBodyShape
{
    public Collider Collider => collider;

    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        Vector3 center = (Vector3)position + Vector3.Transform(solid.Center, rotation);
        // Reach is taken after turning the solid, so half extents of 2 by 1 turned 90 degrees
        // about Z reach 1 by 2.
        Vector3 reach = (solid with { Rotation = rotation * solid.Rotation }).Reach;
        box = new JBoundingBox(center - reach, center + reach);
    }
}
