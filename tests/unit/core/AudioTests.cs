/*
 * Tests sound at three levels: the mixed output as switches, ads and stops change it, the
 * channels' rules for taking turns and fading, and the samples of the shared clips. Heard renders
 * the mix and returns its last sample, which the tests compare with sums of known levels.
 */
namespace TownWorks.Tests;

public sealed class AudioTests
{
    /// <summary>
    /// One second of a constant 0.1, so the level heard is simply the sum of the volumes playing,
    /// with no wave to allow for.
    /// </summary>
    private static AudioClipReference Hum => new()
    {
        audioClip = new AudioClip("Hum", 1, () => [.. Enumerable.Repeat(0.1f, AudioClip.SAMPLE_RATE)]),
    };

    [Fact]
    public void SwitchesAndAdsDecideWhatReachesTheSpeakers() => CoreOnly.Run(_ =>
    {
        Mixdown.HasListener = true;
        Corvane.PlayMusic(Hum, looping: true);
        Corvane.PlaySFX(new() { audioClip = Hum.audioClip, volume = 0.5f }, looping: true);
        // Music at 0.1 plus the effect at half volume, 0.05. Each source can thus be told from the
        // level alone.
        Assert.Equal(0.15f, Heard(), 0.005f);

        Trellis.Audio.MusicEnabled = false;
        Assert.Equal(0.05f, Heard(), 0.005f);
        // The default given is true, so false can only come from the stored switch.
        Assert.False(Corvane.GetBool(BucketAudio.MUSIC_ENABLED, true));

        AdEvents.SendAdStartedShowEvent();
        Assert.Equal(0, Heard(), 0.005f);
        // An ad that fails to show must give the sound back as well. The music stays off, as its
        // own switch still says so.
        AdEvents.SendAdFailedShowEvent();
        Assert.Equal(0.05f, Heard(), 0.005f);

        Corvane.StopSFX();
        Assert.Equal(0, Heard(), 0.005f);
    });

    [Fact]
    public void APlayingChannelYieldsOnlyToForceAndCallsBackWithoutSpeakers() => CoreOnly.Run(run =>
    {
        List<string> ended = [];
        Corvane.PlayMusic(Hum, callback: () => ended.Add("first"));
        Corvane.PlayMusic(Hum, force: false, callback: () => ended.Add("refused"));
        Corvane.PlayMusic(Hum, channel: AudioManager.CHANNEL_ONESHOT, callback: () => ended.Add("free"));
        run.StepSeconds(1.1f);
        // The one-second hum has ended by 1.1 seconds, so the channel is free and even an unforced
        // play is accepted.
        Corvane.PlayMusic(Hum, force: false, callback: () => ended.Add("second"));
        run.StepSeconds(1.1f);

        // The refused play never calls back, and neither does the one on the one-shot channel.
        Assert.Equal(["first", "second"], ended);
    });

    [Fact]
    public void AChannelFadesOutIntoAPauseAndBackToItsBaseVolume() => InFresh.Engine(run =>
    {
        var channel = Scene.Create("Channel").Add<AudioChannel>();
        channel.Init(new AudioMixerGroup("Group"));
        channel.SetVolume(0.8f);
        channel.Play(Hum, delay: 0, force: true, looping: true, callback: null, pitch: 1);
        AudioSource source = channel.GetAudioSource();

        channel.Pause(1);
        run.StepSeconds(0.5f);
        // Halfway through a one-second fade from 0.8. The source stops only once the fade is over.
        Assert.Equal(0.4f, source.Volume, 0.03f);
        run.StepSeconds(0.6f);
        Assert.False(source.IsPlaying);

        channel.Unpause(1);
        run.StepSeconds(1.1f);
        // Back to the volume that was set, not to the silence at which the channel paused.
        Assert.Equal((0.8f, true), (source.Volume, source.IsPlaying));
    });

    [Fact]
    public void EverySharedSoundIsAudibleAndNeitherClipsNorClicks()
    {
        var standard = typeof(AudioSoundList).GetFields().Select(entry => entry.GetValue(Sounds.Standard));
        var ofStages = typeof(StageSounds).GetProperties().Select(entry => entry.GetValue(null));
        foreach (var clip in standard.Concat(ofStages).OfType<AudioClipReference>().Select(sound => sound.audioClip))
        {
            if (clip?.Samples is not { } samples)
                continue;

            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.99f);
            // A jump between the last and first samples would click each time the clip loops.
            Assert.True(MathF.Abs(samples[0] - samples[^1]) < 0.05f, clip.Name);
        }
    }

    /// <summary>The level after most of a second, so that successive calls also cross the loop's seam.</summary>
    private static float Heard()
    {
        var buffer = new float[AudioClip.SAMPLE_RATE * 3 / 4];
        Mixdown.Render(buffer);
        return buffer[^1];
    }
}
