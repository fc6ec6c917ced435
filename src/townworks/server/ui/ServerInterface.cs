namespace CVServer;

/// <summary>The scene's side of the backend client: its templates, its A/B tests, and the game's own document types.</summary>
public class ServerInterface : Component, Server.Server.IDelegate
{
    public Template<PopupForceUpgrade>? m_prefabForceUpgradePopUp;
    public Template<ABTestsSelection>? m_prefabForceABSystem;
    public ClientABTestScriptable? m_clientAB;

    public virtual Template<PopupForceUpgrade>? GetForceUpgradePopUp() => m_prefabForceUpgradePopUp;

    public virtual Template<ABTestsSelection>? GetForceABSystemPrefab() => m_prefabForceABSystem;

    public virtual void RegisterServerObjects() { }

    public ClientABTestScriptable? GetClientAB() => m_clientAB;
}

/// <summary>The interface for a game that has no document types of its own.</summary>
public sealed class GameServerInterface : ServerInterface;
