namespace CVGameplay;

/// <summary>
/// Types a message into a label a character at a time, chattering as it goes. Outside this namespace it has to be named in full,
/// because the base library has a type of the same name.
/// </summary>
public class TextWriter : Component
{
    /// <summary>Without one, the label on the same object is written to.</summary>
    public Label m_textComp = null!;

    private bool m_sound;
    private string m_message = "";
    private float m_typeSpeed = 0.015f;

    /// <param name="typeSpeed">Seconds a character.</param>
    /// <param name="callback">Runs only if the typing is left to reach its end.</param>
    public void SetText(string text, float typeSpeed, Action? callback = null)
    {
        StopAllRoutines();
        ClearMessage();
        (m_message, m_typeSpeed) = (text, typeSpeed);
        StartRoutine(Type(callback));
    }

    public void FinishMessage()
    {
        StopAllRoutines();
        m_textComp.Text = m_message;
    }

    /// <summary>Typing that is under way goes on from where it was.</summary>
    public void ClearMessage() => m_textComp.Text = "";

    protected override void OnCreate() => m_textComp ??= Owner.Require<Label>();

    private IEnumerator Type(Action? callback)
    {
        for (int start = 0; start < m_message.Length;)
        {
            int end = EndOfStroke(start);
            m_textComp.Text += m_message[start..end];
            start = end;

            if (m_sound)
                Corvane.PlaySFX(Trellis.Audio.AudioSoundList.Talk);
            m_sound = !m_sound;
            yield return Wait.Seconds(m_typeSpeed);
        }
        callback?.Invoke();
    }

    /// <summary>Words in a one-letter tag come in one stroke, so that the tag is never seen half typed.</summary>
    private int EndOfStroke(int start)
    {
        const int CLOSING_TAG_LENGTH = 4;
        if (!m_textComp.RichText || m_message.AsSpan(start) is not ['<', var letter, '>', ..])
            return start + 1;

        int closing = m_message.IndexOf($"</{letter}", start + 2, StringComparison.Ordinal);
        return closing >= 0 && closing + CLOSING_TAG_LENGTH <= m_message.Length ? closing + CLOSING_TAG_LENGTH : start + 1;
    }
}
