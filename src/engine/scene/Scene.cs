namespace TownWorks.Engine;

/// <summary>Everything that is live: the root objects of the loaded scenes and those that persist across loads.</summary>
public static class Scene
{
    private const string PERSISTENT = "(persistent)";

    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> s_definitions = [];
    private static readonly List<string> s_loaded = [];
    private static readonly List<SceneObject> s_roots = [];
    private static readonly Queue<IDestroyable> s_doomed = [];

    public static IReadOnlyList<SceneObject> Roots => s_roots;

    public static IReadOnlyList<string> LoadedNames => s_loaded;

    /// <summary>The scene that new root objects join.</summary>
    public static string ActiveName { get; set; } = "";

    public static void Define(string name, Func<IEnumerable<SceneObject>> buildRoots) => s_definitions[name] = buildRoots;

    public static bool IsDefined(string name) => s_definitions.ContainsKey(name);

    /// <summary>Builds a scene and wakes it. Unless additive, everything that is not persistent is destroyed first.</summary>
    public static LoadedScene Load(string name, bool additive = false)
    {
        if (!s_definitions.TryGetValue(name, out var buildRoots))
            throw new ArgumentException($"No scene is called '{name}'.", nameof(name));

        if (!additive)
        {
            foreach (string loaded in s_loaded.Append(ActiveName).ToArray())
                Unload(loaded);
            ActiveName = name;
        }

        s_loaded.Add(name);
        List<Component> waking = [];
        var scene = new LoadedScene(name, [.. buildRoots()]);
        foreach (var root in scene.Roots)
        {
            AddRoot(root, name);
            root.PropagateActivity(waking);
        }

        foreach (var component in waking)
            component.Refresh();
        return scene;
    }

    public static void Unload(string name) => Unload(new LoadedScene(name, [.. s_roots]));

    /// <summary>Unloads that one copy. What has since become persistent or joined another scene stays.</summary>
    public static void Unload(LoadedScene scene)
    {
        foreach (var root in scene.Roots.Where(root => root.SceneName == scene.Name))
            root.Destroy();
        s_loaded.Remove(scene.Name);
    }

    /// <summary>An empty, active root object.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Brings a dormant object to life, as a root or at its local pose under a parent.</summary>
    public static SceneObject Add(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent != null)
            return parent.AddChild(dormant);

        if (!dormant.IsInScene)
            AddRoot(dormant.Root, ActiveName);
        dormant.Root.RefreshActivity();
        return dormant;
    }

    /// <summary>Keeps the object, with the whole tree it is in, across scene loads.</summary>
    public static void MakePersistent(SceneObject target)
    {
        if (target.IsInScene)
            target.Root.SceneName = PERSISTENT;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in s_roots)
        {
            if (IsSearchable(root, includeInactive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in s_roots)
        {
            if (IsSearchable(root, includeInactive))
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public static SceneObject? FindByName(string name) => ActiveObjects().FirstOrDefault(found => found.Name == name);

    public static IEnumerable<SceneObject> ActiveObjects() =>
        s_roots.SelectMany(root => root.Subtree()).Where(found => found.IsActive);

    internal static void AddRoot(SceneObject root, string sceneName)
    {
        root.SceneName = sceneName;
        s_roots.Add(root);
    }

    internal static void RemoveRoot(SceneObject root)
    {
        root.SceneName = null;
        s_roots.Remove(root);
    }

    internal static void ScheduleRemoval(IDestroyable target) => s_doomed.Enqueue(target);

    internal static void RemoveDestroyed()
    {
        while (s_doomed.TryDequeue(out var target))
            target.Remove();
    }

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
            component.Invoke(callback);
    }

    private static bool IsSearchable(SceneObject root, bool includeInactive) =>
        includeInactive ? !root.IsDestroyed : root.IsActive;
}
