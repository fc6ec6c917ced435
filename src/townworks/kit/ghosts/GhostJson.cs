using System.Text.Json;
using static CVGameplay.GhostManager;

namespace CVGameplay;

/// <summary>The stored form of a ghost run. A frame without values has an empty array of them there.</summary>
internal static class GhostJson
{
    private const float MIN_ROTATION_LENGTH_SQUARED = 1e-6f;

    // The naming policy is for the vectors, whose X, Y, Z and W are stored in lower case.
    private static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
    };

    public static string Write(GhostData ghost) => System.Text.Json.JsonSerializer.Serialize(
        ghost with { m_frames = ghost.m_frames.ConvertAll(frame => frame with { metadata = frame.metadata ?? [] }) }, s_options);

    /// <exception cref="JsonException">The text is no run that could be replayed.</exception>
    public static GhostData Read(string json)
    {
        var ghost = System.Text.Json.JsonSerializer.Deserialize<GhostData>(json, s_options);
        if (ghost is not { m_frameRate: > 0, m_frames: { } frames })
            throw new JsonException("A ghost run needs frames and a frame rate.");

        // A frame that lost its rotation reads as all zeros, which cannot be blended into a turn.
        if (frames.Exists(frame => frame.rotation.LengthSquared() < MIN_ROTATION_LENGTH_SQUARED))
            throw new JsonException("Every frame of a ghost run needs a rotation.");

        frames = frames.ConvertAll(frame => frame.metadata is [] ? frame with { metadata = null } : frame);
        return ghost with { m_frames = frames };
    }
}
