/*
 * Shows the title, settings, outfit progress and one tool offer for each mini-game category; the
 * outfits go through the real unlock flow instead of building a pop-up directly.
 */
namespace TownWorks.Playtest;

internal static class RewardExhibits
{
    public static Exhibit[] All =>
    [
        new("title", _ => Scene.Add(TitleScreen.Build().Owner)),
        Exhibit.PopUp("settings", SettingsPopUp.Template),
        Outfit("outfit-filling", progress: 25) with { Seconds = 1.7f },
        Outfit("outfit-earned", progress: 90) with { Seconds = 4 },
        .. Enum.GetValues<MiniGameCategories>().Where(category => category != MiniGameCategories.COUNT).Select(Tool),
    ];

    /// <summary>
    /// The category's name in lower case ends the exhibit's name, so each stays distinct.
    /// </summary>
    private static Exhibit Tool(MiniGameCategories category) =>
        Exhibit.PopUp($"tool-{category}".ToLowerInvariant(), OfferPopUps.NewTool, popUp => popUp.Config(category))
            with { Seconds = 4.5f };

    private static Exhibit Outfit(string name, float progress) => new(name, _ =>
    {
        var rewards = ProgressRewardManager.Instance;
        // Progress is set first because the flow is not passed it.
        rewards.SetNewProgressForClientID(rewards.PickCosmeticToFill()!.clientID, progress);
        rewards.TryDoUnlockFlow(levelForOverride: 0, callback: null);
    });
}
