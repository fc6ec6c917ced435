namespace TownWorks.Engine;

/// <summary>
/// Sums every sound that is playing into one mono signal, which the host's speakers pull on a thread of their own.
/// Nothing in the game depends on it: without a listener sounds are dropped and sources keep time by themselves.
/// </summary>
public static class Mixdown
{
    private const int MAX_VOICES = 32;

    private static readonly List<Voice> s_voices = [];
    private static readonly Lock s_lock = new();

    /// <summary>Set by the host while something calls <see cref="Render"/>.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills the buffer with the next samples, limited softly so that no pile-up of sounds can clip.</summary>
    public static void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (s_lock)
        {
            for (int i = s_voices.Count - 1; i >= 0; i--)
            {
                if (!s_voices[i].MixInto(buffer))
                    s_voices.RemoveAt(i);
            }
        }
        foreach (ref float sample in buffer)
            sample = MathF.Tanh(sample);
    }

    internal static void Start(AudioClip clip, AudioSource? source, float volume, bool isOneShot, ulong delay = 0)
    {
        if (!HasListener)
            return;

        var voice = new Voice(clip, source, volume, isOneShot, delay);
        lock (s_lock)
        {
            if (s_voices.Count < MAX_VOICES || !isOneShot)
                s_voices.Add(voice);
        }
    }

    internal static void Stop(AudioSource source, bool includeOneShots)
    {
        lock (s_lock)
        {
            foreach (Voice voice in s_voices)
                voice.StopIfFrom(source, includeOneShots);
        }
    }
}
