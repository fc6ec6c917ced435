namespace TownWorks.Engine;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static DeviceFacts Facts => Platform.Current.Device;

    public static bool IsOnline => Platform.Current.IsOnline();
}
