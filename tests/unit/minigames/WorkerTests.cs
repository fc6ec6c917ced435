/*
 * Tries out workers, their cosmetics and a splash of water in small scenes put together by hand.
 * OnSite adds the two managers to the scene and hands the test a site that has not joined it, so
 * workers can be set up before Scene.Add brings them in. The tests then step the run, raise
 * GameplayEvents or drop blocks, and read back states and poses. The water test goes without
 * managers and site.
 */
using TownWorks.Game.Effects;

namespace TownWorks.Tests;

public sealed class WorkerTests
{
    [Fact]
    public void InDangerOneWorkerWalksHisPathWhileTheDoomedOneStaysAndIsScared() => OnSite((run, site) =>
    {
        // The assertions rely on FindAll listing the workers as they were added: index 0 has the
        // escape point, index 1 is doomed.
        site.AddWorker(Vector3.Zero, escape: new Vector3(4, 0, 0));
        site.AddWorker(new Vector3(0, 0, 5)).m_isGoingToDie = true;
        Scene.Add(site);
        var workers = Scene.FindAll<Builder>();
        Assert.Null(Scene.Find<BuilderSpawner>());

        run.Step(2);
        GameplayEvents.SendCanDestroyHouse();
        run.StepSeconds(3);

        Assert.Equal([Builder.States.LOOK_AT, Builder.States.SCARED], workers.Select(worker => worker.State));
        Near.Equal(new Vector3(4, 0, 0), workers[0].Owner.Position);
        // The escape point lies along +X from the start, so facing right shows that he looked
        // where he walked.
        Near.Equal(Vector3.Right, workers[0].Owner.Forward);
    });

    [Fact]
    public void AWorkerFleesOnTheLevelUntilASecondAfterTheVehicleHasGone() => OnSite((run, site) =>
    {
        site.AddWorker(new Vector3(0, 2, 0));
        Scene.Add(site);
        var worker = Scene.Find<Builder>()!;
        run.Step(2);

        // The block stands to the worker's left, so his flight has to take him towards +X.
        var vehicle = Block("Bulldozer", new Vector3(-1.5f, 2.2f, 0), new Body { IsKinematic = true });
        run.Step(6);

        // A bulldozer leaves its layer at its first hit.
        vehicle.Layer = Layers.Index("BulldozerNoCollider");
        vehicle.Position += Vector3.Left * 9;
        // Checks at 0.8 and 1.2 seconds after the block has moved away enclose the one-second
        // delay.
        run.StepSeconds(0.8f);
        Assert.Equal(Builder.States.FLEE, worker.State);

        run.StepSeconds(0.4f);
        Assert.Equal(Builder.States.START, worker.State);
        Assert.True(worker.Owner.Position is { X: > 1.5f, Y: 2 });
    });

    [Fact]
    public void ALoadFellsAWorkerForGood() => OnSite((run, site) =>
    {
        site.AddWorker(Vector3.Zero, escape: new Vector3(9, 0, 0));
        Scene.Add(site);
        var worker = Scene.Find<Builder>()!;
        Block("Hookable", new Vector3(0, 4, 0), new Body(), new HookableObject());
        run.StepSeconds(3);

        Assert.Equal(Builder.States.DEAD, worker.State);
        Assert.InRange(worker.Owner.Find("Head")!.Position.Y, 0, 0.7f);

        // This event sends a living worker to his escape point, 9 units off; a dead one must stay
        // at exactly zero.
        GameplayEvents.SendCanDestroyHouse();
        run.StepSeconds(1);
        Assert.Equal(Vector3.Zero, worker.Owner.Position);
    });

    [Fact]
    public void EveryCosmeticHasEveryAnimationAndCheersOnce() => OnSite((run, site) =>
    {
        var workers = CosmeticManager.Instance.GetAllCosmetics()
            .Select(cosmetic => ((ProjectCosmeticData)cosmetic).builders[0].Instantiate()).ToList();
        run.Step(2);
        foreach (var worker in workers)
        {
            var animator = worker.Owner.Require<Animator>();
            // Each call has to change the current animation, so neighbours in this list may not
            // share one, and the first must differ from what plays after two frames.
            Action[] plays = [worker.PlayRun, worker.PlayWave, worker.PlayScare, worker.PlaySubStageComplete, worker.PlayIdle];
            foreach (var play in plays)
            {
                var before = animator.Current;
                play();
                Assert.NotSame(before, animator.Current);
            }
        }

        // The second, identical report must not add another emitter.
        GameplayEvents.SendMinigameProgressChanged(1);
        GameplayEvents.SendMinigameProgressChanged(1);
        Assert.All(workers, worker => Assert.Single(worker.Owner.GetAllInChildren<ParticleEmitter>()));
    });

    [Fact]
    public void ABodyFallingIntoWaterSplashesOnceWhereItEnters() => CoreOnly.Run(run =>
    {
        Scene.Create("River").With(
            new BoxCollider { Size = new(20, 0.2f, 40), IsTrigger = true },
            new Water { m_water = Effects.Splash, m_layer = LayerMask.Of("Hookable") });
        Block("Hookable", new Vector3(3, 1, 5), new Body());
        Block("Default", new Vector3(-3, 1, 5), new Body());
        run.StepSeconds(0.6f);

        // The tolerance of 1 still tells the blocks apart, as they fall 6 units from each other
        // and the mask names the layer of one.
        Near.Equal(new Vector3(3, 0, 5), Assert.Single(Scene.FindAll<ParticleEmitter>()).Owner.Position, 1);
    });

    private static SceneObject Block(string layer, Vector3 position, params Component[] components) =>
        Scene.Add(new SceneObject { Layer = Layers.Index(layer), LocalPosition = position }
            .With(new BoxCollider()).With(components));

    private static void OnSite(Action<GameRun, SceneObject> test) => CoreOnly.Run(run =>
    {
        Scene.Create("Managers").With(Cosmetics.Manager(), Effects.Manager());
        // The ground box is 1 high and centred at -0.5, so its top is at 0 and heights in the
        // tests count from the ground.
        test(run, new SceneObject("Site").With(new BoxCollider { Size = new(50, 1, 50), Center = new(0, -0.5f, 0) }));
    });
}
