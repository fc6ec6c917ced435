/*
 * Forwards vibration requests and the on/off switch to a required HapticsManager, which holds the
 * state, so a change to the switch needs no update here.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private HapticsAccess? m_hapticsAccess;

    public static HapticsAccess Haptics => Instance.m_hapticsAccess!;

    public static void InitialiseHapticsTrellis(HapticsManager hapticsManager) =>
        Instance.m_hapticsAccess ??= new(hapticsManager);

    /// <summary>Vibration feedback and the player's switch for it.</summary>
    public sealed class HapticsAccess(HapticsManager hapticsManager)
    {
        private readonly HapticsManager m_hapticsManager = hapticsManager;

        /// <summary>
        /// Passes the request on without testing Supported or Enabled, so such a test belongs in
        /// the manager or the caller.
        /// </summary>
        public void Trigger(HapticsManager.HapticType hapticType) => m_hapticsManager.Trigger(hapticType);

        /// <summary>
        /// Corvane.TriggerHapticsBurst repeats these defaults; change both together, or the two
        /// ways in will behave differently.
        /// </summary>
        public void TriggerBurst(
            int hapticBurstAmount = HapticsManager.DEFAULT_BURST_AMOUNT,
            float timeBetweenHapticsBurst = HapticsManager.DEFAULT_BURST_GAP,
            HapticsManager.HapticType hapticType = HapticsManager.HapticType.MEDIUM,
            bool useRealTime = false) =>
            m_hapticsManager.TriggerBurst(hapticBurstAmount, timeBetweenHapticsBurst, hapticType, useRealTime);

        public bool GetSupported() => m_hapticsManager.Supported;

        public bool GetEnabled() => m_hapticsManager.Enabled;

        public void SetEnabled(bool enabled) => m_hapticsManager.Enabled = enabled;
    }
}
