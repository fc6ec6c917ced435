namespace CVGDPR;

/// <summary>Hands the scene's consent content to the consent manager.</summary>
public sealed class GDPRInterface : Component, GDPRManager.IDelegate
{
    public GDPRData? m_gdprData;
    public Template<PopUpGDPR>? m_prefabGDPR;
    public bool m_projectOverrideGDPRShow;

    public GDPRData? GetGDPRData() => m_gdprData;
    public Template<PopUpGDPR>? GetGDPRPopUpPrefab() => m_prefabGDPR;
    public bool ProjectOverrideGDPRShow() => m_projectOverrideGDPRShow;
}
