namespace TownWorks.StandIns;

/// <summary>Counts the connections that the attribution service would have seen.</summary>
public sealed class RecordingAttributionSdk : IAttributionSdk
{
    public int Connections { get; private set; }

    public void Connect(string apiKey) => Connections++;
}
