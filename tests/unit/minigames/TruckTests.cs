/*
 * Plays the truck-filling stage and checks the verdicts, the queue of trucks, the hint and the
 * losing end. Playing starts the stage with a scripted player, who waits for a truck to stand
 * ready, holds the finger to pour and lets go. A truck is judged by its fill and sent off, which
 * moves the progress on by a quarter; after the fourth the stage ends. Timings are bracketed by a
 * wait just short of the moment and another just past it.
 */
using static TownWorks.Game.FillingTruck;

namespace TownWorks.Tests;

public sealed class TruckTests
{
    private static int Wins => MiniGameManager.Instance.GetMiniGameIndex(MiniGameTypes.FILLING_TRUCKS);

    private static VehicleQueue Queue => Scene.Find<VehicleQueue>()!;

    /// <summary>
    /// Both limits are exclusive for a good load: 0.6 is still too little and 1.1 already too much,
    /// so slightly more than 1 passes.
    /// </summary>
    [Theory]
    [InlineData(0, Verdict.BAD)]
    [InlineData(0.6f, Verdict.BAD)]
    [InlineData(0.601f, Verdict.GOOD)]
    [InlineData(1.099f, Verdict.GOOD)]
    [InlineData(1.1f, Verdict.AWFUL)]
    public void TheVerdictFollowsTheFill(float fill, Verdict verdict) => Assert.Equal(verdict, VerdictFor(fill));

    [Fact]
    public void ShortPressesAddUpAndEvenEmptyTrucksCountAsProgress() => Playing(player =>
    {
        List<float> progress = [];
        GameplayEvents.MinigameProgressChangedEvent += progress.Add;
        for (int sent = 0; sent < 4; sent++)
        {
            var truck = player.UntilTruckIsReady();
            Near.Equal(Queue.Owner.Position, truck.Owner.Position);
            Hold(player, frames: 7);
            // Seven frames of pressing are not enough for a verdict, but the count is kept for the
            // same truck, and a second press of seven completes it.
            Assert.False(truck.IsJudged);
            Hold(player, frames: 7);
            Assert.True(truck.IsJudged);
            Assert.Same(truck.m_sadEmojiParticle, truck.m_feedbackParticles.Material);
        }

        Assert.Equal([0.25f, 0.5f, 0.75f, 1], progress);
        player.Wait(2.9f);
        // The win comes about three seconds after the last truck: not yet at 2.9 s, but there by
        // 3.1 s.
        Assert.Equal(0, Wins);
        player.Wait(0.2f);
        Assert.Equal(1, Wins);
    });

    [Fact]
    public void NothingPoursWhileTrucksMoveAndTheHintStaysUntilSomethingDoes() => Playing(player =>
    {
        var hint = Scene.Find<FTUEScreen>()!.m_fillingTrucksPanel;
        var stream = Scene.Find<LoadingChute>()!.m_rubbleVfx;
        // Pressed while the first truck is still on its way, so neither its fill nor the hint may
        // change.
        Hold(player, frames: 20);
        var first = player.UntilTruckIsReady();
        Assert.Equal((0, true), (first.FillAmount, hint.IsActive));

        // The target is passed as a share of MAX_FILL, so dividing makes the actual fill 0.7,
        // inside the good range.
        player.PourUntil(first, 0.7f / MAX_FILL);
        player.Release();
        Assert.False(hint.IsActive || FTUEManager.Instance.isShowingFTUE);

        player.Press(Display.Center);
        // The finger stays down while the trucks change places. That hold must neither pour nor
        // count towards judging the second truck.
        player.Wait(1.5f);
        Assert.False(stream.IsEmitting);
        player.Release();
        var second = player.UntilTruckIsReady();
        Assert.Equal((0, false), (second.FillAmount, second.IsJudged));
        Near.Equal(Vector3.Forward * 20, first.Owner.Position);
    });

    [Fact]
    public void LettingGoJustAfterOverfillingTheLastTruckStillLoses() => Playing(player =>
    {
        for (int sent = 0; sent < 3; sent++)
        {
            player.UntilTruckIsReady();
            // Fifteen frames in one press are enough to have a truck judged and sent.
            Hold(player, frames: 15);
        }

        var last = player.UntilTruckIsReady();
        // Subscribed after three trucks have left, so it is the last one that would set it off.
        GameplayEvents.MinigameProgressChangedEvent += _ => Assert.Fail("The burst truck was sent.");
        player.Press(Display.Center);
        player.Until("the last truck to burst", () => last.FillAmount >= MAX_FILL, seconds: 8);
        // Let go right at the overflow, where the release could be taken for sending the truck.
        // The warning shows at once, while the broken trailer follows later.
        player.Release();
        Assert.Equal(("Too Full!", false), (last.m_feedbackText.Text, last.m_brokenTrailer.IsActive));
        Near.Equal(Vector3.Up * RUBBLE_MAX_HEIGHT, last.m_rubblePlane.LocalPosition);

        player.Wait(1.5f);
        Assert.Equal(1, Scene.Find<FillingTruckFeedbackUI>()!.m_canvasGroup.Alpha);
        Assert.True(last.m_brokenTrailerSides[0].Owner.Position.X > 3);
        // The loss is bracketed as well: input is still enabled after 1.5 s and gone by 1.8 s,
        // with no win counted.
        Assert.True(GameManager.Instance.GetInputEnabled());
        player.Wait(0.3f);
        Assert.Equal((false, 0), (GameManager.Instance.GetInputEnabled(), Wins));
    });

    /// <summary>
    /// Needs at least one frame, since the wait is one shorter than the number given.
    /// </summary>
    private static void Hold(ScriptedPlayer player, int frames)
    {
        player.Press(Display.Center);
        player.WaitFrames(frames - 1);
        player.Release();
    }

    private static void Playing(Action<ScriptedPlayer> test) => InStage.AtStart(MiniGameTypes.FILLING_TRUCKS, test);
}
