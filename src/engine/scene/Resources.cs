namespace TownWorks.Engine;

/// <summary>
/// Content by path: templates, settings assets and texts. Paths have no extension and ignore case.
/// An asset is made at its first load, and every later load gives the same one. A path that is not registered may
/// still be a text: a file that the game has written under "Resources" in the data folder, which is read anew at each load.
/// </summary>
public static class Resources
{
    private const string FILE_EXTENSION = ".bytes";

    private static readonly OrderedDictionary<string, Lazy<object>> s_assets = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => s_assets.Keys;

    private static string Folder => Path.Combine(Files.DataFolder, "Resources");

    public static void Register(string path, Func<object> make) => s_assets[path] = new Lazy<object>(make);

    public static bool Exists(string path) => s_assets.ContainsKey(path) || FindFile(path) != null;

    /// <summary>Where to write a text so that it loads from that path.</summary>
    public static string FileFor(string path) => Path.GetFullPath(Path.Combine(Folder, path + FILE_EXTENSION));

    /// <summary>
    /// The asset, or null when there is none of that type. Asking a template's path for a component type gives that component
    /// of the template's dormant prototype.
    /// </summary>
    public static T? Load<T>(string path) where T : class => s_assets.GetValueOrDefault(path)?.Value switch
    {
        T asset => asset,
        Template template when typeof(T).IsAssignableTo(typeof(Component)) => template.Prototype.Get<T>(),
        null when typeof(T) == typeof(TextAsset) && FindFile(path) is { } file => new TextAsset(File.ReadAllText(file)) as T,
        _ => null,
    };

    /// <summary>For an asset that the content must provide.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Frees the assets that nothing refers to any more.</summary>
    public static void UnloadUnused() => GC.Collect();

    /// <summary>Looks among the folder's own files, so that case is ignored and no path can lead out of it.</summary>
    private static string? FindFile(string path) => Directory.Exists(Folder)
        ? Directory.EnumerateFiles(Path.GetFullPath(Folder), "*", new EnumerationOptions { RecurseSubdirectories = true })
            .FirstOrDefault(file => file.Equals(FileFor(path), StringComparison.OrdinalIgnoreCase))
        : null;
}
