/*
 * Decides whether a pulse request reaches the phone. Initialise picks the Android backend and
 * stores whether it is supported, so it has to run first; until then requests are dropped. Single
 * pulses, burst steps and the per-frame tap check in Update all go through Trigger, which also
 * reads the saved switch.
 */
using EngineInput = TownWorks.Engine.Input;

namespace CVCore.Haptics;

/// <summary>The haptics service: single pulses, bursts, and a pulse for every tap on a control.</summary>
public sealed class HapticsManager : Component
{
    public const string DONT_TRIGGER_HAPTIC_TAG = "DontTriggerHaptic";
    public const int DEFAULT_BURST_AMOUNT = 15;
    public const float DEFAULT_BURST_GAP = 0.1f;

    private HapticsBase? m_haptics;
    private bool m_supported;

    public enum HapticType { SELECTION, LIGHT, MEDIUM, HEAVY, NOTIFICATION, SUCCESS, WARNING, FAIL }

    public bool Supported => m_supported;

    /// <summary>The player's saved switch, not the component's.</summary>
    public new bool Enabled
    {
        // An unset switch counts as on.
        get => Trellis.Core.GetBool(BucketHaptic.HAPTIC_ENABLED, true);
        set
        {
            Trellis.Core.SetBool(BucketHaptic.HAPTIC_ENABLED, value);
            Trellis.Analytics.AddEvent(
                new PlayerInteractionSchema("Haptics", PlayerInteractionSchema.InteractionAction.TOGGLED, value ? 1 : 0));
        }
    }

    public void Initialise()
    {
        m_haptics = new HapticsAndroid();
        m_supported = m_haptics.IsSupported();
    }

    public void Trigger(HapticType type)
    {
        if (m_supported && Enabled)
            m_haptics?.Trigger(type);
    }

    public void TriggerBurst(int hapticBurstAmount, float timeBetweenHapticsBurst, HapticType hapticType, bool useRealTime) =>
        StartRoutine(PlayBurstSequence(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime));

    /// <summary>Each pulse is followed by a random wait of up to <paramref name="timeBetweenHaptics"/> seconds.</summary>
    public IEnumerator PlayBurstSequence(int hapticBurstAmount, float timeBetweenHaptics, HapticType hapticType, bool useRealTime)
    {
        var random = new Random(Chance.Range(0, int.MaxValue));
        for (int i = 0; i < hapticBurstAmount; i++)
        {
            // Trigger reads the switch again for each pulse, so turning it off silences the rest
            // of a running burst.
            Trigger(hapticType);
            // NextSingle lies in [0, 1), so with a gap of 0.1 fifteen waits add up to less than
            // 1.5 seconds.
            float seconds = timeBetweenHaptics * random.NextSingle();
            yield return useRealTime ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);
        }
    }

    protected override void Update()
    {
        // The pattern fails on a null selection too, so a press on nothing passes quietly.
        if (EngineInput.PointerPressed && UIPointer.Selected is { Tag: not DONT_TRIGGER_HAPTIC_TAG } selected
            && selected.Get<Selectable>() is not null)
        {
            Trigger(HapticType.SELECTION);
        }
    }
}
