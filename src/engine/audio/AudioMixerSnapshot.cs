namespace TownWorks.Engine;

/// <summary>A volume for each group of a mixer.</summary>
public sealed class AudioMixerSnapshot(Dictionary<AudioMixerGroup, float> volumes)
{
    /// <summary>Takes effect at once, also on sounds that are playing.</summary>
    public void Apply()
    {
        foreach ((AudioMixerGroup group, float volume) in volumes)
            group.Volume = volume;
    }
}
