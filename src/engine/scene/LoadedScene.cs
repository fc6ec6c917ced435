namespace TownWorks.Engine;

/// <summary>One load of a scene, told apart from any other copy of it that is loaded at the same time.</summary>
public sealed class LoadedScene(string name, SceneObject[] roots)
{
    public string Name => name;

    /// <summary>The root objects that it was built with.</summary>
    public IReadOnlyList<SceneObject> Roots => roots;
}
