/*
 * Supplies the truck's three sounds: acceptance borrows the crane's placing sound, while the
 * refusal and the horn are synthesised on first use and then kept.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>The delivery truck's answers.</summary>
internal static class DeliverySounds
{
    public static AudioClipReference Accepted => CraneSounds.Placed;

    public static AudioClipReference Refused => field ??= Synth.Sound("DeliveryRefused", 0.4f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.2f, at: 0, length: 0.2f, volume: 0.4f)
        .Run(Marimba, [-1, -5], step: 0.12f, length: 0.25f));

    /// <summary>
    /// Timbre has to be spelled out here, because a bare Horn would mean this property.
    /// </summary>
    public static AudioClipReference Horn => field ??= Synth.Sound("DeliveryHorn", 0.55f, volume: 0.45f, synth => synth
        .Chord(Timbre.Horn, [0, 4], at: 0, length: 0.14f)
        .Chord(Timbre.Horn, [0, 4], at: 0.2f, length: 0.32f));
}
