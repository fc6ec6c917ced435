namespace TownWorks.Engine;

/// <summary>Plays one <see cref="Clip"/> through in game time, when it is told to. Until then it touches nothing.</summary>
public sealed class TimelinePlayer(Clip timeline) : Component
{
    private readonly Animator m_player = new(timeline);

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, unless it is playing already.</summary>
    public void Play()
    {
        if (!IsPlaying)
            m_player.Play(timeline.Name);
        IsPlaying = true;
    }

    internal override void Animate()
    {
        if (!IsPlaying)
            return;

        m_player.Advance(Time.Delta);
        IsPlaying = timeline.Loops || m_player.NormalizedTime <= 1;
    }
}
