namespace TownWorks.Content;

/// <summary>Sounds each gain of the progress bar, in games where it comes in many small steps.</summary>
/// <param name="pause">The least time between two sounds.</param>
/// <param name="sounds">Shared out over the bar, from empty to full.</param>
public sealed class ProgressSounds(float pause, params AudioClipReference[] sounds) : Component
{
    private float m_heard;
    private float m_quietUntil;

    protected override void OnEnable() => GameplayEvents.MinigameProgressChangedEvent += OnProgress;

    protected override void OnDisable() => GameplayEvents.MinigameProgressChangedEvent -= OnProgress;

    private void OnProgress(float progress)
    {
        if (progress <= m_heard || Time.Now < m_quietUntil)
            return;

        (m_heard, m_quietUntil) = (progress, Time.Now + pause);
        Corvane.PlayOneShotSFX(sounds[(int)(Maths.Clamp01(progress) * (sounds.Length - 1))]);
    }
}
