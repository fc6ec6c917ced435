namespace CVServer;

/// <summary>The backend's receipt for the change journal.</summary>
public sealed class MutationHistoryData : ServerObjectDocument
{
    public const string OBJECT_TYPE = "mutation_history_data";

    /// <summary>The last record that it has applied.</summary>
    public int currentMutationIndex;

    protected override void AddMappings()
    {
        base.AddMappings();
        AddMapping("current_mutation_index", currentMutationIndex);
    }
}
