/*
 * Holds the settings and checks that ad tests share. OpenGate is called before an interstitial is
 * requested, and AssertBackInGame after an ad has ended.
 */
namespace TownWorks.Tests;

/// <summary>What the ad tests set and look at.</summary>
internal static class AdRig
{
    public const string LOCATION = "level_complete_interstitial";

    public static AdSettings Settings => Corvane.GetGameSettings().adSettings!;

    /// <summary>
    /// One audible channel is enough to make this false, and with no channels at all it is true.
    /// </summary>
    public static bool IsMuted => Scene.FindAll<AudioChannel>().All(channel => channel.GetAudioSource().Group!.Gain == 0);

    public static CrossPromotionLocation HouseLocation(string name) => Trellis.CrossPromotion.Manager.GetLocationSettings(name)!;

    /// <summary>
    /// Replaces the whole list of locations, so only those named, or LOCATION when none are given,
    /// can show an interstitial.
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
        // The press has to reach the game with nothing in its way. It is released before the other
        // checks so that it doesn't linger.
        run.Player.Press(Display.Center);
        Assert.True(Trellis.Core.GetMouseButton(0));
        run.Player.Release();
        Assert.False(IsMuted);
        Assert.False(Trellis.Ads.IsAdShowing());
        Assert.False(PopUpBase.IsTherePopupActive());
        Assert.Null(Scene.Find<PlaceholderAd>());
    }
}
