namespace TownWorks.Game;

/// <summary>Component lookups on scene objects.</summary>
public static class ComponentExtensions
{
    public static T? GetComponentInSelfOrFirstParent<T>(this SceneObject go) where T : class => go.GetInParents<T>();
}
