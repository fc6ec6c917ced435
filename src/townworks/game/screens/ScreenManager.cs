namespace CVUserInterface;

/// <summary>
/// The stack of full screens under one root canvas. Only the top one is active. A screen is given as a template or as the
/// resource path of one; replacing and popping need a screen on the stack.
/// </summary>
public class ScreenManager : MonoSingleton<ScreenManager>
{
    private readonly Stack<Screen> m_screenStack = new();
    private readonly List<Screen> m_screensToDestory = [];
    private Canvas m_canvas = null!;

    public void SetRootCanvas(Canvas canvas) => m_canvas = canvas;

    public Canvas GetCanvas() => m_canvas;

    public Vector2 GetCanvasRefResolution() => m_canvas.ReferenceResolution;

    public Vector2 GetCanvasResolution() => m_canvas.Rect.Area.Size;

    public Stack<Screen> GetScreenStack() => m_screenStack;

    public int GetScreenStackCount() => m_screenStack.Count;

    public Screen? GetCurrentScreen() => m_screenStack.TryPeek(out var top) ? top : null;

    public Screen? GetScreenModel(string screenDir) => Resources.Load<Screen>(screenDir);

    public Screen PushScreen(string screenDir, bool pushBehind = false) => PushScreen(Load(screenDir), pushBehind);

    /// <summary>Covers the top screen, which stays on the stack.</summary>
    public Screen PushScreen(Template screen, bool pushBehind = false) => Show(screen, m_screenStack.Count, pushBehind);

    public Screen ReplaceScreen(string screenDir, bool pushBehind = false) => ReplaceScreen(Load(screenDir), pushBehind);

    public Screen ReplaceScreen(Template screen, bool pushBehind = false) => Show(screen, m_screenStack.Count - 1, pushBehind);

    public Screen ReplaceAllScreens(string screenDir) => ReplaceAllScreens(Load(screenDir));

    public Screen ReplaceAllScreens(Template screen) => ReplaceScreenAtStackLevel(screen, 0);

    public Screen ReplaceScreenAtStackLevel(string screenDir, int stackLevel) =>
        ReplaceScreenAtStackLevel(Load(screenDir), stackLevel);

    /// <summary>Keeps the lowest <paramref name="stackLevel"/> screens and puts the new one on top of them.</summary>
    public Screen ReplaceScreenAtStackLevel(Template screen, int stackLevel) => Show(screen, stackLevel, pushBehind: false);

    /// <summary>Destroys the top screen and answers the one that it uncovers.</summary>
    public Screen? PopScreen()
    {
        var previous = m_screenStack.Pop();
        var uncovered = GetCurrentScreen();
        m_screensToDestory.Add(previous);
        DoScreenSwap(previous, uncovered);
        return uncovered;
    }

    public void DoScreenSwap(Screen? prevScreen, Screen? newScreen)
    {
        prevScreen.OrNull()?.Owner.ActiveSelf = false;
        newScreen.OrNull()?.Owner.ActiveSelf = true;
        foreach (var screen in m_screensToDestory)
            screen.Owner.Destroy();
        m_screensToDestory.Clear();
    }

    private Screen Show(Template template, int screensToKeep, bool pushBehind)
    {
        var screen = template.Instantiate(m_canvas.Owner).Require<Screen>();
        var previous = GetCurrentScreen();
        if (pushBehind && previous.IsAlive())
            screen.Owner.SiblingIndex = previous.Owner.SiblingIndex;
        while (m_screenStack.Count > screensToKeep)
            m_screensToDestory.Add(m_screenStack.Pop());
        m_screenStack.Push(screen);
        DoScreenSwap(previous, screen);
        return screen;
    }

    private static Template Load(string screenDir) => Resources.Require<Template>(screenDir);
}
