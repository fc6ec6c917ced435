namespace CVServer.ClientAB;

/// <summary>Draws the player's group in each client-side test, once an installation, and remembers it.</summary>
public sealed class ClientABTestSystem
{
    private ClientABTestScriptable? m_clientAB;

    public void Initialise(ServerInterface? iDelegate) => m_clientAB = iDelegate?.GetClientAB();

    /// <summary>
    /// Draws the tests that have no group yet. Returns their group letters by test id, or null when there were none.
    /// </summary>
    public JsonTable? AssignGroups()
    {
        JsonTable? drawn = null;
        foreach (var test in m_clientAB?.clientABTests ?? [])
        {
            if (test is not { assignPlayers: true, halcyonID: { Length: > 0 } id } || GetGroupIDFromTestID(id) is [_, ..])
                continue;

            Trellis.Core.SetString(BucketClientAB.AB_TEST_GROUP, SelectGroupForTest(test, out string letter), id);
            (drawn ??= [])[id] = letter;
        }
        return drawn;
    }

    /// <summary>Returns the client id of a group drawn by weight; <paramref name="groupID"/> is its letter, from "A".</summary>
    public string? SelectGroupForTest(ClientABTest test, out string groupID)
    {
        float draw = Chance.Range(0f, test.groups.Aggregate(0f, (total, group) => total + group.weight));
        int position = 0;
        for (float sum = 0f; position < test.groups.Count; position++)
        {
            sum += test.groups[position].weight;
            if (sum >= draw)
                break;
        }

        groupID = ((char)('A' + position)).ToString();
        return test.groups.ElementAtOrDefault(position)?.clientID;
    }

    public string? GetGroupIDFromTestID(string? halcyonID) =>
        string.IsNullOrEmpty(halcyonID) ? null : Trellis.Core.GetString(BucketClientAB.AB_TEST_GROUP, null, halcyonID);
}
