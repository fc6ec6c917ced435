/*
 * Checks how a breakable house counts its damage, what may break it and when unsupported parts
 * come down. Stand builds the same small house on dusty ground and lets it settle for a few steps;
 * the tests then move, detach or ram its chunks and step on. Damage is read through the shared
 * DestructibleObjectManager and the static gameplay events, while falling is read from the chunks.
 * A chunk can be detached and yet still be near its place, so the tests look at both its flag and
 * its height.
 */
namespace TownWorks.Tests;

public sealed class DestructionTests
{
    private static readonly BuildingPlan s_house = new(4, 2, 1, Palette.Cream, Palette.RoofRed);

    private static DestructibleObjectManager Manager => DestructibleObjectManager.Instance;

    [Fact]
    public void APieceCountsOnceWhenItHasLeftItsPlace() => CoreOnly.Run(run =>
    {
        int hits = 0;
        GameplayEvents.DestructableHitEvent += () => hits++;
        var chunks = Stand(run).Owner.GetAllInChildren<FracturedChunk>();

        // The steps add up: 0.4 is too little to count, 0.6 counts as a hit, and 3.6 must not
        // count again for the same piece.
        foreach (var (step, expected) in new[] { (0.4f, 0), (0.2f, 1), (3, 1) })
        {
            chunks[^1].Owner.Position += Vector3.Up * step;
            run.Step();
            Assert.Equal(expected, hits);
        }

        Assert.Equal(1f / chunks.Count, Manager.PercentDelta());

        // Clean destroys the chunks that were never hit as well, and sets the share back to 0.
        Manager.Clean();
        Assert.Equal(0, Manager.PercentDelta());
        Assert.All(chunks, chunk => Assert.True(chunk.IsDestroyed));
    });

    /// <summary>
    /// The default layer does no damage. A bulldozer body breaks the house as solid or as trigger,
    /// but the two differ in what happens to the colliders.
    /// </summary>
    [Theory]
    [InlineData("Default", false, false)]
    [InlineData(DestructionLayers.BULLDOZER, false, true)]
    [InlineData(DestructionLayers.BULLDOZER, true, true)]
    public void OnlyTheChosenLayersBreakIt(string layer, bool isTrigger, bool breaks) => CoreOnly.Run(run =>
    {
        var house = Stand(run).Owner;
        var ram = Scene.Add(new SceneObject { Layer = Layers.Index(layer), LocalPosition = new Vector3(0, 1, -5) }.With(
            new SphereCollider { IsTrigger = isTrigger }, new Body { Mass = 50, UseGravity = false }));
        // From z = -5 at 8 units a second the ram reaches the house well within the second
        // stepped.
        ram.Require<Body>().Velocity = Vector3.Forward * 8;
        run.StepSeconds(1);

        Assert.Equal(breaks, Manager.PercentDelta() > 0);
        // Only the trigger case leaves disabled colliders in the house; after a solid ram they all
        // stay enabled.
        Assert.Equal(isTrigger, house.GetAllInChildren<Collider>().Exists(collider => !collider.Enabled));
    });

    [Fact]
    public void WhatOverhangsFallsThoughItIsStillJoinedOn() => CoreOnly.Run(run =>
    {
        var chunks = Stand(run).Owner.GetAllInChildren<FracturedChunk>();
        // Knocks out the lower chunks to the right of x = -1.5. What lies above them is still
        // joined to the left part, yet has no support below.
        chunks.FindAll(chunk => chunk.Owner.Position is { X: > -1.5f, Y: < 1.5f }).ForEach(chunk => chunk.Detach());
        run.Step();

        // Beyond x = 2 the upper chunks must have let go within one step, while the left end,
        // still on its footings, must be untouched.
        Assert.All(chunks.Where(chunk => chunk.Owner.Position.X > 2), chunk => Assert.True(chunk.IsDetached));
        Assert.All(chunks.Where(chunk => chunk.Owner.Position.X < -2), chunk => Assert.False(chunk.IsDetached));
    });

    /// <summary>
    /// The four numbers bound the knocked-out area in x and z, with 9 lying outside the house. The
    /// corner value also removes whatever lies to the right of it, at its default of 9 nothing. In
    /// the last row, -2.2 takes the back wall too, except for its left end.
    /// </summary>
    [Theory]
    [InlineData("the front's middle bays", -2, 2, -9, -1.5f, false)]
    [InlineData("the whole front", -9, 9, -9, -1.5f, false)]
    [InlineData("all but the left side", -3, 9, -9, 9, true)]
    [InlineData("all but the back", -9, 9, -9, 1.5f, true)]
    [InlineData("all but a back corner", -9, 9, -9, 1.5f, true, -2.2f)]
    public void WhatIsLeftStandsOnlyWhileItsFootingsBalanceIt(
        string knocked, float left, float right, float near, float far, bool falls, float corner = 9) =>
        CoreOnly.Run(run =>
        {
            var chunks = Stand(run).Owner.GetAllInChildren<FracturedChunk>();
            // Chosen before the walls are knocked out, by height above the wall top, and later
            // used to see whether the roof has dropped below that height.
            var roof = chunks.FindAll(chunk => chunk.Owner.Position.Y > s_house.Size.Y);
            foreach (var chunk in chunks.FindAll(chunk => chunk.Owner.Position is var at && at.Y < s_house.Size.Y
                && ((at.X > left && at.X < right && at.Z > near && at.Z < far) || at.X > corner)))
            {
                chunk.Detach();
                chunk.Owner.Destroy();
            }

            run.StepSeconds(2);
            // Where the walls still stand round it, only what overhangs the gap may come down.
            Assert.True(falls == roof.TrueForAll(chunk => chunk.Owner.Position.Y < s_house.Size.Y), knocked);
            // The comparison with half binds tighter than the equality, so this reads: falls must
            // equal whether more than half of the roof is detached.
            Assert.True(falls == roof.Count(chunk => chunk.IsDetached) > roof.Count / 2, knocked);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FloatingPartsDropAtTheirProgressOrAtTheWreckersReturn(bool byProgress) => CoreOnly.Run(run =>
    {
        var house = Stand(run, house =>
        {
            // The house's own fractured object doubles as the floating part, so no second model is
            // needed.
            house.m_floatingFracturedObjects = [house.Owner.Require<FracturedObject>()];
            (house.m_checkProgressToDetach, house.m_minProgressToDetach) = (byProgress, 0.5f);
        });
        // Never added to the scene: the trigger methods are called by hand with this collider, so
        // no physics takes part.
        var wrecker = new SceneObject { Layer = Layers.Index(DestructionLayers.BULLDOZER) }
            .With(new Body()).Add(new SphereCollider());

        foreach (float progress in new[] { 0.4f, 0.5f })
        {
            // Runs at the start of both rounds, so the part must survive the first: progress 0.4
            // is below the limit of 0.5, and one visit by the wrecker is not enough. The second
            // round has to bring it down.
            Assert.True(house.m_floatingFracturedObjects[0].IsIntact);
            GameplayEvents.SendMinigameProgressChanged(progress);
            GameplayEvents.SendDestructableHit();
            if (byProgress)
                continue;

            house.OnTriggerEnter(wrecker);
            house.OnTriggerExit(wrecker);
        }

        Assert.All(house.m_floatingFracturedObjects[0].Chunks, chunk => Assert.True(chunk.IsDetached));
    });

    private static DestructibleObject Stand(GameRun run, Action<DestructibleObject>? tune = null)
    {
        var site = new SceneObject("Site");
        site.AddDustyGround();
        var house = site.AddBreakable(s_house);
        // Has to run before the site joins the scene, so that the house starts with the changed
        // settings.
        tune?.Invoke(house);
        Scene.Add(site);
        run.Step(3);
        return house;
    }
}
