namespace TownWorks.Engine;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Nothing is called before the owner is first active in the scene.
/// An exception in a callback is logged and ends only that call.
/// </summary>
public abstract class Component : IDestroyable
{
    private List<Routine>? m_routines;
    private bool m_created;
    private bool m_hadFirstFrame;
    private bool m_removed;

    /// <summary>Set when the component is added; not yet there in a constructor or initialiser.</summary>
    public SceneObject Owner { get; private set; } = null!;

    /// <summary>A disabled component gets no per-frame callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAttached)
                Refresh();
        }
    } = true;

    /// <summary>Enabled on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => IsDestroyedAlone || (IsAttached && Owner.IsDestroyed);

    internal bool IsAttached => Owner is not null;

    internal bool IsDestroyedAlone { get; private set; }

    /// <summary>The per-frame lists that hold this component, one bit a <see cref="Callback"/>.</summary>
    internal int Listed { get; set; }

    private bool IsOnActiveObject => IsAttached && Owner.IsActive && !IsDestroyed;

    /// <summary>Removes this component alone; <c>Owner.Destroy()</c> removes the object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyedAlone = true;
        Scene.ScheduleRemoval(this);
        Refresh();
    }

    /// <summary>
    /// Runs the first step now and the rest in later frames, until it ends, is stopped, or the owner is switched off or
    /// destroyed. On an object that is not active nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!IsOnActiveObject)
        {
            routine.Stop();
            return routine;
        }

        (m_routines ??= []).RemoveAll(static earlier => !earlier.IsRunning);
        m_routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        m_routines?.ForEach(static routine => routine.Stop());
        m_routines?.Clear();
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when the owner is first active, also if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame callback and after the creator has had its turn.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>After routines and animators, before drawing.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>The owner, or one of its parents, was moved under another object while active.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnApplicationPause(bool pause) { }

    protected virtual void OnApplicationQuit() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame of destruction, if <see cref="OnCreate"/> ever ran.</summary>
    protected virtual void OnDestroy() { }

    void IDestroyable.Remove()
    {
        if (m_removed)
            return;

        m_removed = true;
        Invoke(Callback.DESTROY);
        if (IsDestroyedAlone)
            Owner.Detach(this);
    }

    internal virtual void Animate() { }

    internal void AttachTo(SceneObject owner) =>
        Owner = IsAttached ? throw new InvalidOperationException($"{this} already has an owner.") : owner;

    /// <summary>Makes the calls that the present state is owed. Safe to repeat, and to re-enter from those calls.</summary>
    internal void Refresh()
    {
        if (IsOnActiveObject && !m_created)
        {
            m_created = true;
            Invoke(Callback.CREATE);
        }

        if (IsRunning != (IsOnActiveObject && Enabled))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
                FrameCallbacks.Enlist(this, needsFirstFrame: !m_hadFirstFrame);
            Invoke(IsRunning ? Callback.ENABLE : Callback.DISABLE);
        }

        if (!IsOnActiveObject)
            StopAllRoutines();
    }

    internal void EnsureFirstFrame()
    {
        if (m_hadFirstFrame)
            return;

        m_hadFirstFrame = true;
        Invoke(Callback.FIRST_FRAME);
    }

    internal void Invoke(Callback callback)
    {
        if (!m_created)
            return;

        try
        {
            switch (callback)
            {
                case Callback.CREATE: OnCreate(); break;
                case Callback.ENABLE: OnEnable(); break;
                case Callback.FIRST_FRAME: OnFirstFrame(); break;
                case Callback.FIXED_UPDATE when m_hadFirstFrame: FixedUpdate(); break;
                case Callback.UPDATE when m_hadFirstFrame: Update(); break;
                case Callback.ANIMATE: Animate(); break;
                case Callback.LATE_UPDATE when m_hadFirstFrame: LateUpdate(); break;
                case Callback.PARENT_CHANGED: OnParentChanged(); break;
                case Callback.PAUSE: OnApplicationPause(true); break;
                case Callback.RESUME: OnApplicationPause(false); break;
                case Callback.QUIT: OnApplicationQuit(); break;
                case Callback.DISABLE: OnDisable(); break;
                case Callback.DESTROY: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
