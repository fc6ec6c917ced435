/*
 * Plays the settings pop-up and the title screen through a scripted player. Open brings the pop-up
 * up from the map, and the first two tests use it before they tap and compare the outcome with the
 * game's services, sent events and opened links. The last test skips the map and steps a fresh
 * game by hand, because it checks what happens before play begins.
 */
namespace TownWorks.Tests;

public sealed class SettingsTests
{
    private static PopUpSettings Open(ScriptedPlayer player)
    {
        player.Tap(player.UntilSeen<SettingsButton>().Owner.Require<Button>());
        player.Wait(0.5f);
        return player.UntilSeen<PopUpSettings>();
    }

    [Fact]
    public void TheSwitchesWriteThroughAndOpenAsTheyWereLeft() => OnTheMap.Play(player =>
    {
        var settings = Open(player);
        // The haptic switch is tapped twice, so it passes through off and ends on, while the
        // single sound tap ends off. That gives (false, true) and three events in tap order.
        foreach (var toggle in new[] { settings.m_soundToggle!, settings.m_hapticToggle, settings.m_hapticToggle })
            player.Tap(toggle.Owner.Require<Button>());
        Assert.Equal((false, true), (Trellis.Audio.SFXEnabled, Trellis.Haptics.GetEnabled()));
        Assert.Equal(["sound_toggled off", "haptic_toggled off", "haptic_toggled on"], player.Run.Outside.Social.AppEvents
            .Where(sent => sent.Name.EndsWith("_toggled")).Select(sent => $"{sent.Name} {sent.Parameters!["status"]}"));

        player.Tap(settings.Owner.Find("Close")!.Require<Button>());
        // Opening the pop-up afresh shows that the switches read the stored state and not what the
        // earlier pop-up displayed.
        settings = Open(player);
        Assert.Equal(("Off", "On"), (settings.m_soundToggle!.GetCurrentAnim(), settings.m_hapticToggle.GetCurrentAnim()));
    });

    [Fact]
    public void TheLinksOpenButTheMailOnlyWithAConnection() => OnTheMap.Play(player =>
    {
        var settings = Open(player);
        player.Tap(settings.m_privacyPolicyButton);
        player.Tap(settings.m_feedbackButton);
        // Offline, the same tap must bring up PopUpInfo and add no link, so the count below stays
        // at 2.
        player.Run.Outside.IsOnline = false;
        player.Tap(settings.m_feedbackButton);
        player.UntilSeen<PopUpInfo>();

        string[] links = [.. player.Run.OpenedLinks.Select(link => link.OriginalString)];
        Assert.Equal((2, Corvane.GetGameSettings().gdpr.privacyPolicyLink), (links.Length, links[0]));
        Assert.StartsWith("mailto:support@townworks.example?subject=Help%20with%20Town%20Works&body=Tell%20us", links[1]);
        Assert.EndsWith($"%20{Trellis.Server.GetPlayerID()}", links[1]);
        // Spaces in a mailto link must be written as %20, since mail programs may show a plus sign
        // literally.
        Assert.DoesNotContain("+", links[1]);
    });

    [Fact]
    public void TheTitleScreenShieldsTheGameForTwoRealSecondsThenAsksForConsent() => InFresh.Game(run =>
    {
        // With game time stopped, only a shield that counts real seconds can end: 1.9 falls short
        // of 2, and the further 0.2 passes it.
        Time.Scale = 0;
        run.StepSeconds(1.9f);
        Assert.False(Scene.Find<SettingsButton>()!.Owner.Require<Button>().IsWithinReach);
        Assert.Null(Scene.Find<PopUpGDPR>());

        run.StepSeconds(0.2f);
        Assert.Null(Scene.Find<FakeSplashScreen>());
        Assert.NotNull(Scene.Find<PopUpGDPR>());
    });
}
