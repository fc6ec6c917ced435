namespace TownWorks.Engine;

/// <summary>A bus that sources feed; it feeds its parent in turn.</summary>
public sealed class AudioMixerGroup(string name, AudioMixerGroup? parent = null)
{
    public string Name { get; } = name;

    public float Volume { get; internal set; } = 1;

    /// <summary>How much of what enters this group reaches the speakers.</summary>
    public float Gain => Volume * (parent?.Gain ?? 1);
}
