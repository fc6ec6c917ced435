/*
 * Tests single movements and the Pattern that runs several in turn. Move makes a one-second
 * movement along x, and Sample steps the engine and reads the rounded position after each stretch.
 * The expected numbers follow from 60 steps a second, and the stretches add up, so each reading
 * depends on the ones before it.
 */
namespace TownWorks.Tests;

public sealed class PatternTests
{
    [Fact]
    public void AMovementRepeatsBackAndForthAndCallsBackOnce() => InFresh.Engine(run =>
    {
        // The parent's scale of 2 separates world from local positions: the mover ends at 8 in the
        // world, which is 4 locally.
        var parent = Scene.Add(new SceneObject { LocalScale = new(2) });
        var move = parent.AddChild("Mover").Add(Move(0, 8));
        (move.m_loops, move.m_pingpong) = (2, true);
        List<float> overshoots = [];
        move.Play(overshoots.Add, timeOffset: 0.25f);

        // Starting at 0.25, the readings fall at 0.75, 1.75 and 2.75, which gives 6 going out, 2
        // coming back and 6 going out again. Two loops mean three legs, so the movement then rests
        // at 8.
        Assert.Equal([6, 2, 6, 8], Sample(run, move.Owner, frames: [30, 60, 60, 60]));
        Assert.Equal(4, move.Owner.LocalPosition.X);
        // The callback receives the time by which the end was overrun, at most one frame, with a
        // little room for rounding.
        Assert.InRange(Assert.Single(overshoots), 0, HeadlessHost.FRAME_TIME * 1.01f);

        (move.m_loops, move.m_initialTime) = (0, 0.5f);
        move.Play();
        Assert.Equal([6, 2], Sample(run, move.Owner, frames: [15, 30]));

        (move.m_type, move.m_initialTime, move.m_end) = (PatternMovement.TYPE.ROTATION, 0, new(0, 350, 0));
        move.Play();
        run.Step(30);
        // Half of 350 is 175, so the angles are blended as plain numbers. Turning the short way
        // would give 355.
        Assert.Equal(175, move.Owner.LocalEulerAngles.Y, 0.1f);
        move.Stop(reset: true);
        run.Step();
        Assert.Equal(Quaternion.Identity, move.Owner.LocalRotation);
    });

    /// <summary>
    /// The three real movements make a cycle of three seconds, and the empty one takes no time.
    /// Without an offset the readings start at 0.25 seconds: 2, 12, 22, then 2 again or, back and
    /// forth, 26, 16 and 6. An offset of -0.5 starts at 0.75 and gives 6, so its sign does not
    /// count.
    /// </summary>
    [Theory]
    [InlineData(false, 0, new[] { 2, 12, 22, 2, 12, 22, 2 })]
    [InlineData(true, 0, new[] { 2, 12, 22, 26, 16, 6, 2 })]
    [InlineData(false, 1.25f, new[] { 14, 24, 4, 14, 24, 4, 14 })]
    [InlineData(false, -0.5f, new[] { 6, 16, 26, 6, 16, 26, 6 })]
    public void APatternCyclesWithoutDrift(bool pingpong, float offset, int[] places) => InFresh.Engine(run =>
    {
        var mover = Scene.Add(new SceneObject().With(
            new Pattern { m_pingpong = pingpong, m_timeOffset = offset }, new PatternDrawer(),
            Move(0, 8), new PatternMovement(), Move(10, 18), Move(20, 28)));
        Assert.Equal(places, Sample(run, mover, frames: [15, 60, 60, 60, 60, 60, 60]));
        // The drawer makes one line for each real movement and none for the empty one.
        Assert.Equal([8, 18, 28], mover.GetAllInChildren<LineRenderer>().Select(line => line.Points[1].X));
    });

    [Fact]
    public void APatternThatTakesNoTimeStaysIdle() => InFresh.Engine(run =>
    {
        // The only movement has no duration, so the cycle length is zero; the pattern must warn
        // and survive being stopped and stepped.
        var pattern = Scene.Add(new SceneObject().With(new Pattern(), new PatternMovement())).Require<Pattern>();
        pattern.StopPattern();
        run.Step();
        Assert.Contains(run.Logged, line => line.Level == Log.Level.WARNING);
    });

    private static PatternMovement Move(float from, float to) =>
        new() { m_type = PatternMovement.TYPE.POSITION, m_initial = new(from, 0, 0), m_end = new(to, 0, 0), m_duration = 1 };

    /// <summary>
    /// Does not restart between readings: frames of 15 and 60 read at step 15 and at step 75.
    /// </summary>
    private static int[] Sample(GameRun run, SceneObject mover, int[] frames) => Array.ConvertAll(frames, count =>
    {
        run.Step(count);
        return Maths.RoundToInt(mover.Position.X);
    });
}
