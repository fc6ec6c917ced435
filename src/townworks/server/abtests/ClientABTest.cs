namespace CVServer.ClientAB;

/// <summary>An A/B test whose groups the client draws itself.</summary>
public sealed class ClientABTest
{
    /// <summary>The test still takes new players.</summary>
    public bool assignPlayers = true;

    /// <summary>The test's id on the backend and in the saved data.</summary>
    public string? halcyonID;

    public List<ClientABTestGroup> groups = [];
}

/// <param name="clientID">What the game reads back.</param>
/// <param name="weight">The group's chance relative to the others.</param>
public sealed record ClientABTestGroup(string clientID, float weight);
