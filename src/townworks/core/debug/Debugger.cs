/*
 * Accepts log, switch and assert calls from the rest of the program and does nothing with them,
 * since those methods have empty bodies. Init still loads the settings asset and passes each entry
 * to SetLoggingEnabled. The part that yields a result is the formatting: ServerObjectAsString
 * hands a table to Describe, which calls Member and Block and is called back by them for nested
 * values, one level deeper each time.
 */
using System.Text;

namespace CVCore.Debugging;

/// <summary>The per-channel log switchboard. In the shipped configuration its switches and log operations do nothing.</summary>
public static class Debugger
{
    public const string DEBUGGER_SETTINGS_RESOURCES_PATH = "DebuggerSettings/DebuggerSettings";

    private static readonly HashSet<string> s_ignoreDebug = [];

    public enum Severity { MESSAGE, WARNING, ERROR }

    public enum Colour { WHITE, RED, BLUE, GREEN, YELLOW, BLACK }

    /// <summary>A log channel that a game adds to the shared ones.</summary>
    public sealed class System
    {
        public string name = "DEFAULT";
        public bool enableLogging;
    }

    public static void Init(System[]? gameSystems = null)
    {
        var asset = Resources.Load<DebuggerSettingsScriptable>(DEBUGGER_SETTINGS_RESOURCES_PATH);
        // A missing asset or list counts as empty, so Init then changes nothing.
        foreach (DebuggerSetting setting in asset?.m_debuggerSettings ?? [])
            SetLoggingEnabled(setting.IsEnabled, setting.DebugSystem);
    }

    public static void IgnoreStackTrace(string stackTrace) => s_ignoreDebug.Add(stackTrace);

    /// <summary>
    /// The result is eight hex digits, red, green, blue and alpha. WHITE has no arm of its own and
    /// takes the default, a light grey.
    /// </summary>
    public static string GetColour(Colour colour) => colour switch
    {
        Colour.RED => "FF0000FF",
        Colour.BLUE => "00FFFFFF",
        Colour.GREEN => "00FF00FF",
        Colour.YELLOW => "FFFF00FF",
        Colour.BLACK => "000000FF",
        _ => "C0C0C0FF",
    };

    /// <summary>A table as readable, indented lines, for logs.</summary>
    public static string ServerObjectAsString(JsonTable hashtable, int level = 0) => Describe(hashtable, level);

    public static void SetLoggingEnabled(bool enabled, SharedSystems.Systems system) { }

    public static void EnableDebugPopups(bool enabled) { }

    public static void EnableAllSystems(bool enabled) { }

    public static void SetLoggingLevel(Severity severity) { }

    /// <summary>
    /// The body is empty, but callers still evaluate their arguments, so an expensive message costs
    /// its building time even here.
    /// </summary>
    public static void Log(string message, SharedSystems.Systems system) { }

    public static void Log(string message, Severity severity, SharedSystems.Systems system, Colour colour = Colour.WHITE) { }

    public static void Warning(string message, SharedSystems.Systems system) { }

    public static void Error(string message, SharedSystems.Systems system) { }

    /// <summary>
    /// A false condition neither logs nor throws, so the code after a call must cope with the
    /// failed case itself.
    /// </summary>
    public static void Assert(bool condition, string message, SharedSystems.Systems system) { }

    public static void LogHashtableAsJson(JsonTable hashtable, SharedSystems.Systems system) { }

    public static void PrintHashTableAsServerObject(JsonTable hashtable, SharedSystems.Systems system) { }

    public static void PrintDictionaryAsServerObject(IDictionary dictionary, SharedSystems.Systems system) { }

    public static void PrintHashTableKeys(JsonTable hashtable, SharedSystems.Systems system) { }

    public static void CloseFileStream() { }

    internal static void LogInternal(string message, Severity severity, SharedSystems.Systems system) { }

    internal static void ErrorInternal(string message, SharedSystems.Systems system) { }

    /// <summary>
    /// The order of the arms matters: strings and dictionaries are enumerable too, so they must be
    /// matched before IEnumerable or they would be listed item by item. JsonTable gets braces,
    /// other collections square brackets. Quotes inside text are not escaped, so the output is for
    /// reading, not parsing.
    /// </summary>
    private static string Describe(object? value, int level) => value switch
    {
        null => "null",
        string text => $"\"{text}\"",
        JsonTable table => Block('{', table.Select(member => Member(member.Key, member.Value, level)), '}', level),
        IDictionary map => Block('[', map.Keys.Cast<object>().Select(key => Member(key, map[key], level)), ']', level),
        IEnumerable items => Block('[', items.Cast<object?>().Select(item => Describe(item, level + 1)), ']', level),
        _ => $"{value}",
    };

    private static string Member(object key, object? value, int level) => $"\"{key}\" : {Describe(value, level + 1)}";

    /// <summary>
    /// Starts with a line break, so a nested block opens on its own line below its key. A table
    /// with a = 1 at level 0 gives a line with the opening brace, a line with one tab and "a" : 1,
    /// and a line with the closing brace. Commas stand only between members, and an empty
    /// collection gives just the two brackets on successive lines.
    /// </summary>
    private static string Block(char open, IEnumerable<string> lines, char close, int level)
    {
        string newLine = "\n" + new string('\t', level);
        return new StringBuilder(newLine).Append(open)
            .AppendJoin(',', lines.Select(line => $"{newLine}\t{line}"))
            .Append(newLine).Append(close).ToString();
    }
}
