using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

public static partial class EnglishTexts
{
    /// <summary>Words used all over the game, and those that the phone shows on its behalf.</summary>
    private static Dictionary<string, string> General => new()
    {
        [Generic_GameName] = "Town Works",
        [Generic_MoneyFormat] = "#,0",
        [Generic_CollectButton] = "Collect {0}",
        [Generic_DoubleButton] = "Double it!",
        [Generic_TripleButton] = "Triple it!",
        [RankingCell.POINTS_FORMAT_KEY] = "{0} pts",
        [LoadingScreen_Loading] = "Loading...",
        [Android_Okay] = "OK",
        [Android_StoragePermissionTitle] = "Town Works would like to keep files on this device.",
        [Apple_CFBundleDisplayName] = "Town Works",
        [Apple_CFBundleName] = "Town Works",
        [Apple_NSCalendarsUsageDescription] = "An ad may offer to add an event to your calendar.",
        [Apple_NSLocationAlwaysUsageDescription] = "Your location helps to choose the ads you see.",
        [Apple_NSLocationWhenInUseUsageDescription] = "Your location helps to choose the ads you see.",
        [Apple_NSPhotoLibraryUsageDescription] = "An ad may offer to save a picture to your library.",
        [PushMessage_Title1] = "The crew is ready!",
        [PushMessage_Body1] = "Hard hats are on and there's a new job on the map.",
        [PushMessage_Title2] = "Your town misses you",
        [PushMessage_Body2] = "Those houses won't build themselves.",
        [PushMessage_Title3] = "Tea break is over",
        [PushMessage_Body3] = "The crane is oiled and waiting for its driver.",
    };
}
