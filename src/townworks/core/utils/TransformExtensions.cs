/*
 * Clears, hides, lists or re-layers the children of a scene object, working on direct children
 * except where a layer change is asked to go deeper.
 */
namespace CVCore.Utils;

/// <summary>Operations on a scene object's children.</summary>
public static class TransformExtensions
{
    public static void DestroyAllChildren(this SceneObject transform)
    {
        // Runs backwards, so the indexes still to visit stay valid even if destroying a child
        // takes it out of the list.
        for (int i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].Destroy();
    }

    public static void DisableAllChildren(this SceneObject transform)
    {
        for (int i = transform.Children.Count - 1; i >= 0; i--)
            transform.Children[i].ActiveSelf = false;
    }

    public static SceneObject[] GetFirstLevelChildren(this SceneObject parent, bool includeInactive) =>
        [.. parent.Children.Where(child => !child.IsDestroyed && (includeInactive || child.ActiveSelf))];

    public static void SetLayer(this SceneObject go, int layerNumber, bool includeInactive = false, bool withChildren = false)
    {
        go.Layer = layerNumber;
        if (!withChildren)
            return;

        // Without includeInactive, a switched-off child is skipped together with everything below
        // it, while the object first passed in is changed whatever its state.
        foreach (SceneObject child in go.GetFirstLevelChildren(includeInactive))
            child.SetLayer(layerNumber, includeInactive, withChildren);
    }

    public static void SetLayer(this SceneObject go, string layerName, bool includeInactive = false, bool withChildren = false) =>
        go.SetLayer(Layers.Index(layerName), includeInactive, withChildren);
}
