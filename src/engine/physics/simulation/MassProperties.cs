/*
 * Works out the centre of mass and inertia that Actor.Rebuild hands the solver, weighting solids
 * by MassBox volume, so overlapping parts count more than once.
 */
using Jitter2.LinearMath;

namespace TownWorks.Engine;

/// <summary>Shares a body's mass out over its colliders by volume.</summary>
internal static class MassProperties
{
    public static Vector3 CenterOf(List<Collider> colliders)
    {
        Vector3 sum = Vector3.Zero;
        float volume = 0f;
        foreach (Collider collider in colliders)
        {
            sum += collider.InBody.Center * VolumeOf(collider.InBody);
            volume += VolumeOf(collider.InBody);
        }

        // MassBox has a minimum size, so only an empty list has no volume.
        return volume > 0f ? sum / volume : Vector3.Zero;
    }

    public static JSymmetricMatrix InertiaOf(List<Collider> colliders, Vector3 centerOfMass, float mass)
    {
        JSymmetricMatrix sum = JSymmetricMatrix.Zero;
        float volume = 0f;
        foreach (Collider collider in colliders)
        {
            Solid solid = collider.InBody;
            // Box inertia per unit mass, from full sizes: 1, 2, 3 give (4 + 9) / 12 about X.
            Vector3 square = solid.MassBox * solid.MassBox / 12f;
            JSymmetricMatrix own = JSymmetricMatrix.CreateScale(square.Y + square.Z, square.X + square.Z, square.X + square.Y);
            Vector3 arm = solid.Center - centerOfMass;
            // Parallel-axis theorem: an arm of 2 along X adds 4 about Y and Z, nothing about X.
            JSymmetricMatrix shift = JSymmetricMatrix.Identity * arm.LengthSquared() - JSymmetricMatrix.Outer(arm);
            sum += (JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(solid.Rotation)) + shift) * VolumeOf(solid);
            volume += VolumeOf(solid);
        }

        // The sum assumes density 1, so mass / volume scales it to the body's mass.
        return volume > 0f ? sum * (mass / volume) : JSymmetricMatrix.Identity * mass;
    }

    private static float VolumeOf(in Solid solid) => solid.MassBox.X * solid.MassBox.Y * solid.MassBox.Z;
}
