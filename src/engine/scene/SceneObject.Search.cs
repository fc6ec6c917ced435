namespace TownWorks.Engine;

// Searches take a component type or an interface. They start at this object, go depth first, and pass over what was destroyed.
public sealed partial class SceneObject
{
    public T? Get<T>() where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match && !component.IsDestroyedAlone)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the template must provide.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name}.");

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in m_children)
        {
            if (IsSearchable(child, includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that run every frame.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in m_components)
        {
            if (component is T match && !component.IsDestroyedAlone)
                into.Add(match);
        }

        foreach (var child in m_children)
        {
            if (IsSearchable(child, includeInactive))
                child.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>The first object of that name, this one included, switched on or not.</summary>
    public SceneObject? Find(string name) => Subtree().FirstOrDefault(found => found.Name == name);

    /// <summary>This object and all below it, switched on or not.</summary>
    public IEnumerable<SceneObject> Subtree() =>
        m_children.Where(child => IsSearchable(child, includeInactive: true)).SelectMany(child => child.Subtree()).Prepend(this);

    private bool IsSearchable(SceneObject child, bool includeInactive) =>
        (includeInactive || child.ActiveSelf) && (IsDestroyed || !child.IsDestroyed);
}
