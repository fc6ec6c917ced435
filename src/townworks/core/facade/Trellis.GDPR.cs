/*
 * Forwards the privacy consent check to an optional manager through Trellis.GDPR.
 */
namespace CVCore;

public sealed partial class Trellis
{
    private GDPRAccess? m_gdprAccess;

    public static GDPRAccess GDPR => Instance.m_gdprAccess!;

    public static void InitialiseGDPRTrellis(GDPRManager? gdprManager) => Instance.m_gdprAccess ??= new(gdprManager);

    /// <summary>Privacy consent.</summary>
    public sealed class GDPRAccess(GDPRManager? gdprManager)
    {
        private readonly GDPRManager? m_gdprManager = gdprManager;

        /// <summary>
        /// Without a manager this does nothing and gives the caller no sign of it.
        /// </summary>
        public void CheckGPDR() => m_gdprManager?.CheckGPDR();
    }
}
