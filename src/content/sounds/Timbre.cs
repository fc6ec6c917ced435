namespace TownWorks.Content;

/// <summary>What a note sounds like: the strength of each harmonic, how softly it starts and how fast it dies away.</summary>
/// <param name="Attack">Seconds from silence to full strength.</param>
/// <param name="Decay">How many times the note falls to a third of its strength within its length.</param>
public sealed record Timbre(float[] Harmonics, float Attack, float Decay)
{
    public static Timbre Bubble { get; } = new([1], Attack: 0.004f, Decay: 3);

    public static Timbre Marimba { get; } = new([0.8f, 0, 0, 0.2f], Attack: 0.003f, Decay: 5);

    public static Timbre Bell { get; } = new([0.65f, 0.2f, 0.1f, 0, 0.05f], Attack: 0.002f, Decay: 4);

    public static Timbre Horn { get; } = new([0.55f, 0.25f, 0.13f, 0.07f], Attack: 0.02f, Decay: 1);

    public static Timbre Bass { get; } = new([0.75f, 0.25f], Attack: 0.008f, Decay: 2);
}
