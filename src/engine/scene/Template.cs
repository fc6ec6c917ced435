namespace TownWorks.Engine;

/// <summary>
/// A recipe for a tree of scene objects. Each copy is built whole while dormant, so its creation callbacks find every field
/// set and every child in place.
/// </summary>
public class Template(Func<SceneObject> build)
{
    /// <summary>One dormant copy, the same at every read: for looking at, and for state that needs no callbacks.</summary>
    public SceneObject Prototype => field ??= build();

    /// <summary>A new dormant copy, to adjust before it joins the scene or to nest in another template.</summary>
    public SceneObject Build() => build();

    /// <summary>A copy at the template's local pose. Under a dormant parent it stays dormant.</summary>
    public SceneObject Instantiate(SceneObject? parent = null) => Scene.Add(build(), parent);

    /// <summary>A copy that already has this world pose when it wakes.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = build();
        copy.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        copy.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Scene.Add(copy, parent);
    }
}

/// <summary>
/// A template known by its main component. A component returned without an owner is given an object of its own.
/// </summary>
public sealed class Template<T>(Func<T> build) : Template(() => RootOf(build())) where T : Component
{
    public new T Prototype => MainOf(base.Prototype);

    public new T Build() => MainOf(base.Build());

    public new T Instantiate(SceneObject? parent = null)
    {
        var main = Build();
        Scene.Add(main.Owner.Root, parent);
        return main;
    }

    public new T Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        MainOf(base.Instantiate(position, rotation, parent));

    private static SceneObject RootOf(T main) => main.IsAttached ? main.Owner.Root : new SceneObject(typeof(T).Name).With(main);

    private static T MainOf(SceneObject root) => root.GetInChildren<T>(includeInactive: true)!;
}
