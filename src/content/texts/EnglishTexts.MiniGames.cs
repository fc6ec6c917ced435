using static TownWorks.Game.LocalisationKeys;

namespace TownWorks.Content;

public static partial class EnglishTexts
{
    /// <summary>What the mini-games tell the player.</summary>
    private static Dictionary<string, string> MiniGames => new()
    {
        [GameIntro_RoofPlacing] = "Put the roof on!",
        [GameIntro_BridgeBuilding] = "Build the bridge!",
        [GameIntro_Delivery] = "Deliver the loads!",
        [GameIntro_Destruction] = "Knock it all down!",
        [GameIntro_FillHole] = "Fill the hole!",
        [GameIntro_House] = "Raise the walls!",
        [GameIntro_Pouring] = "Pour the cement!",
        [GameIntro_SteamRoller] = "Roll it flat!",
        [GameIntro_TruckFill] = "Fill the trucks!",
        [Tutorial_Joystick] = "Drag the stick to move the crane",
        [Tutorial_Button] = "Press the button",
        [Tutorial_Aim] = "Bring the magnet over the roof",
        [Tutorial_Swing] = "Swing the ball into the marked house",
        [Tutorial_Steer] = "Hold and drag to drive",
        [Tutorial_Dots] = "Hold and steer over the green dots",
        [Bulldozer_DestroyTarget] = "Target",
        [FillingTruck_OhNo] = "Oh no!",
        [FillingTruck_TooFull] = "Too Full!",
        [FillingTrucks_FTUE] = "Hold to fill, let go in the green",
    };
}
