/*
 * Checks the particle fluid: a pour from a nozzle settles into a heap, is held by a wall, and can
 * be frozen. NozzleOverGround builds the emitter and its solver for each test, and Positions takes
 * a snapshot that later steps cannot change. Comparisons go by index, so they also need particles
 * to keep their order in the emitter.
 */
namespace TownWorks.Tests;

public sealed class FluidTests
{
    [Fact]
    public void APourSpreadsIntoAHeapThatStandsAndIsTheSameEveryTime()
    {
        // Two isolated runs must agree exactly, with no tolerance, in the position of each
        // particle.
        Assert.Equal(Pour(), Pour());

        static Vector3[] Pour() => Isolated.Run(() =>
        {
            using var run = new GameRun();
            var emitter = NozzleOverGround(out _);
            run.StepSeconds(15);
            var heap = Positions(emitter);
            Assert.Equal(emitter.Capacity, heap.Length);
            Assert.InRange(heap.Max(position => position.Flat.Length()), 1.5f, 3.5f);
            Assert.InRange(heap.Max(position => position.Y), 0.4f, 1.2f);
            Assert.InRange(heap.Min(position => position.Y), 0, 0.05f);

            // A standing heap may still settle a little, but no particle may move more than about
            // 0.1 in two further seconds.
            run.StepSeconds(2);
            Assert.All(heap.Zip(Positions(emitter)), pair => Near.Equal(pair.First, pair.Second, 0.1f));
            return heap;
        });
    }

    [Fact]
    public void AWallHoldsTheFluidBack() => InFresh.Engine(run =>
    {
        var emitter = NozzleOverGround(out var solver);
        // The wall is 1 thick around x = 1.5, so its near face is at x = 1. The lower limit of 0.5
        // shows that the fluid did spread towards it.
        solver.Owner.AddChild("Wall", new Vector3(1.5f, 0, 0))
            .With(new BoxCollider { Size = new Vector3(1, 4, 12) }, new FluidCollider());
        run.StepSeconds(10);
        Assert.InRange(Positions(emitter).Max(position => position.X), 0.5f, 1);
    });

    [Fact]
    public void FrozenInMidPourItStopsAndNothingHangsInTheAir() => InFresh.Engine(run =>
    {
        var emitter = NozzleOverGround(out var solver);
        run.StepSeconds(2);
        // These first 100 particles are compared exactly after the freeze, so even a slight drift
        // fails the test.
        var lying = Positions(emitter)[..100];
        (emitter.Speed, solver.Gravity, solver.CollisionConstraints) = (0, Vector3.Zero, false);
        run.StepSeconds(1);

        var frozen = Positions(emitter);
        Assert.Equal(lying, frozen[..100]);
        // The nozzle is at height 3; a particle stopped in mid-fall would be above 1.2.
        Assert.All(frozen, position => Assert.InRange(position.Y, -0.3f, 1.2f));
        run.StepSeconds(1);
        Assert.Equal(frozen, Positions(emitter));
    });

    private static FluidEmitter NozzleOverGround(out FluidSolver solver)
    {
        var root = new SceneObject();
        var emitter = root.AddChild("Nozzle", Vector3.Up * 3).Add(new FluidEmitter(400) { Speed = 5 });
        solver = root.Add(new FluidSolver { Region = new Bounds(Vector3.Up, new Vector3(12, 2, 12)) });
        // The tree joins the scene only once it is complete, so the solver and the emitter are
        // both in place when their callbacks start.
        Scene.Add(root);
        return emitter;
    }

    private static Vector3[] Positions(FluidEmitter emitter) =>
        [.. emitter.Particles.ToArray().Select(particle => particle.Position)];
}
