/*
 * Covers the delivery stage: which packages the belt brings, how they ride, what the truck counts
 * and where the marker goes. Tests of the belt and of counting build a depot with BuildDepot,
 * adjust it while dormant and then add it to a fresh game. The others play the real stage through
 * InDepot, where Take puts a target or a decoy on the magnet and the test carries and drops it.
 * IsWanted tells the two kinds apart by the tag the truck requires.
 */
namespace TownWorks.Tests;

public sealed class CraneDeliveryTests
{
    /// <summary>
    /// Index of the site whose belt doubles back, so that a package near its end faces
    /// Vector3.Back.
    /// </summary>
    private const int HAIRPIN = 2;

    /// <summary>
    /// At probability 0 the first package is still a target, then every fifth decoy in a row forces
    /// another. At probability 1 five targets in a row force a decoy.
    /// </summary>
    [Theory]
    [InlineData(0, "T.....T.....T")]
    [InlineData(1, "TTTTT.TTTTT.T")]
    public void NeitherTargetsNorDecoysComeMoreThanFiveInARow(float probability, string expected) => InFresh.Game(run =>
    {
        var site = BuildDepot(0);
        site.m_targetPackageProbability = probability;
        site.m_forceSpawnAfterXDecoy = site.m_forceSpawnAfterXTarget = 5;
        Scene.Add(site.Owner);

        List<HookableObject> seen = [];
        run.Player.Until("the packages", () =>
        {
            // Except adds the newcomers alone, so the list keeps the order of appearance and holds
            // on to packages that have since left the belt.
            seen.AddRange([.. Scene.FindAll<HookableObject>().Except(seen)]);
            return seen.Count == expected.Length;
        }, seconds: 120);
        Assert.Equal(expected, string.Concat(seen.Select(package => IsWanted(package, site) ? 'T' : '.')));
        // Decoys too have the truck as their place.
        Assert.All(seen, package => Assert.Equal(site.m_deliveryTruck.Owner.Position, package.PlacementPosition));
    });

    [Fact]
    public void APackageRidesRoundTheBendAtTheBeltsSpeedAndIsRecycledAtItsEnd() => InFresh.Game(run =>
    {
        var site = BuildDepot(HAIRPIN);
        var (path, speed) = (site.m_conveyorBelt.m_beltSpline, site.m_conveyorBelt.m_beltSpeed);
        Scene.Add(site.Owner);
        var package = run.Player.UntilSeen<HookableObject>().Owner;

        // Length divided by speed is the whole ride, and the check comes half a second before its
        // end. With a length of 20 and a speed of 2, that is after 9.5 seconds at 0.95 of the
        // path.
        run.StepSeconds(path.Length / speed - 0.5f);
        Assert.False(package.IsDestroyed);
        Near.Equal(path.WorldPointAt(1 - 0.5f * speed / path.Length), package.Position, 0.4f);
        Near.Equal(Vector3.Back, package.Forward, 0.05f);
        // Half a second of the ride is left, so one second is enough for the belt's end to be
        // reached.
        run.Player.Until("the package to be recycled", () => package.IsDestroyed, seconds: 1);
    });

    [Theory]
    [InlineData("")]
    [InlineData(DeliveryTruck.BUILDER_TAG)]
    public void ALoadWithTwoCollidersCountsOnce(string colliderTag) => InFresh.Game(run =>
    {
        var site = BuildDepot(0);
        var (truck, load) = (site.m_deliveryTruck, site.m_targetPackagePrefab.Build());
        // With a second collider the load can touch the truck twice, which must still make one
        // delivery.
        load.AddChild("Second block", Vector3.Up / 2).Add(new BoxCollider());
        // Done before the load gets its own tag below, which would otherwise be overwritten if a
        // collider sits on the load itself.
        load.GetAllInChildren<Collider>().ForEach(block => block.Owner.Tag = colliderTag);
        Scene.Add(site.Owner);
        (load.Tag, load.LocalPosition) = (truck.RequiredSupplyTag, truck.Owner.Position + Vector3.Up);
        Scene.Add(load);
        run.StepSeconds(1);

        Assert.Equal("1 / 3", truck.m_progressText.Text);
        // Either way the load is counted, but with the builder tag on its colliders it stays in
        // the scene instead of being removed.
        Assert.Equal(colliderTag == "", load.IsDestroyed);
    });

    [Fact]
    public void TheTruckGlowsUnderALoadAndADecoyVanishesInItUncounted() => InDepot((player, site) =>
    {
        var truck = site.m_deliveryTruck;
        // An empty hook over the truck must leave the standard material on.
        player.SteerHook(() => truck.Owner.Position - CraneVerbs.Hook.Owner.Position);
        Assert.Same(truck.m_standardMat, truck.m_renderer.Material);

        var decoy = Take(player, wanted: false);
        player.CarryTo(truck.Owner.Position);
        Assert.Same(truck.m_glowMat, truck.m_renderer.Material);

        player.PressCraneButton();
        // The glow has to end with the press itself, before the decoy has landed and vanished.
        Assert.Same(truck.m_standardMat, truck.m_renderer.Material);
        player.Until("the decoy to vanish", () => decoy.IsDestroyed, seconds: 2);
        Assert.Equal("0 / 3", truck.m_progressText.Text);
    });

    [Fact]
    public void TheMarkerShowsTheTruckWhileAPackageIsCarriedAndReturnsToItWhenItIsDropped() => InDepot((player, site) =>
    {
        // The marker is found as the last child of the first package. It is kept by reference
        // because it has no parent while a package is carried.
        var marker = Scene.FindAll<HookableObject>()[0].Owner.Children[^1];
        var package = Take(player, wanted: true);
        Assert.Null(marker.Parent);
        Near.Equal(site.m_deliveryTruck.Owner.Position.XZ, marker.Position.XZ, 0.1f);

        player.PressCraneButton();
        Assert.Same(package.Owner, marker.Parent);
    });

    [Fact]
    public void ADecoyDroppedInTheTruckLeavesTheMarkerOnTheMarkedPackage() => InDepot((player, site) =>
    {
        player.Until("the marker over a package", () => CraneVerbs.MarkedLoad != null, seconds: 15);
        // Both are noted before the decoy is taken, so the end can show that the same marker is
        // still on the same package.
        var (marker, marked) = (CraneVerbs.Marker!, CraneVerbs.MarkedLoad!);

        var decoy = Take(player, wanted: false);
        player.CarryTo(site.m_deliveryTruck.Owner.Position);
        player.PressCraneButton();
        player.Until("the decoy to vanish", () => decoy.IsDestroyed, seconds: 2);

        Assert.False(marker.IsDestroyed);
        Assert.Same(marked.Owner, marker.Parent);
    });

    [Fact]
    public void APackageThatWasCaughtByItsSideFallsWhenItIsDropped() => InDepot((player, _) =>
    {
        var package = Take(player, wanted: true);
        package.Owner.Position += new Vector3(1.4f, 1.2f, 0);

        // The package was shifted 1.4 sideways and 1.2 up, so the magnet now holds it by its side.
        // After a second it must neither hang there nor have been caught again.
        player.PressCraneButton();
        player.Wait(1);
        Assert.Null(CraneVerbs.Hook.hookedObject);
    });

    [Fact]
    public void OfTwoPackagesOnTheMagnetOneCanBeDroppedAfterTheOtherHasGone() => InDepot((player, site) =>
    {
        var first = Take(player, wanted: true);
        // It starts 30 units up, clear of the magnet, and is moved onto it once it has had three
        // frames in the scene.
        var second = site.m_targetPackagePrefab.Instantiate(Vector3.Up * 30, Quaternion.Identity, site.Owner);
        player.WaitFrames(3);
        second.Position = CraneVerbs.Hook.m_hook.Position;
        player.Until("the second catch", () => CraneVerbs.Hook.hookedObject?.Owner == second, seconds: 1);
        // The hook's hookedObject is the second package at this moment, so the press below must
        // release the first although the latest catch is gone.
        second.Destroy();

        player.PressCraneButton();
        Assert.False(first.IsHooked);
    });

    private static void InDepot(Action<ScriptedPlayer, CraneDeliveryEnvironment> test) =>
        InStage.Of(MiniGameTypes.CRANE_DELIVERY, variant: 0, test);

    /// <summary>Dormant, to be adjusted before it joins the scene.</summary>
    private static CraneDeliveryEnvironment BuildDepot(int variant) =>
        Resources.Require<Template<CraneMiniGame>>(MiniGameManager.CRANE_PATH).Prototype
            .m_environmentsCraneDelivery[variant].Build().Require<CraneDeliveryEnvironment>();

    private static bool IsWanted(HookableObject package, CraneDeliveryEnvironment site) =>
        package.Owner.Tag == site.m_deliveryTruck.RequiredSupplyTag;

    private static HookableObject Take(ScriptedPlayer player, bool wanted)
    {
        var site = Scene.Find<CraneDeliveryEnvironment>()!;
        // The attempt is repeated until one succeeds. Comparing IsWanted with the flag makes false
        // pick decoys, not just any package.
        player.Until("a package on the magnet", () => player.TryTakePackage(package => IsWanted(package, site) == wanted), seconds: 1);
        return CraneVerbs.Hook.hookedObject!;
    }
}
