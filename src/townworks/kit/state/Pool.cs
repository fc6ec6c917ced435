namespace CVGameplay;

/// <summary>Keeps switched-off copies of a template for reuse, and hands out the one that has waited longest.</summary>
public class Pool
{
    private readonly Queue<Component> m_elements = new();
    private readonly Func<Component> m_prefab;
    private readonly bool m_dynamicSize;
    private readonly SceneObject? m_defaultParent;

    /// <param name="dynamicSize">Makes a new copy when none is waiting, where otherwise it would hand out nothing.</param>
    /// <param name="prefab">Makes a dormant copy: a template's <see cref="Template{T}.Build"/>.</param>
    /// <param name="initialSize">Copies made at once.</param>
    /// <param name="defaultParent">Where the copies wait.</param>
    public Pool(bool dynamicSize, Func<Component> prefab, int initialSize, SceneObject? defaultParent)
    {
        m_dynamicSize = dynamicSize;
        m_prefab = prefab;
        m_defaultParent = defaultParent;
        for (int i = 0; i < initialSize; i++)
            m_elements.Enqueue(NewCopy(worldPositionStays: false));
    }

    public T? GetElement<T>() where T : Component => GetElement<T>(m_defaultParent);

    /// <summary>An active element under the given parent, or the default one; null when there is none to hand out.</summary>
    public T? GetElement<T>(SceneObject? newParent, bool worldPositionStays = true) where T : Component
    {
        if (!m_elements.TryDequeue(out var next) && m_dynamicSize)
            next = NewCopy(worldPositionStays);
        if (next is not T element)
            return null;

        element.Owner.SetParent(newParent.OrNull() ?? m_defaultParent, worldPositionStays);
        element.Owner.ActiveSelf = true;
        return element;
    }

    public void ReturnElement(Component component)
    {
        component.Owner.SetParent(m_defaultParent);
        m_elements.Enqueue(component);
        component.Owner.ActiveSelf = false;
    }

    /// <summary>Destroys the waiting elements. Those that are out stay.</summary>
    public void Clear()
    {
        while (m_elements.TryDequeue(out var element))
            element.Owner.Destroy();
    }

    private Component NewCopy(bool worldPositionStays)
    {
        var copy = m_prefab();
        copy.Owner.ActiveSelf = false;
        Scene.Add(copy.Owner).SetParent(m_defaultParent, worldPositionStays);
        return copy;
    }
}
