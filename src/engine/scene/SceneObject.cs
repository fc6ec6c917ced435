namespace TownWorks.Engine;

/// <summary>
/// A named node with a pose, children and components. A new object is dormant: it holds state but its components get no
/// callbacks until it joins the scene, through <see cref="Scene.Add"/> or by being put under an object that is in it.
/// </summary>
public sealed partial class SceneObject(string name = "Object") : IDestroyable
{
    private static int s_count;

    private readonly List<SceneObject> m_children = [];
    private readonly List<Component> m_components = [];

    /// <summary>No other object of this run has it.</summary>
    public int Id { get; } = ++s_count;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>In sibling order. A destroyed child stays listed until the end of the frame.</summary>
    public IReadOnlyList<SceneObject> Children => m_children;

    public IReadOnlyList<Component> Components => m_components;

    /// <summary>The object's own switch. Callbacks run inside the assignment.</summary>
    public bool ActiveSelf
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, not destroyed, and switched on together with all its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsInScene => Root.SceneName != null;

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.m_children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { m_children: var siblings })
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>The scene that a root object belongs to; null for children and dormant objects.</summary>
    internal string? SceneName { get; set; }

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        m_components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds components and returns the object, for templates written as one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adopts children at their local poses and returns the object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children)
            AddChild(child);
        return this;
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Adopts a child at its local pose and returns the child.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Name}' cannot be put under its own descendant '{parent.Name}'.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var sceneName = Root.SceneName;

        Unlink();
        Parent = parent;
        parent?.m_children.Add(this);
        if (parent == null && sceneName != null)
            Scene.AddRoot(this, sceneName);

        InvalidatePose();
        if (keepWorldPose)
            SetWorldPose(position, rotation, scale);

        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }

        AnnounceNewParent();
        RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in m_children)
            child.SetLayerRecursively(layer);
    }

    /// <summary>Disables and hides the object and its children now; they are removed at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Scene.ScheduleRemoval(this);
        RefreshActivity();
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    void IDestroyable.Remove()
    {
        foreach (var component in Snapshot())
            ((IDestroyable)component).Remove();
        Unlink();
        Parent = null;
    }

    internal void Detach(Component component) => m_components.Remove(component);

    /// <summary>
    /// Sets the flags of the whole subtree before any callback runs, so a waking parent already sees its children as active.
    /// </summary>
    internal void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        List<Component> affected = [];
        PropagateActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    internal void PropagateActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(m_components);
        foreach (var child in m_children)
            child.PropagateActivity(affected);
    }

    /// <summary>Every component of the subtree, parents first, safe to walk while callbacks change the scene.</summary>
    internal List<Component> Snapshot(List<Component>? into = null)
    {
        (into ??= []).AddRange(m_components);
        foreach (var child in m_children)
            child.Snapshot(into);
        return into;
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? SceneName != null);

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in m_children)
            child.MarkDestroyed();
    }

    private void AnnounceNewParent()
    {
        if (!IsActive)
            return;

        foreach (var component in Snapshot())
            component.Invoke(Callback.PARENT_CHANGED);
    }

    private void Unlink()
    {
        Parent?.m_children.Remove(this);
        if (SceneName != null)
            Scene.RemoveRoot(this);
    }
}
