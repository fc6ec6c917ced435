namespace CVGameplay;

/// <summary>The opponent that a <see cref="GhostPlayer"/> replays a run into.</summary>
public interface IGhostPlayerInterface
{
    /// <param name="metadata">The values of a frame that has just been reached, if it has any.</param>
    void SetRecordData(Vector3 position, Quaternion rotation, List<GhostManager.Metadata>? metadata);

    void TriggerEvent(int recordedEvent, List<GhostManager.Metadata>? metadata);

    void Finish();

    /// <summary>The replay stands still while this is false.</summary>
    bool IsMoving();

    /// <summary>The opponent's own factor on the replay's speed.</summary>
    float RubberbandingValue();
}
