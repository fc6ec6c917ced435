/*
 * Counts the pulses that reach the device, for bursts asked for in code and for taps on controls.
 */
namespace TownWorks.Tests;

public sealed class HapticsTests
{
    [Theory]
    [InlineData(1024, true, 3)]
    [InlineData(1024, false, 0)]
    [InlineData(1023, true, 0)]
    public void ABurstNeedsACapableDeviceAndTheSwitch(int megabytes, bool isOn, int pulses) => CoreOnly.Run(run =>
    {
        // Game time stands still, so the pulses can only be spaced by real time. The cases put the
        // memory limit at 1024 megabytes, inclusive.
        Time.Scale = 0;
        Trellis.Haptics.SetEnabled(isOn);
        Corvane.TriggerHapticsBurst(3, 0.2f, useRealTime: true);
        run.StepSeconds(1);

        Assert.Equal(pulses, run.Outside.Haptics.Pulses);
    }, options: new() { Ports = platform => platform with { Device = new() { MemoryMegabytes = megabytes } } });

    [Theory]
    [InlineData("", 1)]
    [InlineData(HapticsManager.DONT_TRIGGER_HAPTIC_TAG, 0)]
    public void ATapOnAControlPulsesUnlessItOptsOut(string tag, int pulses) => CoreOnly.Run(run =>
    {
        // Sorted above all else, so the tap in the centre lands on this button.
        var onTop = new Canvas { SortingOrder = int.MaxValue };
        Scene.Add(new SceneObject { Tag = tag }.With(onTop, new NonDrawingGraphic(), new Button()));
        run.Step();
        run.Player.Tap(Display.Center);

        Assert.Equal(pulses, run.Outside.Haptics.Pulses);
    });
}
