/*
 * Follows loads from pick-up to their places in the roof, bridge and house stages, and checks
 * progress, the marker and when a stage counts as lost. Most tests enter a stage through
 * InStage.Of, then fetch a load, carry it and press the button to let go. Loads come in the order
 * of m_hookableOrderList, the next one appearing when the one before is placed. Drop waits until a
 * load is at rest, because progress and the next load are judged after that. A lost stage is
 * recognised by its disabled input.
 */
using static TownWorks.Playtest.CraneVerbs;

namespace TownWorks.Tests;

public sealed class CranePlacingTests
{
    [Fact]
    public void AMissIsPickedUpStraightAndANearDropSlidesHome() => InStage.Of(MiniGameTypes.CRANE_ROOF, 1, (player, site) =>
    {
        var (roof, next) = (site.m_hookableOrderList[0], site.m_hookableOrderList[1]);
        // Caught off its centre, the roof is first dropped far from its place, which must earn
        // nothing and keep the next load hidden.
        player.FetchLoad(roof, offCentre: new(1.5f, 0, 2));
        Drop(player, roof, new Vector3(0, 0, -6));
        Assert.Equal(0, site.GetProgress());
        Assert.False(next.Owner.IsActive);
        player.Wait(0.5f);
        Assert.Contains(roof.Owner.Children, child => child.Name.EndsWith("(indicator)"));

        // With its rotation locked the roof cannot settle flat when it falls, so it is still
        // tipped when fetched and the magnet has to straighten it.
        roof.Owner.Require<Body>().Locks = AxisLocks.ROTATION;
        roof.Owner.SetPose(roof.Owner.Position + Vector3.Up * 2, Quaternion.Euler(25, 70, 10));
        player.Wait(1);
        player.FetchLoad(roof);
        Assert.InRange(Quaternion.Angle(roof.Owner.Rotation, roof.PlacementRotation), 0, 1);

        // A drop 1.4 to the side is near enough to slide exactly into place, and this one load
        // makes half of the progress.
        Drop(player, roof, roof.PlacementPosition + new Vector3(1.4f, 0, 0));
        Near.Equal(roof.PlacementPosition, roof.Owner.Position);
        Assert.Equal(0.5f, site.GetProgress());
        Assert.True(next.Owner.IsActive);
    });

    [Theory]
    [InlineData("on the house's front edge")]
    [InlineData("on the truck")]
    public void TheMarkerGoesToALoadThatRestsNearItsPlaceUnplaced(string where) => InStage.Of(MiniGameTypes.CRANE_ROOF, 0,
        (player, site) =>
        {
            var roof = site.m_hookableOrderList[0];
            var truck = Scene.FindByName("Pick-up")!;
            player.FetchLoad(roof);
            // A point 3.4 units from the place, back towards the crane. With the crane at z 0 and
            // the place at z 20 straight ahead, it is z 16.6.
            var frontEdge = roof.PlacementPosition + (roof.PlacementPosition - Crane.Owner.Position).Flat.Normalized * -3.4f;
            player.CarryTo(where == "on the truck" ? truck.Position : frontEdge);
            player.PressCraneButton();

            // From the moment it falls, however long it then rocks.
            player.Wait(0.5f);
            Assert.Same(roof, MarkedLoad);
            player.Wait(3);
            Assert.Same(roof, MarkedLoad);
            Assert.Equal(0, site.GetProgress());
            // Input is still enabled, so a load resting in the wrong spot has not lost the stage.
            Assert.True(GameManager.Instance.GetInputEnabled());
        });

    [Theory]
    [InlineData(MiniGameTypes.CRANE_HOUSE, 0)]
    [InlineData(MiniGameTypes.CRANE_BRIDGE, 1)]
    [InlineData(MiniGameTypes.CRANE_ROOF, 1)]
    public void ACarriedLoadHangsJustOverWhatIsBelowItAndGoesDownIntoItsPlace(MiniGameTypes type, int variant) =>
        InStage.Of(type, variant, (player, site) =>
        {
            var (first, second) = (site.m_hookableOrderList[0], site.m_hookableOrderList[1]);
            player.FetchLoad(first);
            player.CarryTo(first.PlacementPosition);
            player.Wait(1);
            // The load's height is measured from its final place, so at most 0.8 is left to fall
            // when it is let go.
            Assert.InRange(first.Owner.Position.Y - first.PlacementPosition.Y, 0, 0.8f);
            player.PressCraneButton();
            player.Until("the first load to be placed", () => site.GetProgress() > 0);

            // Carried over the first load on its way, the second rises over it rather than through it.
            player.Until("the next load", () => second.Owner.IsActive && second.CurrentState == HookableObject.States.IDLE);
            player.FetchLoad(second);
            player.CarryTo(first.PlacementPosition);
            player.Wait(1);
            var (below, above) = (RenderUtils.GetRenderableBounds(first.Owner), RenderUtils.GetRenderableBounds(second.Owner));
            // A gap of at least 0.1 between the bounds shows that the loads do not touch, and one
            // of at most 1 that the second is not lifted needlessly high.
            Assert.InRange(above.Min.Y - below.Max.Y, 0.1f, 1);

            // Over its own place, a little to the side away from the first, it comes down again beside it.
            player.CarryTo(second.PlacementPosition + (second.PlacementPosition - first.PlacementPosition).Flat.Normalized * 0.4f);
            player.Wait(1);
            Assert.InRange(second.Owner.Position.Y - second.PlacementPosition.Y, 0, 0.8f);
        });

    [Fact]
    public void LiftingAPlacedLoadTakesItsShareBack() => InStage.Of(MiniGameTypes.CRANE_HOUSE, 0, (player, site) =>
    {
        var room = site.m_hookableOrderList[0];
        // A load that locks when placed could not be lifted again. Making its present position its
        // place also means that putting it back there counts.
        room.m_snapAndLockOnPlaced = false;
        room.PlacementPosition = room.Owner.Position;
        player.FetchLoad(room);
        Drop(player, room, room.PlacementPosition);
        // One of three loads is placed; fetching it again must take the progress back to 0 and
        // make it the current load once more.
        Assert.Equal(1 / 3f, site.GetProgress());

        player.FetchLoad(room);
        Assert.Equal(0, site.GetProgress());
        Assert.Same(room, site.GetCurrentHookableObject());
    });

    [Theory]
    [InlineData("wall tipped 55", false)]
    [InlineData("wall tipped 65", true)]
    [InlineData("truck tipped", false)]
    [InlineData("wall jutting out of reach", false)]
    [InlineData("wall out of reach", true)]
    [InlineData("wall just past the magnet's rim", true)]
    public void TheStageFailsOnlyWhenAListedLoadIsBeyondSaving(string mishap, bool fails) =>
        InStage.Of(MiniGameTypes.CRANE_HOUSE, 2, (player, site) =>
        {
            // The first load in the list is the one mishandled. The tipping limit lies between 55
            // and 65 degrees, and the truck may tip over because it is not a listed load.
            var wall = site.m_hookableOrderList[0].Owner;
            switch (mishap)
            {
                case "wall tipped 55": wall.Rotate(new(55, 0, 0)); break;
                case "wall tipped 65": wall.Rotate(new(65, 0, 0)); break;
                case "truck tipped": Scene.FindByName("Pick-up")!.Rotate(new(0, 0, 90)); break;
                case "wall jutting out of reach": wall.Position = CraneRig.PointAt(CraneRig.MAX_SLEW, 24); break;
                // At a reach of 24, eight degrees past the slew limit is about 3.4 units to the
                // side, too far for the magnet, whereas a load right at the limit can still be
                // fetched.
                case "wall out of reach": wall.Position = CraneRig.PointAt(CraneRig.MAX_SLEW + 8, 24); break;
                case "wall just past the magnet's rim": wall.Position = CraneRig.PointAt(-20, CraneRig.MAX_REACH + 1.2f); break;
            }

            player.WaitFrames(4);
            // The stage is over when input is disabled, so the expected failure is compared with
            // the negated flag.
            Assert.Equal(fails, !GameManager.Instance.GetInputEnabled());
        });

    [Fact]
    public void EveryLoadAndItsPlaceCanBeSeenFromTheCab() => InFresh.Game(run =>
    {
        // The part of the screen where points must appear, in pixels: 120 in from either side, and
        // between 560 and 1600 in height.
        var aboveTheDesk = Rect.FromMinMax(new(120, 560), new(Display.WIDTH - 120, 1600));
        var game = Resources.Require<CraneMiniGame>(MiniGameManager.CRANE_PATH);
        run.Player.ReachMap();
        MiniGameTypes[] types = [MiniGameTypes.CRANE_ROOF, MiniGameTypes.CRANE_BRIDGE, MiniGameTypes.CRANE_HOUSE];
        foreach (var template in types.SelectMany(type => game.EnvironmentsOf(type)!))
        {
            var site = template.Instantiate();
            var loads = site.Require<CraneEnvironment>().m_hookableOrderList;
            // Later loads start inactive, so they are all switched on and given a step before
            // their positions are read.
            loads.ForEach(load => load.Owner.ActiveSelf = true);
            run.Step();

            // Both ends of each load's journey are checked, the spot where it starts and the place
            // it goes to.
            Assert.All(loads.SelectMany(load => new[] { load.m_startPositionPivot!.Position, load.PlacementPosition }),
                point => Assert.True(aboveTheDesk.Contains(Camera.Main.WorldToScreen(point).XY), $"{site.Name}: {point}"));
            // Removed before the next site is built, so that they do not stand in one another's
            // way.
            site.Destroy();
        }
    });

    /// <summary>
    /// The load must already hang on the hook. Waiting for IDLE lets it fall and settle, and five
    /// seconds without that fail the test.
    /// </summary>
    private static void Drop(ScriptedPlayer player, HookableObject load, Vector3 over)
    {
        player.CarryTo(over);
        player.PressCraneButton();
        player.Until("the load to rest", () => load.CurrentState == HookableObject.States.IDLE, seconds: 5);
    }
}
