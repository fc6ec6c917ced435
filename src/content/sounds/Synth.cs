namespace TownWorks.Content;

/// <summary>
/// Lays notes and noises on a time line and makes a clip of them. Times are seconds; pitches are semitones above middle C.
/// Whatever runs past the clip's end wraps round to its start, so that loops are seamless.
/// </summary>
public sealed class Synth
{
    private const float MIDDLE_C = 261.63f;
    private const float PEAK = 0.7f;
    private const float RELEASE = 0.02f;
    private const float NOISE_ATTACK = 0.002f;
    private const float NOISE_DECAY = 5;
    private const int NOISE_SEED = 1;

    private readonly float[] m_samples;
    private readonly Random m_noise = new(NOISE_SEED);

    private Synth(float length) => m_samples = new float[(int)(length * AudioClip.SAMPLE_RATE)];

    public static AudioClipReference Sound(string name, float length, float volume, Action<Synth> compose) =>
        new() { audioClip = Clip(name, length, compose), volume = volume };

    /// <summary>A clip of what <paramref name="compose"/> lays down, levelled to the peak that all clips share.</summary>
    public static AudioClip Clip(string name, float length, Action<Synth> compose) => new(name, length, () =>
    {
        var synth = new Synth(length);
        compose(synth);
        float gain = PEAK / synth.m_samples.Max(MathF.Abs);
        return Array.ConvertAll(synth.m_samples, sample => sample * gain);
    });

    /// <param name="bend">Semitones by which the pitch slides over the note's length.</param>
    public Synth Note(Timbre timbre, float pitch, float at, float length, float volume = 1, float bend = 0)
    {
        float phase = 0;
        return Lay(at, length, timbre.Attack, timbre.Decay, progress =>
        {
            float frequency = MIDDLE_C * MathF.Pow(2, (pitch + bend * progress) / 12);
            phase = (phase + MathF.Tau * frequency / AudioClip.SAMPLE_RATE) % MathF.Tau;

            float sample = 0;
            for (int i = 0; i < timbre.Harmonics.Length; i++)
                sample += timbre.Harmonics[i] * MathF.Sin(phase * (i + 1));
            return sample * volume;
        });
    }

    /// <summary>Notes one after another, <paramref name="step"/> apart; a null is a rest.</summary>
    public Synth Run(Timbre timbre, int?[] pitches, float step, float length, float at = 0, float volume = 1)
    {
        for (int i = 0; i < pitches.Length; i++)
        {
            if (pitches[i] is { } pitch)
                Note(timbre, pitch, at + i * step, length, volume);
        }
        return this;
    }

    public Synth Chord(Timbre timbre, int?[] pitches, float at, float length, float volume = 1) =>
        Run(timbre, pitches, step: 0, length, at, volume / pitches.Length);

    /// <param name="brightness">From near 0, a rumble, to 1, a hiss.</param>
    public Synth Noise(float brightness, float at, float length, float volume = 1)
    {
        float level = 0;
        return Lay(at, length, NOISE_ATTACK, NOISE_DECAY, _ =>
        {
            level += (m_noise.NextSingle() * 2 - 1 - level) * brightness;
            return level * volume / MathF.Sqrt(brightness);
        });
    }

    private Synth Lay(float at, float length, float attack, float decay, Func<float, float> nextSample)
    {
        int start = (int)(at * AudioClip.SAMPLE_RATE);
        for (int i = 0; i < (int)(length * AudioClip.SAMPLE_RATE); i++)
        {
            float time = (float)i / AudioClip.SAMPLE_RATE;
            float edges = Math.Min(1, Math.Min(time / attack, (length - time) / RELEASE));
            m_samples[(start + i) % m_samples.Length] += nextSample(time / length) * edges * MathF.Exp(-decay * time / length);
        }
        return this;
    }
}
