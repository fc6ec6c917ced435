using System.Reflection;

namespace TownWorks.Content;

/// <summary>
/// A prop: a recipe of shapes that becomes one mesh the first time it is shown. Keep models in statics so that the mesh is
/// shared. Props stand on their origin; vehicles drive towards +z; buildings and signs show their front to -z.
/// </summary>
public sealed class Model(Action<Shaper> recipe)
{
    private static readonly Dictionary<(MethodInfo Recipe, object Arguments), Model> s_variants = [];

    // Growing new lists for every mesh would make several times its size in garbage.
    private static MeshDraft? s_spareDraft;

    private readonly WeakReference<Mesh> m_mesh = new(null!);

    /// <summary>Built again if it was forgotten, so a recipe must always draw the same.</summary>
    public Mesh Mesh => MeshStore.Keep(m_mesh.TryGetTarget(out var mesh) ? mesh : Build());

    /// <summary>The same shape without its colours, to be tinted as a whole.</summary>
    public Mesh WhiteMesh => field ??= new Mesh(
        [.. Mesh.Positions], [.. Mesh.Normals], [.. Enumerable.Repeat(Color.White, Mesh.Colors.Length)], [.. Mesh.Indices]);

    /// <summary>
    /// The shared model of a recipe with parameters. The arguments must hold everything that the recipe captures.
    /// </summary>
    public static Model For(object arguments, Action<Shaper> recipe)
    {
        lock (s_variants)
        {
            if (!s_variants.TryGetValue((recipe.Method, arguments), out var model))
                s_variants[(recipe.Method, arguments)] = model = new Model(recipe);
            return model;
        }
    }

    /// <summary>A new dormant object that shows the model.</summary>
    public SceneObject ToObject(string name = "Model", bool castsShadow = true) =>
        new SceneObject(name).With(new MeshRenderer { Mesh = Mesh, CastsShadow = castsShadow });

    /// <summary>The model's portrait for the interface. A yaw of 0 looks along +z, at a building's front.</summary>
    public ModelPicture Picture(float yaw = 30, float pitch = 22, int side = 256) =>
        new(() => ToObject(), side, side) { Yaw = yaw, Pitch = pitch };

    internal void ShapeWith(Shaper shaper) => recipe(shaper);

    private Mesh Build()
    {
        var draft = Interlocked.Exchange(ref s_spareDraft, null) ?? new MeshDraft();
        recipe(new Shaper(draft, [Matrix4x4.Identity]));
        var mesh = draft.TakeMesh();
        s_spareDraft = draft;
        m_mesh.SetTarget(mesh);
        return mesh;
    }
}
