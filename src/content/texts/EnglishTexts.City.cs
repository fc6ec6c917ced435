using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

public static partial class EnglishTexts
{
    /// <summary>The yard, the city map and the results of a job.</summary>
    private static Dictionary<string, string> City => new()
    {
        [StartScreen_TapToStart] = "Tap to start",
        [StartScreen_NewCity] = "New city!",
        [StartScreen_YardUpgradeButton] = "Upgrade yard",
        [BuildSitePopUp_Button] = "Build",
        [BuildSitePopUp_Reward] = "Reward",
        [Game_GoodJob] = "Good job!",
        [Game_NextJob] = "Next job",
        [PopUpSubStage_Title] = "{0} of {1} done!",
        [PopUpSubStage_SubTitle] = "On to the next task",
        [LevelComplete_Title] = "Job complete!",
        [LevelComplete_YouWon] = "You earned",
        [CityCompleteScreen_Title] = "City complete!",
        [CityCompleteScreen_SubTitle] = "The mayor sends a bonus",
    };
}
