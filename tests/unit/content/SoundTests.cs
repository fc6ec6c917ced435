/*
 * Drives a bulldozer and measures the loudest sample the mixer renders while it stands, moves, is
 * muted and stands again.
 */
namespace TownWorks.Tests;

public sealed class SoundTests
{
    [Fact]
    public void AnEngineRunsWhileDrivenAndTheSoundSwitchSilencesIt() => InStage.AtStart(MiniGameTypes.BULLDOZER_FILL, player =>
    {
        Mixdown.HasListener = true;
        player.Wait(1);
        Assert.Equal(0, Peak());

        player.Steer(Vector3.Right);
        player.Wait(0.5f);
        Assert.InRange(Peak(), 0.05f, 0.5f);

        Trellis.Audio.SFXEnabled = false;
        Assert.Equal(0, Peak(), 0.001f);

        // Sound comes back on before the stick is released, so the silence at the end is due to
        // the engine and not to the switch.
        Trellis.Audio.SFXEnabled = true;
        player.Release();
        player.Wait(3);
        Assert.Equal(0, Peak(), 0.001f);
    });

    /// <summary>Of the second of two seconds, by when passing sounds have died away.</summary>
    private static float Peak()
    {
        var second = new float[AudioClip.SAMPLE_RATE];
        Mixdown.Render(second);
        Mixdown.Render(second);
        return second.Max(MathF.Abs);
    }
}
