/*
 * Checks the marker that a site hangs over the load to be picked up next. Both tests build a bare
 * site and a crate, call UpdateIndicator and look for the marker among the crate's children. One
 * covers its number, place and removal, the other its behaviour when the load turns.
 */
namespace TownWorks.Tests;

public sealed class MarkerTests
{
    [Fact]
    public void OneMarkerFloatsOverTheLoadHoweverOftenItIsUpdatedAndLeavesWithItsSite() => InFresh.Engine(run =>
    {
        var site = Scene.Create("Site").Add(new StageRig.EmptySite { m_indicatorPrefab = TargetMarker.Template });
        var crate = new SceneObject("Load") { LocalPosition = new Vector3(3, 0, 5) };
        crate.AddModel(Supplies.Crate);
        var load = Scene.Add(crate.With(new Body(), new HookableObject())).Require<HookableObject>();
        // Measured before the marker exists, so that the marker cannot add to the height it is
        // compared with.
        var bounds = RenderUtils.GetRenderableBounds(crate);

        for (int i = 0; i < 3; i++)
            site.UpdateIndicator(load);
        // A call without a load must not take the marker away or add another.
        site.UpdateIndicator(null);

        var marker = Assert.Single(crate.Children, child => child.Name.EndsWith("(indicator)"));
        Near.Equal(bounds.Center with { Y = bounds.Max.Y + 1 }, marker.Position);

        // The marker is a child of the crate, so destroying the site does not remove it through
        // the hierarchy; the site has to see to it.
        site.Owner.Destroy();
        run.Step();
        Assert.True(marker.IsDestroyed);
    });

    [Fact]
    public void TheMarkerStaysUprightOverALoadThatRollsOverAfterItWasMarked() => InFresh.Engine(run =>
    {
        var site = Scene.Create("Site").Add(new StageRig.EmptySite { m_indicatorPrefab = TargetMarker.Template });
        var crate = new SceneObject("Load") { LocalPosition = new Vector3(3, 0, 5) };
        crate.AddModel(Supplies.Crate);
        // A kinematic body stays where the test puts it instead of falling during the steps.
        var load = Scene.Add(crate.With(new Body { IsKinematic = true }, new HookableObject())).Require<HookableObject>();
        site.UpdateIndicator(load);
        var marker = Assert.Single(crate.Children, child => child.Name.EndsWith("(indicator)"));
        var rise = marker.Position - crate.Position;
        run.Step();

        (crate.Position, crate.Rotation) = (new Vector3(-2, 0.5f, 4), Quaternion.Euler(90, 30, 0));
        // The marker is set right during a step; as a plain child it would have swung to the side
        // with the crate.
        run.Step();
        Near.Equal(crate.Position + rise, marker.Position, 0.01f);
        Near.Equal(Vector3.Up, marker.Up, 0.01f);
    });
}
