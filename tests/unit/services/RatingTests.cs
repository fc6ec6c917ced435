/*
 * Checks when the rating prompt appears and where a rating leads: four stars to the store, three
 * to a feedback mail. Prompt opens the pop-up for the tests that rate.
 */
namespace TownWorks.Tests;

public sealed class RatingTests
{
    private static RatePopUp Prompt(GameRun run)
    {
        // A threshold of 0 brings the prompt without any recorded play.
        Corvane.GetGameSettings().ratingsSettings!.showAfterXGames = 0;
        Corvane.ShowRateUs();
        return run.Player.UntilSeen<RatePopUp>();
    }

    [Fact]
    public void ThePromptComesOnceAfterEnoughPlays() => CoreOnly.Settled(run =>
    {
        // With a threshold of 2, the first play shows nothing, the second brings the prompt, and
        // the third shows nothing because it has been seen.
        Corvane.GetGameSettings().ratingsSettings!.showAfterXGames = 2;
        foreach (bool shown in new[] { false, true, false })
        {
            Corvane.RecordNewPlay();
            Corvane.ShowRateUs();
            run.StepSeconds(1);
            Assert.Equal(shown, run.Player.DismissInterruption());
        }
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AQuickChangeToFourStarsLeadsToTheStoreAndClosesWhetherOrNotItOpens(bool opens) => CoreOnly.Settled(run =>
    {
        var popUp = Prompt(run);
        // No step passes between the two picks, and the event must still report the later one,
        // "4".
        run.Player.PickStars(3);
        run.Player.PickStars(4);
        run.StepSeconds(2);
        run.Player.Tap(popUp.m_button);
        run.StepSeconds(1);

        Assert.Equal("4", run.SentOnce("rate_us_pressed")["rating"]);
        // When the platform refuses the link, none is recorded, but the pop-up must close all the
        // same.
        Assert.Equal(opens ? ["store.example.com"] : [], run.OpenedLinks.Select(link => link.Host));
        run.AssertBackInGame();
    }, options: opens ? null : new() { Ports = platform => platform with { OpenLink = _ => false } });

    [Fact]
    public void ALowRatingLeadsToAMail() => CoreOnly.Settled(run =>
    {
        var popUp = Prompt(run);
        run.Player.PickStars(3);
        run.Player.Tap(popUp.m_button);

        string mail = Assert.Single(run.OpenedLinks).AbsoluteUri;
        Assert.StartsWith("mailto:feedback@townworks.example?subject=Feedback%20on%20Town%20Works&body=", mail);
        Assert.EndsWith(Trellis.Server.GetPlayerID(), mail);
    });
}
