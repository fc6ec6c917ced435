using TownWorks.Content;
using TownWorks.StandIns;

namespace TownWorks.Desktop;

/// <summary>Puts the game together. The window and the play-tests both start it through here.</summary>
public static class Launcher
{
    /// <summary>This machine's ports. A host swaps what it must control, such as the clock.</summary>
    public static Platform PlatformFor(OutsideWorld outside) => new()
    {
        Clock = TimeProvider.System,
        Random = new Random(),
        DataFolder = outside.DataFolder,
        Preferences = new PreferencesFile(outside.DataFolder),
        Web = outside.Web,
        IsOnline = () => outside.IsOnline,
        OpenLink = LinkOpener.Open,
        Device = SystemFacts.Read(),
        OpenVideo = FfmpegVideo.Open,
    };

    /// <summary>Readies content and stand-ins on a started engine. Loading <see cref="GameContent.FIRST_SCENE"/> then runs the game.</summary>
    public static void Prepare(OutsideWorld outside)
    {
        GameContent.Register();
        outside.Install();
    }
}
