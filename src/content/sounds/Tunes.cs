/*
 * Turns lists of pitches into two looping clips. Loop lays the melody and the bass on one Synth
 * time line, and the melody's length alone decides how long the clip is.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>The two music loops: a melody in quavers over a bass that rocks between root and fifth.</summary>
public static class Tunes
{
    private const int STEPS_PER_BAR = 8;

    public static AudioClip AtWork { get; } = Loop("MusicMain", Marimba, step: 0.25f, roots: [-12, -15, -19, -17], melody:
    [
        12, null, 16, 19, null, 16, 14, 12,
        9, null, 12, 16, null, 14, 12, null,
        9, 12, 17, null, 16, null, 12, 9,
        11, null, 14, 19, 17, 16, 14, null,
    ]);

    public static AudioClip InTheYard { get; } = Loop("MusicMenu", Bell, step: 0.36f, roots: [-12, -19, -15, -17], melody:
    [
        16, null, null, 19, 12, null, null, null,
        17, null, 16, null, 12, null, 9, null,
        12, null, null, 16, 21, null, null, null,
        19, null, 14, null, 11, null, 14, null,
    ]);

    /// <summary>
    /// Give the melody eight entries for each root: four roots need 32, which at 0.25 seconds a
    /// step last 8 seconds. Bass beyond that length would wrap on to the first bars.
    /// </summary>
    private static AudioClip Loop(string name, Timbre lead, float step, int[] roots, int?[] melody) =>
        Synth.Clip(name, melody.Length * step, synth =>
        {
            // Each note rings for three steps, over its successors and across the loop's seam.
            synth.Run(lead, melody, step, length: step * 3, volume: 0.7f);
            foreach ((int bar, int root) in roots.Index())
                synth.Run(Bass, [root, root + 7, root, root + 7], step * 2, length: step * 1.5f, at: bar * STEPS_PER_BAR * step);
        });
}
