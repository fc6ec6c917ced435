/*
 * Stands in for native classes that the game looks up by name. FindClass wraps one of two handlers
 * in a NativeClass, whose CallStatic passes the method name on to it. An unknown class or method
 * throws instead of returning null, so a new native call needs an arm here first.
 */
namespace TownWorks.StandIns;

/// <summary>The native plugins: device settings that answer from this machine's locale, and a broadcaster with no news.</summary>
public sealed class StandInPlugins(IPermissions permissions) : INativePlugins
{
    /// <summary>Like "en-GB"; the machine's own unless set.</summary>
    public string LanguageCode
    {
        // Worked out on each read while unset, and not stored. With an empty region, "en-" is
        // trimmed to "en".
        get => field ?? $"{Language}-{Device.Facts.Region}".TrimEnd('-');
        set;
    }

    /// <summary>How often the game has declared itself ready for broadcasts.</summary>
    public int BroadcastStarts { get; private set; }

    private static string Language =>
        Device.Facts.Language is "" ? LocalisationManager.DEFAULT_LANGUAGE_ID : Device.Facts.Language;

    public INativeClass FindClass(string className) => className switch
    {
        AndroidDeviceSettings.LOCATION_CLASS => new NativeClass(CallLocation),
        AppDelegateLoudspeaker.BROADCAST_CLASS => new NativeClass(CallBroadcast),
        _ => throw new TypeLoadException($"No plugin has a class {className}."),
    };

    private object? CallLocation(string method)
    {
        // Kept apart from the switch below because it acts and has no result to give.
        if (method == "RequestWriteExternalStoragePermission")
        {
            permissions.Request(IPermissions.WRITE_EXTERNAL_STORAGE);
            return null;
        }

        // The results are a string, an int or a bool behind object, so the caller must expect the
        // matching type. With "en-GB", the keyboard language is "en_GB".
        return method switch
        {
            "GetLanguageCode" => LanguageCode,
            "GetCountry" => Device.Facts.Region,
            "GetNumKeyboards" => 1,
            "GetKeyboardLanguage" => LanguageCode.Replace('-', '_'),
            "CheckWriteExternalPermission" => permissions.IsGranted(IPermissions.WRITE_EXTERNAL_STORAGE),
            _ => throw new MissingMethodException(AndroidDeviceSettings.LOCATION_CLASS, method),
        };
    }

    private object? CallBroadcast(string method)
    {
        if (method != "Start")
            throw new MissingMethodException(AppDelegateLoudspeaker.BROADCAST_CLASS, method);

        BroadcastStarts++;
        return null;
    }

    private sealed class NativeClass(Func<string, object?> call) : INativeClass
    {
        /// <summary>
        /// The arguments are dropped, so a handler can tell calls apart only by method name.
        /// </summary>
        public object? CallStatic(string method, params object[] arguments) => call(method);
    }
}
