/*
 * Composes the clips common to the mini-games with Synth. Win, Fail, Splash and Rubble die away
 * inside their length, while Engine, Winch and Pour spread even strokes over the whole of it, so
 * that they can repeat without a gap. Synth levels each clip to one peak, so the volume after the
 * length sets its loudness beside the others.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>What the mini-games share: their verdicts, their engines and their rubble.</summary>
public static class StageSounds
{
    public static AudioClipReference Win { get; } = Synth.Sound("Win", 1.3f, volume: 0.5f, synth => synth
        .Noise(brightness: 0.3f, at: 0, length: 0.1f, volume: 0.4f)
        .Run(Marimba, [12, 16, 19, 24], step: 0.09f, length: 0.3f, at: 0.15f)
        .Chord(Horn, [7, 12, 16], at: 0.51f, length: 0.7f)
        .Run(Bell, [28, 31, 36], step: 0.09f, length: 0.5f, at: 0.55f, volume: 0.25f));

    public static AudioClipReference Fail { get; } = Synth.Sound("Fail", 1.1f, volume: 0.35f, synth => synth
        .Run(Horn, [4, 2], step: 0.2f, length: 0.18f, at: 0.15f)
        .Note(Horn, 0, at: 0.55f, length: 0.5f, bend: -2));

    public static AudioClipReference Splash { get; } = Synth.Sound("Splash", 0.7f, volume: 0.4f, synth => synth
        .Note(Bubble, -7, at: 0, length: 0.16f, bend: 17)
        .Noise(brightness: 0.45f, at: 0.03f, length: 0.65f, volume: 0.6f));

    public static AudioClipReference Rubble { get; } = Synth.Sound("Rubble", 0.45f, volume: 0.3f, synth => synth
        .Noise(brightness: 0.08f, at: 0, length: 0.45f)
        .Run(Marimba, [-17, -10, -14], step: 0.07f, length: 0.09f, volume: 0.7f));

    public static AudioClipReference Engine { get; } = Synth.Sound("Engine", 0.5f, volume: 0.2f, synth =>
    {
        const int STROKES = 8;
        for (int i = 0; i < STROKES; i++)
        {
            // The 0.5 must match the clip's length above. Strokes then start every 0.0625 seconds,
            // and the gap after the eighth is the same as between the others.
            float at = 0.5f * i / STROKES;
            synth.Note(Horn, -19, at, length: 0.06f).Noise(brightness: 0.04f, at, length: 0.06f, volume: 0.35f);
        }
    });

    /// <summary>
    /// The last marimba note runs from 0.35 to 0.43, so its final 0.03 seconds wrap round to the
    /// start.
    /// </summary>
    public static AudioClipReference Winch { get; } = Synth.Sound("Winch", 0.4f, volume: 0.12f, synth => synth
        .Run(Marimba, [-5, -7, -5, -7, -5, -7, -5, -7], step: 0.05f, length: 0.08f)
        .Run(Bass, [-17, -17, -17, -17], step: 0.1f, length: 0.1f, volume: 0.6f));

    public static AudioClipReference Pour { get; } = Synth.Sound("Pour", 0.9f, volume: 0.2f, synth =>
    {
        foreach ((int i, int pitch) in ((int[])[-12, -8, -14, -10, -7, -13, -9, -15, -11]).Index())
        {
            // Nine steps of 0.1 fill the 0.9 seconds. A noise outlasts its step fivefold, so the
            // noises blend, and those of the last four steps wrap round to the start.
            synth.Noise(brightness: 0.07f, at: i * 0.1f, length: 0.5f, volume: 0.5f)
                .Note(Bubble, pitch, at: i * 0.1f, length: 0.09f, volume: 0.6f, bend: 7);
        }
    });

    /// <summary>A pentatonic scale, so that any run of its notes is a tune.</summary>
    public static AudioClipReference[] Steps { get; } =
    [
        .. ((int[])[0, 2, 4, 7, 9, 12, 14, 16, 19, 21, 24]).Select(pitch =>
            Synth.Sound($"Step{pitch}", 0.18f, volume: 0.3f, synth => synth.Note(Marimba, pitch, at: 0, length: 0.18f))),
    ];
}
