/*
 * Checks the campaign's list of stages against the mini-games and the play-test players, and
 * against the settings for repeating stages.
 */
namespace TownWorks.Tests;

public sealed class CampaignTests
{
    [Fact]
    public void TheCampaignUsesEveryEnvironmentAndMeetsEveryTypeInTheFirstCity() => InFresh.Game(_ =>
    {
        var stages = Campaign.Stages;
        var played = stages.SelectMany(stage => stage).ToList();
        Assert.Equal(26, stages.Count);
        Assert.All(stages, stage => Assert.InRange(stage.Length, 1, 3));
        Assert.Equal(9, stages.Take(LevelManager.STAGES_COMPLETE_FOR_NEW_LEVEL).SelectMany(stage => stage).Distinct().Count());
        foreach (var (type, plays) in played.CountBy(type => type))
        {
            var game = (EnvironmentMiniGame)MiniGameManager.Instance.GetMiniGameFromType(type)!;
            int variants = game.EnvironmentsOf(type)!.Length;
            // With 3 environments a type must be played at least 3 times, or one of them would not
            // be seen.
            Assert.InRange(variants, 1, plays);
            Assert.Equal(variants, MiniGamePlayer.For(type).Variants);
        }

        // Adds the first type of the stage that many places from the end, so that the pairs below
        // also cover the step from the last stage back to the repeated ones.
        played.Add(stages[^DefaultSettings.Create().gameplaySettings.repeatLastXLevels][0]);
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    });
}
