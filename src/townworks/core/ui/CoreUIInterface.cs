namespace CVCore.Interface;

/// <summary>Hands the scene's canvas and system pop-ups to the core UI.</summary>
public sealed class CoreUIInterface : Component, CoreUI.IDelegate
{
    public Template? m_infoPopUp;
    public Template? m_forceConnectionPopUp;
    public required Canvas m_canvas;

    public Template? GetInfoPopUp() => m_infoPopUp;

    public Template? GetForceConnectionPopUp() => m_forceConnectionPopUp;

    public Canvas GetCanvas() => m_canvas;
}
