namespace TownWorks.Engine;

/// <summary>A fixed list of groups, whose volumes are set by snapshots.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    public IReadOnlyList<AudioMixerGroup> Groups { get; } = groups;

    /// <summary>A snapshot in which the given groups are silent and all others are at full volume.</summary>
    public AudioMixerSnapshot Muting(params AudioMixerGroup[] silent) =>
        new(Groups.ToDictionary(group => group, group => silent.Contains(group) ? 0f : 1f));
}
