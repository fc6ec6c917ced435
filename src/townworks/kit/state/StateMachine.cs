using System.Runtime.CompilerServices;

namespace CVGameplay;

/// <summary>
/// Runs an owner's states, each an enumeration value with optional callbacks. A requested switch takes effect in the next
/// <see cref="Update"/>, and only the last request counts.
/// </summary>
public class StateMachine(int nStates, bool debug = false)
{
    public delegate void Function();

    private const int NO_STATE = -1;

    private readonly Function?[] m_onEnterFunc = new Function?[nStates];
    private readonly Function?[] m_onUpdateFunc = new Function?[nStates];
    private readonly Function?[] m_onExitFunc = new Function?[nStates];
    private readonly bool m_debug = debug;
    private int m_currentState = NO_STATE;
    private int m_NextState = NO_STATE;
    private int m_lastState = NO_STATE;
    private float m_time;

    /// <param name="nStates">The <c>COUNT</c> member of the owner's enumeration.</param>
    public StateMachine(Enum nStates) : this(Convert.ToInt32(nStates))
    {
    }

    public void RegisterState<T>(T State, Function? OnEnter = null, Function? OnUpdate = null, Function? OnExit = null)
        where T : struct, Enum
    {
        int number = NumberOf(State);
        m_onEnterFunc[number] = OnEnter;
        m_onUpdateFunc[number] = OnUpdate;
        m_onExitFunc[number] = OnExit;
    }

    public void SetState<T>(T state) where T : struct, Enum
    {
        m_NextState = NumberOf(state);
        if (m_debug)
            Log.Info($"SET From {m_currentState} to {m_NextState}");
    }

    public bool IsState<T>(T state) where T : struct, Enum => m_currentState == NumberOf(state);

    public int GetState() => m_currentState;

    public int GetLastState() => m_lastState;

    /// <summary>Game seconds in the current state. An enter callback still reads the time of the state just left.</summary>
    public float GetStateTime() => m_time;

    public void Update()
    {
        m_time += Time.Delta;
        if (m_currentState != m_NextState)
            Switch();
        if (m_currentState != NO_STATE)
            m_onUpdateFunc[m_currentState]?.Invoke();
    }

    private void Switch()
    {
        if (m_currentState != NO_STATE)
            m_onExitFunc[m_currentState]?.Invoke();
        if (m_debug)
            Log.Info($"From {m_currentState} to {m_NextState}");
        m_lastState = m_currentState;
        m_currentState = m_NextState;
        m_onEnterFunc[m_currentState]?.Invoke();
        m_time = 0f;
    }

    // Owners test their state every frame, so the conversion must not box.
    private static int NumberOf<T>(T state) where T : struct, Enum => Unsafe.BitCast<T, int>(state);
}
