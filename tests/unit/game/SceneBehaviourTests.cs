/*
 * Checks small scene components and helpers one at a time: swipes, stopped time, gravity, haptics,
 * overlaps, clothing and shadows. The tests share no state; each builds the few objects it needs
 * in a fresh run, triggers the component and reads the effect. Ball supplies the spheres of radius
 * 1 on which the distances in several of them rest.
 */
namespace TownWorks.Tests;

public sealed class SceneBehaviourTests
{
    [Fact]
    public void OnlyLongFastStraightDragsAreSwipes() => InFresh.Engine(run =>
    {
        string seen = "";
        Scene.Create("Swipes").Add(new SwipeDetector
        {
            m_onSwipeUp = () => seen += "up",
            m_onSwipeDown = () => seen += "down",
            m_onSwipeLeft = () => seen += "left",
            m_onSwipeRight = () => seen += "right",
        });
        (float X, float Y, float Seconds, string Swipe)[] drags =
        [
            (200, 0, 0.1f, "right"), (-200, 150, 0.1f, "left"), (20, 300, 0.1f, "up"), (0, -300, 0.1f, "down"),
            (200, 0, 0.2f, ""), (55, 0, 0.01f, ""), (300, 300, 0.1f, ""), (-300, -300, 0.1f, ""),
        ];
        // The larger axis decides, so 200 left and 150 up is a left swipe, while equal parts give
        // none. A drag of 200 fails when it takes 0.2 seconds, and one of 55 is too short at any
        // of these speeds.
        foreach (var drag in drags)
        {
            // The callbacks append, so a drag that set off two of them would show up as joined
            // words.
            seen = "";
            run.Player.Drag(Display.Center, Display.Center + new Vector2(drag.X, drag.Y), drag.Seconds);
            Assert.Equal(drag, drag with { Swipe = seen });
        }
    });

    [Fact]
    public void AStopperHoldsTimeAndRestoresTheScaleThatItFound() => InFresh.Engine(run =>
    {
        var slowmo = Scene.Create("Slow motion").Add<SlowmoToggler>();
        slowmo.Slowmo(true);
        var stopper = Scene.Create("Stopper").With(new TimeStopper());
        // Switching slow motion off while time is stopped must not start it again, nor change the
        // scale of 0.25 that the stopper noted when it was added.
        slowmo.Slowmo(false);
        run.Step();
        Assert.Equal(0, Time.Scale);

        stopper.Destroy();
        run.Step();
        Assert.Equal(0.25f, Time.Scale);
    });

    [Fact]
    public void ScaledGravityDoesNotDependOnMass() => InFresh.Engine(run =>
    {
        // At 5 apart the balls cannot touch, so gravity alone sets their speeds.
        var (plain, scaled) = (Ball(0), Ball(5));
        var body = scaled.Add(new Body { Mass = 40 });
        plain.Add(new Body());
        scaled.Add(new RigidbodyGravityScaler { m_gravityScale = 3 });
        run.StepSeconds(2);
        // A force that ignored the mass of 40 would barely speed up the scaled ball, and the ratio
        // would fall well short of 3.
        Assert.Equal(3, body.Velocity.Y / plain.Require<Body>().Velocity.Y, tolerance: 0.05);
    });

    [Fact]
    public void KnocksWithinTheCoolDownAreNotFelt() => CoreOnly.Run(run =>
    {
        var haptics = Ball(0).Add<RigidbodyHaptics>();
        // Pulses are a running total. The second knock comes 0.05 seconds after the first and is
        // dropped; the third comes 0.11 seconds after the last one felt, so it counts.
        foreach (var (pause, pulses) in new[] { (1f, 1), (0.05f, 1), (0.06f, 2) })
        {
            run.StepSeconds(pause);
            haptics.OnContactBegin(default);
            Assert.Equal(pulses, run.Outside.Haptics.Pulses);
        }
    });

    [Fact]
    public void OverlapsCountOnlyAmongNearLiveColliders() => InFresh.Engine(_ =>
    {
        var (target, touching, gone) = (Ball(0), Ball(1.5f), Ball(1));
        gone.Destroy();
        // Each of these fails for its own reason: the target itself, a destroyed object, a ball
        // 2.5 away that does not touch, and one without a collider.
        Assert.False(Overlaps(target, distance: 9, target, gone, Ball(2.5f), Scene.Create("Bare")));
        // The balls do touch, but a centre exactly at the distance limit is already too far.
        Assert.False(Overlaps(target, distance: 1.5f, touching));
        Assert.True(Overlaps(target, distance: 2, touching));
        // A target without a collider is reported as overlapping, even with no others to compare.
        Assert.True(Overlaps(Scene.Create("Bare"), distance: 2));

        static bool Overlaps(SceneObject target, float distance, params SceneObject[] others) =>
            CollisionHelper.DoesIntersectWithOtherSpawnedObjects(target, others, distance);
    });

    [Fact]
    public void ClothesTakeTheBonesOfTheSameNames() => InFresh.Engine(run =>
    {
        var body = new SkinnedMeshRenderer { Bones = [new("Hip"), new("Arm")] };
        var coat = new SkinnedMeshRenderer { Bones = [new("Arm"), new("Tail"), new("Hip")] };
        new SceneObject("Coat").With(coat).Add(new ClothingFix { targetSkin = body }).Fix();

        // The coat keeps its own bone order, because its mesh refers to bones by index; a bone
        // without a match becomes null and is logged.
        Assert.Equal([body.Bones[1], null, body.Bones[0]], coat.Bones);
        Assert.Contains(run.Logged, line => line.Message == "Unable to map bone \"Tail\" to target skeleton.");
    });

    [Fact]
    public void TheShadowOfNothingKeepsAFiniteShape() => InFresh.Engine(_ =>
    {
        var shadow = Scene.Create("Shadow").Add(new Projector { AspectRatio = 2 });
        shadow.Owner.Add(new BlobProjector()).UpdateShadowProjector();
        // With nothing to measure, width and height give no usable ratio, so the earlier 2 is
        // replaced by 1.
        Assert.Equal(1, shadow.AspectRatio);
    });

    private static SceneObject Ball(float x) =>
        Scene.Add(new SceneObject("Ball") { Position = new Vector3(x, 0, 0) }.With(new SphereCollider { Radius = 1 }));
}
