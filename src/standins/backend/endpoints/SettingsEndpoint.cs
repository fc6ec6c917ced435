namespace TownWorks.StandIns;

/// <summary>Serves the game's default settings, whole.</summary>
internal static class SettingsEndpoint
{
    public static BackendAnswer Get(BackendCall call) => call.Answer([], DefaultSettings.Create());
}
