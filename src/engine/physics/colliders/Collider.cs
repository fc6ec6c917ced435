namespace TownWorks.Engine;

/// <summary>
/// A volume that follows its object's pose and scale and goes by its tag and layer. It is part of the nearest
/// <see cref="Engine.Body"/> on or above its object; without one it is fixed scenery.
/// </summary>
public abstract class Collider : Component
{
    private static int s_count;

    private Solid m_world;
    private Bounds m_bounds;
    private uint? m_measuredPose;

    /// <summary>In the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => field = Reshaped(value);
    }

    /// <summary>A trigger stops nothing; it only reports overlaps to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger
    {
        get;
        set => field = Reshaped(value);
    }

    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder != null; holder = holder.Parent)
            {
                if (holder.Get<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The world box round the volume as it stands now, switched on or not.</summary>
    public Bounds Bounds => Measured().m_bounds;

    internal int Id { get; } = ++s_count;

    internal ref readonly Solid World => ref Measured().m_world;

    /// <summary>The volume as last handed to the solver, measured from its actor's object.</summary>
    internal Solid InBody { get; private set; }

    internal Actor? Actor { get; private set; }

    internal ColliderShape? Shape { get; set; }

    internal bool IsListed { get; set; }

    /// <summary>The ids of the older colliders that this one passes through.</summary>
    internal HashSet<int>? Ignored { get; set; }

    /// <summary>The pose version that the solver knows; null makes the next step look again.</summary>
    internal uint? SyncedPose { get; set; }

    private int SyncedLayer { get; set; }

    /// <summary>The nearest point of the volume; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) => World.ClosestPoint(point);

    protected override void OnEnable()
    {
        SyncedPose = null;
        Simulation.Add(this);
    }

    /// <summary>Finds the actor that the collider now belongs to, and tells it of any change of shape.</summary>
    internal void Sync()
    {
        if (SyncedLayer != Owner.Layer)
        {
            SyncedLayer = Owner.Layer;
            Actor?.Wake();
        }

        if (SyncedPose == Owner.PoseVersion)
            return;

        SyncedPose = Owner.PoseVersion;
        var actor = Body?.Actor ?? (Actor is { Body: null } own ? own : Simulation.NewActor(Owner, body: null));
        var inBody = World.RelativeTo(actor.Anchor.Position, actor.Anchor.Rotation);
        if (actor == Actor && IsTrigger == (Shape == null) && (IsTrigger || inBody.IsAbout(InBody)))
            return;

        Leave();
        InBody = inBody;
        Actor = actor;
        actor.Add(this);
    }

    internal void Leave()
    {
        Actor?.Remove(this);
        Actor = null;
    }

    /// <summary>The volume if the object stood at another pose.</summary>
    internal Solid At(Vector3 position, Quaternion rotation)
    {
        var (extents, radius) = Measure(Vector3.Abs(Owner.WorldScale));
        return new Solid(position + rotation * (Center * Owner.WorldScale), rotation, extents, radius);
    }

    /// <summary>The volume at this scale, as a box of these half sizes grown by this radius.</summary>
    private protected abstract (Vector3 Extents, float Radius) Measure(Vector3 scale);

    private protected T Reshaped<T>(T value)
    {
        m_measuredPose = SyncedPose = null;
        return value;
    }

    private Collider Measured()
    {
        if (m_measuredPose == Owner.PoseVersion)
            return this;

        m_measuredPose = Owner.PoseVersion;
        m_world = At(Owner.Position, Owner.Rotation);
        m_bounds = new Bounds(m_world.Center, 2 * m_world.Reach);
        return this;
    }
}
