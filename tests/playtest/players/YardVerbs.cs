namespace TownWorks.Playtest;

/// <summary>What there is to do in the yard.</summary>
public static class YardVerbs
{
    private const float UPGRADE_SHOW_SECONDS = 1.2f;

    /// <summary>The upgrade button is there and drawn in its own orange, not greyed or dulled.</summary>
    public static bool CanUpgradeYard =>
        Scene.Find<UpgradeYardButton>()?.Owner.Get<ButtonFace>() is { } face && face.Face.Color == Palette.Orange;

    extension(ScriptedPlayer player)
    {
        /// <summary>Presses the upgrade button and watches what happens.</summary>
        public void UpgradeYard()
        {
            player.Tap(player.UntilSeen<UpgradeYardButton>().Owner.Require<Button>());
            player.Wait(UPGRADE_SHOW_SECONDS);
        }

        public void LeaveYard()
        {
            player.Tap(player.UntilSeen<StartScreen>().Owner.Find("Play")!.Require<Button>());
            player.UntilSeen<CityScreen>();
        }
    }
}
