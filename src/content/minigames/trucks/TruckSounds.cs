/*
 * Gives one tipper its sounds by two routes. The verdict arrives as an event, subscribed to on
 * creation, while the rattle and the ping come from comparing the fill with the last one heard in
 * every update. Clips are synthesised on first use and then shared by all trucks.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>A tipper's sounds: a rattle that rises with the load, a ping as the load turns good, and its verdict.</summary>
internal sealed class TruckSounds : Component
{
    /// <summary>
    /// Shorter than the 0.25-second clip, so up to three rattles overlap into a steady noise.
    /// </summary>
    private const float RATTLE_EVERY = 0.09f;

    public required FillingTruck m_truck;

    private float m_heardFill;
    private float m_nextRattle;

    private static AudioClipReference Rattle => field ??= Synth.Sound("TruckRattle", 0.25f, 0.22f, synth => synth
        .Noise(brightness: 0.12f, at: 0, length: 0.25f)
        .Noise(brightness: 0.3f, at: 0.045f, length: 0.08f, volume: 0.5f)
        .Note(Marimba, -12, at: 0, length: 0.1f, volume: 0.5f));

    private static AudioClipReference Enough => field ??= Synth.Sound("TruckEnough", 0.35f, 0.35f, synth => synth
        .Note(Bell, 24, at: 0, length: 0.35f));

    private static AudioClipReference Toot => field ??= Synth.Sound("TruckToot", 0.5f, 0.45f, synth => synth
        .Chord(Horn, [0, 4, 7], at: 0, length: 0.11f)
        .Chord(Horn, [4, 7, 12], at: 0.16f, length: 0.32f));

    private static AudioClipReference Groan => field ??= Synth.Sound("TruckGroan", 0.6f, 0.4f, synth => synth
        .Note(Horn, -5, at: 0, length: 0.18f)
        .Note(Horn, -8, at: 0.2f, length: 0.38f, bend: -3));

    /// <summary>
    /// The horn fills the first 0.15 seconds, and the bass and noise come in together as it ends.
    /// </summary>
    private static AudioClipReference Bang => field ??= Synth.Sound("TruckBang", 1.1f, 0.55f, synth => synth
        .Note(Horn, -10, at: 0, length: 0.15f, volume: 0.4f, bend: 9)
        .Note(Bass, -17, at: 0.15f, length: 0.4f, bend: -12)
        .Noise(brightness: 0.1f, at: 0.15f, length: 0.9f));

    /// <summary>
    /// Any verdict other than GOOD or BAD sounds the bang, including one added later.
    /// </summary>
    protected override void OnCreate() => m_truck.Judged += verdict => Corvane.PlayOneShotSFX(verdict switch
    {
        FillingTruck.Verdict.GOOD => Toot,
        FillingTruck.Verdict.BAD => Groan,
        _ => Bang,
    });

    protected override void Update()
    {
        float fill = m_truck.FillAmount;
        // Exact equality is enough, because a fill that nobody has changed keeps the same bits.
        if (fill == m_heardFill)
            return;

        // Only the update that crosses the threshold pings. A fill of exactly MEAGRE_FILL is not
        // yet enough.
        if (m_heardFill <= FillingTruck.MEAGRE_FILL && fill > FillingTruck.MEAGRE_FILL)
            Corvane.PlayOneShotSFX(Enough);
        // Limits the rattle to about 11 a second, however many frames there are. The pitch climbs
        // from 0.8 when empty to 1.3 at a fill of 0.5.
        if (Time.Now >= m_nextRattle)
        {
            Corvane.PlayOneShotSFX(Rattle, pitch: 0.8f + fill);
            m_nextRattle = Time.Now + RATTLE_EVERY;
        }
        m_heardFill = fill;
    }
}
