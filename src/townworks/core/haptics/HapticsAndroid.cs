namespace CVCore.Haptics;

/// <summary>Vibrates through the main view, with the same key-press feedback for every type.</summary>
public sealed class HapticsAndroid : HapticsBase
{
    private const int MIN_MEMORY_MEGABYTES = 1024;

    private IHapticView MainView { get; } = Port<IHapticView>.Service;

    private int HapticFeedbackConstantsKey { get; } = Port<IHapticView>.Service.GetFeedbackConstant("VIRTUAL_KEY");

    public override bool IsSupported() => Device.Facts.MemoryMegabytes >= MIN_MEMORY_MEGABYTES;

    public override void Trigger(HapticsManager.HapticType type) => MainView.PerformHapticFeedback(HapticFeedbackConstantsKey);
}
