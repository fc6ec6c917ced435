namespace TownWorks.Engine;

/// <summary>
/// One piece of a <see cref="FracturedObject"/>, on an object with a body, a collider and a renderer. Attached, it is kinematic
/// and costs the solver nothing, but still hears of whatever runs into it.
/// </summary>
public sealed class FracturedChunk : Component
{
    /// <summary>The spin, in radians a second, that each unit of an impact's speed adds.</summary>
    private const float TUMBLE = 0.5f;

    private (Vector3 Position, Quaternion Rotation) m_home;

    public FracturedObject Whole => field ??= Owner.GetInParents<FracturedObject>()!;

    public Body Body => field ??= Owner.Require<Body>();

    public bool IsDetached => !Body.IsKinematic;

    /// <summary>The chunks that this one touches when all are in place.</summary>
    internal List<FracturedChunk> Neighbours { get; } = [];

    internal bool IsFooting { get; set; }

    /// <summary>Its box in place, in the structure's own axes, a joint's width larger.</summary>
    internal Bounds Home { get; set; }

    /// <summary>The level distance to the nearest footing when all are in place.</summary>
    internal float Span { get; set; }

    internal bool IsHeld { get; set; }

    /// <summary>
    /// One along each level axis of the structure in which the chunk lies flat, and so must be carried under its middle; zero
    /// along one that it slopes down, as a roof's sheets, which lean on each other at the ridge.
    /// </summary>
    internal Vector2 FlatAlong { get; set; }

    /// <summary>The box, seen from above in the structure's axes, round what the chunks found holding it so far carry of it.</summary>
    internal (Vector2 Min, Vector2 Max) Carried { get; set; }

    /// <summary>
    /// Knocks this chunk loose with all others within the radius, and drives them away from the point: with the whole impulse at
    /// the point, with none at the radius. Whatever they held up comes down.
    /// </summary>
    /// <param name="includeFreeChunks">Also pushes chunks that were loose already.</param>
    public void Impact(Vector3 point, float impulse, float radius, bool includeFreeChunks)
    {
        foreach (var chunk in Whole.Chunks)
        {
            var away = chunk.Owner.Position - point;
            float share = radius > 0 ? 1 - away.Length() / radius : 0;
            if (chunk.IsDestroyed || (share <= 0 && chunk != this) || (chunk.IsDetached && !includeFreeChunks))
                continue;

            chunk.Detach();
            chunk.Push(away.Normalized * (impulse * MathF.Max(share, 0) / chunk.Body.Mass));
        }
    }

    public void Detach()
    {
        if (IsDetached)
            return;

        Body.IsKinematic = false;
        Whole.NotifyChunksDetach();
    }

    /// <summary>Puts the chunk back in its place, attached. The last one back makes the object whole again.</summary>
    public void ResetChunk()
    {
        if (!IsDetached)
            return;

        Body.IsKinematic = true;
        (Owner.LocalPosition, Owner.LocalRotation) = m_home;
        Whole.NotifyChunkReset();
    }

    protected override void OnCreate()
    {
        m_home = (Owner.LocalPosition, Owner.LocalRotation);
        Body.IsKinematic = Body.SensesKinematic = true;
    }

    /// <summary>
    /// Brings the chunk up to the velocity instead of adding it: one blow touches many chunks, each of which reports an impact,
    /// and their sum would fire the rubble out of sight.
    /// </summary>
    private void Push(Vector3 velocity)
    {
        float missing = velocity.Length() - MathF.Max(Vector3.Dot(Body.Velocity, velocity.Normalized), 0);
        if (missing <= 0)
            return;

        Body.Velocity += velocity.Normalized * missing;
        Body.AngularVelocity += Chance.InsideUnitSphere * (missing * TUMBLE);
    }
}
