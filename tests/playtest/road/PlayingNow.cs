namespace TownWorks.Playtest;

/// <summary>
/// What the game screen tells a player about the mini-game under way. Its intro line names the job; the game is in play from
/// that line until a pop-up or an ad covers the screen or the screen goes: a win or a loss brings one of them at once.
/// </summary>
public static class PlayingNow
{
    private static readonly (string Intro, MiniGameTypes Job)[] s_intros =
    [
        (LocalisationKeys.GameIntro_RoofPlacing, MiniGameTypes.CRANE_ROOF),
        (LocalisationKeys.GameIntro_BridgeBuilding, MiniGameTypes.CRANE_BRIDGE),
        (LocalisationKeys.GameIntro_House, MiniGameTypes.CRANE_HOUSE),
        (LocalisationKeys.GameIntro_Delivery, MiniGameTypes.CRANE_DELIVERY),
        (LocalisationKeys.GameIntro_Destruction, MiniGameTypes.BULLDOZER_DESTROY),
        (LocalisationKeys.GameIntro_FillHole, MiniGameTypes.BULLDOZER_FILL),
        (LocalisationKeys.GameIntro_Pouring, MiniGameTypes.CEMENT),
        (LocalisationKeys.GameIntro_TruckFill, MiniGameTypes.FILLING_TRUCKS),
    ];

    private static string Intro => Scene.Find<GameScreen>()?.m_introText.Text ?? "";

    /// <summary>A pop-up or an ad lies over the screen.</summary>
    public static bool IsCovered => Scene.Find<PopUpBase>() != null || Scene.Find<PlaceholderAd>() != null;

    /// <summary>The intro line has been said and nothing covers the game.</summary>
    public static bool IsOn => Intro.Length > 0 && !IsCovered;

    /// <summary>
    /// The job that the intro line names; none before the line. Both knock-downs say the same, and one of them has a wrecking
    /// ball hanging over the site.
    /// </summary>
    public static MiniGameTypes? Job
    {
        get
        {
            string intro = Intro;
            foreach (var (key, job) in s_intros.Where(_ => intro.Length > 0))
            {
                if (Corvane.GetLocalisedText(key) != intro)
                    continue;
                bool hasBall = Scene.Find<WreckingBallEnvironment>() != null;
                return job == MiniGameTypes.BULLDOZER_DESTROY && hasBall ? MiniGameTypes.CRANE_WRECKING : job;
            }
            return null;
        }
    }
}
