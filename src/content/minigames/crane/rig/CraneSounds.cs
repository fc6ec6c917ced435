/*
 * Synthesises the crane games' sounds and plays some of them in answer to gameplay events. Each
 * clip is made on first use and kept in its property's static field, so later plays reuse it.
 * While enabled, the component listens for loads being hooked, dropped and placed and for a house
 * being destroyed; the public clips are there for other code to play, as the cab does with Button.
 */
using static TownWorks.Content.Timbre;

namespace TownWorks.Content;

/// <summary>Gives a crane's loads their sounds for as long as it is in the scene.</summary>
public sealed class CraneSounds : Component
{
    public static AudioClipReference Button => field ??= Synth.Sound("CraneButton", 0.12f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.4f, at: 0, length: 0.03f, volume: 0.5f)
        .Note(Marimba, 0, at: 0, length: 0.12f));

    private static AudioClipReference Caught => field ??= Synth.Sound("CraneCaught", 0.3f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.15f, at: 0, length: 0.08f, volume: 0.7f)
        .Note(Bell, -5, at: 0, length: 0.3f, volume: 0.5f));

    public static AudioClipReference LinedUp => field ??= Synth.Sound("CraneLinedUp", 0.25f, volume: 0.25f, synth => synth
        .Note(Bell, 19, at: 0, length: 0.25f));

    private static AudioClipReference Dropped => field ??= Synth.Sound("CraneDropped", 0.3f, volume: 0.25f, synth => synth
        .Note(Bubble, 12, at: 0, length: 0.3f, bend: -14));

    public static AudioClipReference Landed => field ??= Synth.Sound("CraneLanded", 0.25f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.05f, at: 0, length: 0.18f, volume: 0.7f)
        .Note(Marimba, -19, at: 0, length: 0.25f));

    /// <summary>
    /// The three notes start at 0.04, 0.11 and 0.18; the last ends at 0.53, inside the clip's 0.6.
    /// </summary>
    public static AudioClipReference Placed => field ??= Synth.Sound("CranePlaced", 0.6f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.05f, at: 0, length: 0.12f, volume: 0.7f)
        .Run(Marimba, [12, 16, 19], step: 0.07f, length: 0.35f, at: 0.04f));

    private static AudioClipReference Crash => field ??= Synth.Sound("CraneCrash", 0.7f, volume: 0.45f, synth => synth
        .Noise(brightness: 0.12f, at: 0, length: 0.7f, volume: 0.9f));

    /// <summary>
    /// Not reset on disabling, so a component plays the crash once in its life.
    /// </summary>
    private bool m_hasCrashed;

    protected override void OnEnable()
    {
        GameplayEvents.HookedObjectEvent += OnHooked;
        GameplayEvents.DropObjectEvent += OnDropped;
        GameplayEvents.PlacedObjectEvent += OnPlaced;
        GameplayEvents.HouseDestroyed += OnHouseDestroyed;
    }

    protected override void OnDisable()
    {
        // Mirrors OnEnable line for line. A handler left subscribed would go on playing after the
        // crane is gone, and twice over after enabling again.
        GameplayEvents.HookedObjectEvent -= OnHooked;
        GameplayEvents.DropObjectEvent -= OnDropped;
        GameplayEvents.PlacedObjectEvent -= OnPlaced;
        GameplayEvents.HouseDestroyed -= OnHouseDestroyed;
    }

    private static void OnHooked(HookableObject load) => Corvane.PlayOneShotSFX(Caught);

    /// <summary>
    /// The load may be null and is not read, so the sound does not depend on it.
    /// </summary>
    private static void OnDropped(HookableObject? load) => Corvane.PlayOneShotSFX(Dropped);

    private static void OnPlaced(HookableObject load)
    {
        // A load that is badly placed, or that does not snap and lock, stays silent here.
        if (load is { IsWellPlaced: true, m_snapAndLockOnPlaced: true })
            Corvane.PlayOneShotSFX(Placed);
    }

    private void OnHouseDestroyed()
    {
        if (!m_hasCrashed)
            Corvane.PlayOneShotSFX(Crash);
        m_hasCrashed = true;
    }
}
