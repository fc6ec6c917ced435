/*
 * Checks that a stack of chunks breaks where it is hit and can be made whole again. Both tests
 * start from Tower, which stacks four chunks on the ground under one FracturedObject; the second
 * also gives the chunks a Brittle listener that detaches them when the ball touches.
 */
namespace TownWorks.Tests;

public sealed class FractureTests
{
    [Fact]
    public void KnockingOutAChunkDropsWhatItHeldAndResettingMakesTheObjectWhole() => InFresh.Engine(run =>
    {
        var tower = Tower();
        var (foot, waist, top) = (tower.Chunks[0], tower.Chunks[1], tower.Chunks[3]);
        Assert.False(top.Owner.Require<Renderer>().Enabled);

        // The blow lands half a unit left of the waist's centre and so drives it towards +X. The
        // neighbours' centres are about 1.12 away, beyond the radius of 1.
        waist.Impact(waist.Owner.Position - new Vector3(0.5f, 0, 0), impulse: 30, radius: 1, includeFreeChunks: true);
        run.StepSeconds(2);
        Assert.False(foot.IsDetached || tower.IntactRenderer!.Enabled);
        Assert.True(waist.Owner.Position.X > 2 && top.Owner.Position.Y < 3 && top.Owner.Require<Renderer>().Enabled);

        // The intact renderer is expected back after all four chunks have been reset, with the top
        // at its starting height of 3.5.
        tower.Chunks.ForEach(chunk => chunk.ResetChunk());
        run.StepSeconds(1);
        Assert.True(tower.IntactRenderer.Enabled);
        Near.Equal(new Vector3(0, 3.5f, 0), top.Owner.Position);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeavyBallPloughsThroughChunksThatGiveWayOnContact(bool kinematic) => InFresh.Engine(run =>
    {
        var tower = Tower();
        tower.Chunks.ForEach(chunk => chunk.Owner.Add<Brittle>());
        // At height 2.5 and 0.8 across, the ball spans 2.1 to 2.9, within the height of Chunks[2]
        // alone.
        var ball = Props.Crate("Ball", new(-3, 2.5f, 0), kinematic, new(0.8f));
        (ball.Mass, ball.UseGravity, ball.Velocity) = (100, false, new Vector3(6, 0, 0));
        for (int i = 0; i < 90; i++, run.Step())
        {
            if (kinematic)
                ball.Owner.Position += new Vector3(0.1f, 0, 0);
        }

        Assert.True(tower.Chunks[2].IsDetached);
        // The kinematic ball covers 90 x 0.1 = 9, from -3 to 6. The lower bound lets the free ball
        // lose up to a unit to the collisions.
        Assert.InRange(ball.Owner.Position.X, 5, 6.1f);
    });

    private static FracturedObject Tower()
    {
        Props.Ground();
        var root = new SceneObject("Tower");
        // Built from the ground up, so index 0 is the foot and index 3 the top.
        for (int i = 0; i < 4; i++)
            root.AddChild("Bit", new(0, i + 0.5f, 0))
                .With(new FracturedChunk(), new Body(), new BoxCollider(), new MeshRenderer());

        var tower = root.Add(new FracturedObject { IntactRenderer = root.Add<MeshRenderer>() });
        Scene.Add(root);
        return tower;
    }

    private sealed class Brittle : Component, IContactListener
    {
        public void OnContactBegin(Contact contact)
        {
            // Chunks also touch the ground and one another; without the name test they would come
            // loose before the ball arrives.
            if (contact.OtherObject.Name == "Ball")
                Owner.Require<FracturedChunk>().Detach();
        }
    }
}
