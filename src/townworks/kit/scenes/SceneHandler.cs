namespace CVGameplay;

/// <summary>
/// Builds a level out of scenes laid end to end. A scenario is a named group of them; each scene's <see cref="SceneRoot"/> is
/// put where the one before it ended.
/// </summary>
public class SceneHandler : MonoSingleton<SceneHandler>
{
    /// <summary>The gap before each scenario.</summary>
    public Vector3 m_sceneStartOffset;

    /// <summary>Turns each root to continue in the direction in which the last one ended.</summary>
    public bool m_useOrientation;

    // Handles and not bare names, because a level may use one scene in several scenarios.
    private readonly OrderedDictionary<string, List<LoadedScene>> m_loadedSceneNames = [];
    private readonly Dictionary<string, List<SceneRoot>> m_loadedSceneRoots = [];
    private Vector3 m_nextRootForward = Vector3.Forward;
    private Vector3 m_nextRootPosition;
    private Vector3 m_lastScenarioStartPosition;
    private string m_currentLoadingStage = "";

    public Vector3 OrientationForNextRoot => m_nextRootForward;
    public Vector3 PositionForNextRoot => m_nextRootPosition;
    public Vector3 LastScenarioStartlPosition => m_lastScenarioStartPosition;
    public bool IsUsingOrientation => m_useOrientation;

    public void LoadScenario(
        string key, SceneReference scene, Action? sceneLoaded = null, bool resetPosition = false, bool keepSamePos = false) =>
        LoadScenario(key, [scene], sceneLoaded, resetPosition, keepSamePos);

    /// <param name="scenarioLoaded">Runs a frame later.</param>
    /// <param name="resetPosition">Starts at the origin instead of the chain's end.</param>
    /// <param name="keepSamePos">Starts where the last scenario started; it wins over <paramref name="resetPosition"/>.</param>
    public void LoadScenario(
        string key, SceneReference[] scenes, Action? scenarioLoaded = null, bool resetPosition = false, bool keepSamePos = false)
    {
        m_currentLoadingStage = key;
        if (!keepSamePos)
            m_lastScenarioStartPosition = resetPosition ? Vector3.Zero : m_nextRootPosition;
        m_nextRootPosition = m_lastScenarioStartPosition + m_sceneStartOffset;

        m_loadedSceneNames.TryAdd(key, []);
        foreach (var scene in scenes)
            m_loadedSceneNames[key].Add(Scene.Load(scene.GetName(), additive: true));
        CallNextFrame(scenarioLoaded);
    }

    public void UnloadScenario(string key, Action? callback = null)
    {
        UnloadStage(key);
        m_loadedSceneNames.Remove(key);
        m_loadedSceneRoots.Remove(key);
        CallNextFrame(callback);
    }

    public void UnloadAll(Action? callback = null)
    {
        foreach (string key in m_loadedSceneNames.Keys)
            UnloadStage(key);
        m_loadedSceneNames.Clear();
        m_loadedSceneRoots.Clear();
        CallNextFrame(callback);
    }

    /// <summary>Empty for a scenario that is not loaded.</summary>
    public IReadOnlyList<SceneRoot> GetAllRootsForScenario(string scenarioId) =>
        m_loadedSceneRoots.GetValueOrDefault(scenarioId) ?? [];

    /// <summary>Moves the chain's end to the end of a root that is already in its place.</summary>
    public void RegisterRoot(SceneRoot newSceneRoot)
    {
        m_nextRootForward = newSceneRoot.EndPointForward.Normalized;
        m_nextRootPosition = newSceneRoot.Owner.Position + newSceneRoot.EndPoint;
        m_loadedSceneRoots.TryAdd(m_currentLoadingStage, []);
        m_loadedSceneRoots[m_currentLoadingStage].Add(newSceneRoot);
    }

    /// <summary>The scenes of a scenario without any root stay loaded.</summary>
    private void UnloadStage(string key)
    {
        if (!m_loadedSceneRoots.TryGetValue(key, out var roots))
            return;

        roots.ForEach(root => root.Owner.Destroy());
        m_loadedSceneNames.GetValueOrDefault(key)?.ForEach(Scene.Unload);
    }

    private void CallNextFrame(Action? callback)
    {
        if (callback != null)
            StartRoutine(CoroutineUtils.WaitFrames(1, callback));
    }
}
