/*
 * Checks which contact and trigger messages the physics engine sends, and how bodies behave when a
 * support or contact goes away. A test builds bodies through Props, steps the run until they
 * settle, changes one thing and steps again. The lists returned by Props.Listen fill up while the
 * run steps, so they are compared after stepping, and their order counts as much as their content.
 */
namespace TownWorks.Tests;

public sealed class ContactTests
{
    [Theory]
    [InlineData("lifted")]
    [InlineData("kinematic")]
    [InlineData("switched off")]
    [InlineData("destroyed")]
    [InlineData("layers")]
    [InlineData("pair")]
    public void AContactBeginsOnceAndEndsWhenTheCrateIs(string how) => InFresh.Engine(run =>
    {
        var ground = Props.Ground();
        var heard = Props.Listen(ground);
        var crate = Props.Crate("Crate", new(0, 2, 0));
        var collider = crate.Owner.Require<Collider>();
        // The crate needs a layer of its own so that the "layers" case can cut it off from the
        // ground.
        crate.Owner.Layer = Layers.Index("Crates");
        run.StepSeconds(2);
        Assert.Equal(["begin Crate"], heard);

        switch (how)
        {
            case "lifted": crate.Owner.Position += Vector3.Up * 9; break;
            case "kinematic": crate.IsKinematic = true; break;
            case "switched off": collider.Enabled = false; break;
            case "destroyed": crate.Owner.Destroy(); break;
            case "layers": Physics.IgnoreLayerCollision("Crates", "Default"); break;
            case "pair": Physics.IgnoreCollision(ground, collider); break;
        }

        // Long enough for the end to be reported, yet too short for the crate lifted by 9 to fall
        // back and begin a second contact.
        run.StepSeconds(0.6f);
        Assert.Equal(["begin Crate", "end Crate"], heard);
        // In these three cases the body stays dynamic but no longer meets the ground, so it drops
        // below 0. The lifted crate is still in the air, and the kinematic and destroyed ones stay
        // where they were.
        Assert.Equal(how is "switched off" or "layers" or "pair", crate.Owner.Position.Y < 0);
    });

    [Fact]
    public void ABodyThatTurnsKinematicEndsAllItsContactsAndStillCarriesItsLoad() => InFresh.Engine(run =>
    {
        Props.Ground();
        var pallet = Props.Crate("Pallet", new(0, 0.5f, 0));
        var crate = Props.Crate("Crate", new(0, 1.5f, 0));
        run.StepSeconds(2);
        // Listening starts once the stack has settled, which keeps the first landings out of the
        // list.
        var heard = Props.Listen(pallet);
        pallet.IsKinematic = true;
        run.StepSeconds(1);

        // The two ends may come in either order, so they are sorted; the new contact with the load
        // must follow both.
        Assert.Equal(["end Crate", "end Ground", "begin Crate"], [.. heard[..2].Order(), .. heard[2..]]);
        Assert.Equal(1.5f, crate.Owner.Position.Y, 0.05f);
    });

    [Fact]
    public void ABodyCarriedAlongByTeleportsKeepsItsContact() => InFresh.Engine(run =>
    {
        var heard = Props.Listen(Props.Ground());
        var crate = Props.Crate("Crate", new(0, 0.5f, 0));
        // The step is the loop's iterator and so runs after each move: 200 moves of 0.05 make the
        // 10 units expected below.
        for (int i = 0; i < 200; i++, run.Step())
            crate.MovePosition(crate.Owner.Position + new Vector3(0.05f, 0, 0));

        Assert.Equal(["begin Crate"], heard);
        Near.Equal(new Vector3(10, 0.5f, 0), crate.Owner.Position, 0.05f);
    });

    [Fact]
    public void ASleepingBodyFallsWhenWhatItLiesOnGoes() => InFresh.Engine(run =>
    {
        Props.Ground();
        var shelf = Props.Block("Shelf", new(0, 3, 0));
        var crate = Props.Crate("Crate", new(0, 4, 0));
        run.StepSeconds(2);
        shelf.Owner.ActiveSelf = false;
        run.StepSeconds(2);

        Assert.Equal(0.5f, crate.Owner.Position.Y, 0.03f);
    });

    [Fact]
    public void TriggersTellBothSidesAlsoOfKinematicAndSleepingBodiesButNotOfScenery() => InFresh.Engine(run =>
    {
        Props.Ground();
        var sleeper = Props.Crate("Sleeper", new(0, 0.5f, 0));
        var mover = Props.Crate("Mover", new(9, 2, 0), kinematic: true);
        // Gives Sleeper time to fall asleep before the zone appears around it.
        run.StepSeconds(2);

        // Size 6 round the origin covers -3 to 3, so Mover is outside at 9 and inside at 2 and 1:
        // one enter and one exit.
        var zone = Props.Block("Zone", default, new(6));
        zone.IsTrigger = true;
        var (zoneHeard, moverHeard) = (Props.Listen(zone), Props.Listen(mover));
        foreach (float x in (float[])[9, 2, 1, 9])
        {
            mover.Owner.Position = new Vector3(x, 2, 0);
            run.Step(3);
        }

        // Sleeper never leaves by moving, so switching the trigger off has to produce its exit.
        zone.Enabled = false;
        run.Step(3);
        Assert.Equal(["enter Sleeper", "enter Mover", "exit Mover", "exit Sleeper"], zoneHeard);
        Assert.Equal(["enter Zone", "exit Zone"], moverHeard);
        Assert.True(sleeper.IsSleeping);
    });
}
