namespace TownWorks.Engine;

/// <summary>
/// Content by path: templates, settings assets and texts. Paths have no extension and ignore case.
/// An asset is made at its first load, and every later load gives the same one.
/// </summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, Lazy<object>> s_assets = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => s_assets.Keys;

    public static void Register(string path, Func<object> make) => s_assets[path] = new Lazy<object>(make);

    /// <summary>
    /// The asset, or null when there is none of that type. Asking a template's path for a component type gives that component
    /// of the template's dormant prototype.
    /// </summary>
    public static T? Load<T>(string path) where T : class => s_assets.GetValueOrDefault(path)?.Value switch
    {
        T asset => asset,
        Template template when typeof(T).IsAssignableTo(typeof(Component)) => template.Prototype.Get<T>(),
        _ => null,
    };

    /// <summary>For an asset that the content must provide.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Frees the assets that nothing refers to any more.</summary>
    public static void UnloadUnused() => GC.Collect();

    public static List<T> LoadAll<T>(string folder) where T : class =>
    [
        .. Paths.Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.OrdinalIgnoreCase))
            .Select(Load<T>)
            .OfType<T>(),
    ];
}
