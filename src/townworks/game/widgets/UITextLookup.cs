/*
 * Looks up a key when the object is created or whenever SetText supplies another, writes the
 * result to the label, and then tells the delegate, if there is one.
 */
namespace TownWorks.Game;

/// <summary>Fills the label on its object with the localised text of a key.</summary>
public sealed class UITextLookup : Component
{
    public interface IDelegate
    {
        void OnTextLocalised();
    }

    public static readonly string[] SUPPORTED_TEXT_COMPONENTS = ["Text"];

    public string m_stringKey = "";

    private string m_prevStringKey = "";
    private IDelegate? m_delegate;

    public void SetText(string key)
    {
        m_stringKey = key;
        LookupText();
    }

    /// <summary>
    /// The delegate is not told of a lookup already made, only of later ones.
    /// </summary>
    public void SetDelegate(IDelegate? iDelegate) => m_delegate = iDelegate;

    public void LookupText()
    {
        // Repeating the last key does nothing, so the delegate is not called again either.
        if (m_stringKey == m_prevStringKey)
            return;

        if (Trellis.Localisation?.GetLocalisedString(m_stringKey) is { } text)
        {
            Owner.Get<Label>()?.Text = text;
            m_delegate?.OnTextLocalised();
        }

        m_prevStringKey = m_stringKey;
    }

    protected override void OnCreate() => LookupText();
}
