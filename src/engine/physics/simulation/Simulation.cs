using Jitter2;

namespace TownWorks.Engine;

/// <summary>
/// The fixed step. Components only note what the game asked of them; the solver hears of it here, so no game code ever runs
/// inside the solver, and a switch that is thrown and thrown back between two steps costs nothing.
/// </summary>
internal static class Simulation
{
    public const int SUBSTEPS = 2;

    private const int SOLVER_ITERATIONS = 5;
    private const int RELAXATION_ITERATIONS = 2;

    private static readonly List<Actor> s_actors = [];
    private static readonly ContactTracker s_contacts = new();
    private static readonly TriggerTracker s_triggers = new();

    /// <summary>Holds switched-off colliders too, until the next step.</summary>
    public static List<Collider> Colliders { get; } = [];

    public static List<Joint> Joints { get; } = [];

    public static World World => field ??= new World
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = SUBSTEPS,
        SolverIterations = (SOLVER_ITERATIONS, RELAXATION_ITERATIONS),
        BroadPhaseFilter = s_contacts,
        NarrowPhaseFilter = s_contacts,
    };

    public static void Add(Collider collider)
    {
        if (!collider.IsListed)
            Colliders.Add(collider);
        collider.IsListed = true;
    }

    public static Actor NewActor(SceneObject anchor, Body? body)
    {
        s_actors.Add(new Actor(World.CreateRigidBody(), anchor, body));
        return s_actors[^1];
    }

    public static void WakeLayers(int a, int b)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Owner.Layer == a || collider.Owner.Layer == b)
                collider.Actor?.Wake();
        }
    }

    public static void Step()
    {
        if (Colliders.Count == 0 && s_actors.Count == 0)
            return;

        PushChanges();
        s_contacts.BeforeStep();
        World.Gravity = Physics.Gravity;
        World.Step(Time.FIXED_DELTA, multiThread: false);
        PullPoses();

        s_contacts.AfterStep(s_actors);
        s_triggers.AfterStep(Colliders);
        s_triggers.Announce();
        s_contacts.Announce();
    }

    public static void SmoothPoses()
    {
        foreach (var actor in s_actors)
            actor.Smooth(Time.FixedBlend);
    }

    private static void PushChanges()
    {
        Colliders.RemoveAll(static collider =>
        {
            collider.IsListed = collider.IsRunning;
            if (!collider.IsListed)
                collider.Leave();
            return !collider.IsListed;
        });
        foreach (var collider in Colliders)
            collider.Sync();

        s_actors.RemoveAll(static actor =>
        {
            if (actor.IsRetired)
                World.Remove(actor.Rigid);
            return actor.IsRetired;
        });
        foreach (var actor in s_actors)
            actor.Push();
        foreach (var joint in Joints)
            joint.Sync();
    }

    private static void PullPoses()
    {
        foreach (var actor in s_actors)
            actor.Pull();

        // Each pass settles at least one more level of bodies that hang below other bodies.
        for (bool disturbed = true; disturbed;)
        {
            disturbed = false;
            foreach (var actor in s_actors)
                disturbed |= actor.StayPut();
        }
    }
}
