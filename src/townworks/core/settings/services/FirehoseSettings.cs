namespace CVCore;

/// <summary>The analytics event stream.</summary>
public sealed class FirehoseSettings : ServerObjectBase
{
    public bool enabled;

    /// <summary>The number of waiting events from which a batch is sent.</summary>
    public int countToSend;

    /// <summary>Empty selects the built-in address.</summary>
    public string? apiEndPoint;

    protected override void AddMappings()
    {
        AddMapping("enabled", enabled);
        AddMapping("countToSend", countToSend);
        AddMapping("apiEndPoint", apiEndPoint);
    }
}
