/*
 * Looks texts up by key in the required TextManager, which must be supplied before
 * Corvane.GetLocalisedText is used.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private LocalisationAccess? m_localisationAccess;

    public static LocalisationAccess Localisation => Instance.m_localisationAccess!;

    public static void InitialiseLocalisationTrellis(TextManager textManager) =>
        Instance.m_localisationAccess ??= new(textManager);

    /// <summary>Texts in the player's language.</summary>
    public sealed class LocalisationAccess(TextManager textManager)
    {
        private readonly TextManager m_textManager = textManager;

        /// <summary>
        /// Returns the text as the manager gives it; placeholders such as {0} are filled in by the
        /// Corvane overload that takes formatting values.
        /// </summary>
        public string GetLocalisedString(string key) => m_textManager.Get(key);
    }
}
