/*
 * Composes the standard sound effects as recipes for Synth, which adds up the notes and noises of
 * each and levels the result to a shared peak. The volume beside a clip's length therefore sets
 * its loudness against the others, while the volumes inside a recipe only balance its parts.
 * GameMixer hands the one list to the audio interface, and CoinSounds plays from it.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>The standard sounds. All are in C major, so that any two agree when they meet. The game plays no music.</summary>
public static class Sounds
{
    /// <summary>
    /// Pitches are semitones above middle C, so 12 is the C an octave higher and 24 the next. Keep
    /// each recipe within its clip, because Synth wraps what runs over on to the start, where it
    /// would sound too early. UpgradeButton's bell starts at 0.24 and lasts 0.35, so it ends at
    /// 0.59 of 0.6 seconds.
    /// </summary>
    public static AudioSoundList Standard { get; } = new()
    {
        Example = Synth.Sound("Example", 0.3f, volume: 0.5f, synth => synth.Note(Marimba, 12, at: 0, length: 0.3f)),
        ButtonPositive = Synth.Sound("ButtonPositive", 0.25f, volume: 0.5f, synth => synth
            .Run(Marimba, [12, 19], step: 0.06f, length: 0.18f)),
        ButtonNegative = Synth.Sound("ButtonNegative", 0.25f, volume: 0.45f, synth => synth
            .Run(Marimba, [12, 7], step: 0.06f, length: 0.18f)),
        AutoButton = Synth.Sound("AutoButton", 0.07f, volume: 0.35f, synth => synth
            .Note(Bubble, 7, at: 0, length: 0.07f, bend: 12)),
        UpgradeButton = Synth.Sound("UpgradeButton", 0.6f, volume: 0.6f, synth => synth
            .Noise(brightness: 0.1f, at: 0, length: 0.08f, volume: 0.6f)
            .Run(Marimba, [7, 12, 16, 19], step: 0.06f, length: 0.25f)
            .Note(Bell, 24, at: 0.24f, length: 0.35f)),
        Talk = Synth.Sound("Talk", 0.3f, volume: 0.35f, synth => synth
            .Note(Horn, 4, at: 0, length: 0.08f, bend: 3)
            .Note(Horn, 9, at: 0.1f, length: 0.07f, bend: -2)
            .Note(Horn, 2, at: 0.19f, length: 0.1f, bend: 5)),
        NewRecord = Synth.Sound("NewRecord", 1.1f, volume: 0.6f, synth => synth
            .Run(Horn, [7, 7, 7], step: 0.12f, length: 0.1f, volume: 0.6f)
            .Chord(Horn, [4, 7, 12], at: 0.36f, length: 0.7f, volume: 1.3f)),
        PrizeBoxCoins = Synth.Sound("PrizeBoxCoins", 0.5f, volume: 0.4f, synth => synth
            .Run(Bell, [26, 31, 28, 33, 31], step: 0.055f, length: 0.25f)),
        PrizeBoxTopReward = Synth.Sound("PrizeBoxTopReward", 1.4f, volume: 0.6f, synth => synth
            .Run(Horn, [0, 4, 7], step: 0.11f, length: 0.14f, volume: 0.6f)
            .Chord(Horn, [4, 7, 12], at: 0.33f, length: 0.8f, volume: 1.3f)
            .Run(Bell, [24, 28, 31, 36, 31, 36], step: 0.08f, length: 0.5f, at: 0.4f, volume: 0.25f)),
        PrizeBoxKeyUnlocked = Synth.Sound("PrizeBoxKeyUnlocked", 0.6f, volume: 0.5f, synth => synth
            .Noise(brightness: 0.6f, at: 0, length: 0.04f, volume: 0.5f)
            .Noise(brightness: 0.2f, at: 0.08f, length: 0.05f, volume: 0.6f)
            .Run(Bell, [19, 26], step: 0.08f, length: 0.35f, at: 0.15f)),
        ProgressRewardTargetHit = Synth.Sound("ProgressRewardTargetHit", 0.9f, volume: 0.55f, synth => synth
            .Note(Bubble, 0, at: 0, length: 0.18f, volume: 0.6f, bend: 19)
            .Run(Bell, [19, 24, 28], step: 0.07f, length: 0.55f, at: 0.15f)),
    };
}
