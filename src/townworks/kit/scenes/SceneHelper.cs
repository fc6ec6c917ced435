namespace CVGameplay;

/// <summary>Loads and unloads single scenes by name, answering false where there is no such scene.</summary>
public static class SceneHelper
{
    public enum LoadSceneMode
    {
        SINGLE,
        ADDITIVE,
    }

    public static void ReloadScene() => Scene.Load(Scene.ActiveName);

    public static bool IsSceneValid(string m_name) => Scene.IsDefined(m_name);

    public static bool LoadSceneByName(string m_name, LoadSceneMode mode)
    {
        if (!IsSceneValid(m_name))
            return false;

        Scene.Load(m_name, additive: mode == LoadSceneMode.ADDITIVE);
        return true;
    }

    public static bool UnloadScene(string m_name)
    {
        if (!Scene.LoadedNames.Contains(m_name))
            return false;

        Scene.Unload(m_name);
        return true;
    }
}
