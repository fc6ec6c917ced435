namespace CVCore.Network;

/// <summary>What the device says about its connection.</summary>
public class NetworkSettings
{
    public virtual bool IsAirplaneMode() => !Device.IsOnline;
}
