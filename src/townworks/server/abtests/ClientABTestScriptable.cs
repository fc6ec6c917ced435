namespace CVServer.ClientAB;

/// <summary>The asset that defines the client's A/B tests.</summary>
public sealed class ClientABTestScriptable
{
    public List<ClientABTest> clientABTests = [];
}
