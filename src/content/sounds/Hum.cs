namespace TownWorks.Content;

/// <summary>A machine's running noise: a loop among the effects that swells and rises with the effort.</summary>
/// <param name="effort">From 0, which is silence, to 1.</param>
public sealed class Hum(AudioClipReference sound, Func<float> effort) : Component
{
    private const float SWELL_SECONDS = 0.15f;
    private const float LOWEST_PITCH = 0.8f;
    private const float HIGHEST_PITCH = 1.15f;

    private AudioSource m_source = null!;
    private float m_level;

    /// <summary>The effort is how fast <paramref name="part"/> moves.</summary>
    public static Hum OfMotion(AudioClipReference sound, SceneObject part, float fullSpeed)
    {
        Vector3? before = null;
        return new Hum(sound, () =>
        {
            var now = part.DrawMatrix.Translation;
            float way = Vector3.Distance(before ?? now, now);
            before = now;
            return Time.Delta > 0 ? MathF.Sqrt(way / Time.Delta / fullSpeed) : 0;
        });
    }

    protected override void OnFirstFrame() => m_source = Owner.Add(new AudioSource
    {
        Clip = sound.audioClip,
        Group = GameMixer.Effects,
        Loop = true,
    });

    protected override void LateUpdate()
    {
        m_level = Maths.MoveTowards(m_level, Maths.Clamp01(effort()), Time.RealDelta / SWELL_SECONDS);
        (m_source.Volume, m_source.Pitch) = (sound.volume * m_level, float.Lerp(LOWEST_PITCH, HIGHEST_PITCH, m_level));
        if (m_level > 0 && !m_source.IsPlaying)
            m_source.Play();
        else if (m_level == 0 && m_source.IsPlaying)
            m_source.Stop();
    }
}
