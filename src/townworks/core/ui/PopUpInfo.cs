namespace CVCore.UI;

/// <summary>A message with a close button.</summary>
public sealed class PopUpInfo : PopUpBase
{
    public Label? m_bodyText;

    /// <summary>An empty text keeps the template's own.</summary>
    public void Init(string? bodyTextOverride)
    {
        if (!string.IsNullOrEmpty(bodyTextOverride) && m_bodyText.IsAlive())
            m_bodyText.Text = bodyTextOverride;
    }
}
