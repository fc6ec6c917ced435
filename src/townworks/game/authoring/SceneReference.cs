namespace TownWorks.Game;

/// <summary>Names a scene, or none.</summary>
public sealed class SceneReference
{
    public string m_name = "";

    public string GetName() => m_name;

    public bool Exists() => !string.IsNullOrEmpty(m_name);
}
