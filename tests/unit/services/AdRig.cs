/*
 * Sets up runs for the ad tests and answers their common questions. Run lets the services start
 * before the test body begins. OpenGate then lifts the waiting times on the downloaded settings,
 * and AssertBackInGame closes a test by checking that no ad or popup still holds the game.
 */
namespace TownWorks.Tests;

/// <summary>The services with their settings downloaded and their ads loaded, and what the ad tests look at.</summary>
internal static class AdRig
{
    public const string LOCATION = "level_complete_interstitial";

    public static AdSettings Settings => Corvane.GetGameSettings().adSettings!;

    /// <summary>
    /// This is also true when the scene has no audio channels at all.
    /// </summary>
    public static bool IsMuted => Scene.FindAll<AudioChannel>().All(channel => channel.GetAudioSource().Group!.Gain == 0);

    public static void Run(Action<GameRun> test, Action<Bootstrap>? configure = null, RunOptions? options = null) =>
        CoreOnly.Run(run =>
        {
            // Three seconds must pass before the test, because Settings is read from what has been
            // downloaded by then.
            run.StepSeconds(3);
            test(run);
        }, configure, options);

    public static CrossPromotionLocation HouseLocation(string name) => Trellis.CrossPromotion.Manager.GetLocationSettings(name)!;

    public static string[] SentEvents(this GameRun run, string prefix) =>
        [.. run.Outside.Social.AppEvents.Select(sent => sent.Name).Where(name => name.StartsWith(prefix))];

    /// <summary>
    /// Changes the live settings, so call it inside Run. Null opens LOCATION alone, while an empty
    /// array opens no location. A cooldown of -1 has already passed even when no time has.
    /// </summary>
    public static void OpenGate(string[]? locations = null)
    {
        Settings.interstitialStartDelay = Settings.firstTimeInterstitialStartDelay = 0;
        Settings.interstitialGlobalCoolDown = Settings.rewardAdInterstitialCooldown = -1;
        Settings.interstitialLocationSettings =
        [
            .. (locations ?? [LOCATION])
                .Select(name => new InterstitialLocation { location = name, canShow = true, cooldown = -1 }),
        ];
    }

    /// <summary>Nothing is left on screen, and sound and input are the game's again.</summary>
    public static void AssertBackInGame(this GameRun run)
    {
        // The press must reach the game's own input, which it would not if something still covered
        // the centre of the screen.
        run.Player.Press(Display.Center);
        Assert.True(Trellis.Core.GetMouseButton(0));
        run.Player.Release();
        Assert.False(IsMuted);
        Assert.False(Trellis.Ads.IsAdShowing());
        Assert.False(PopUpBase.IsTherePopupActive());
        Assert.Null(Scene.Find<PlaceholderAd>());
    }
}
