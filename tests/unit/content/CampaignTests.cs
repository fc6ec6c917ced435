namespace TownWorks.Tests;

public class CampaignTests
{
    [Fact]
    public void TheCampaignIsVariedAndMeetsEveryToolInTheFirstCity()
    {
        var stages = Campaign.Stages;
        var played = stages.SelectMany(stage => stage).ToList();
        Assert.Equal(26, stages.Count);
        Assert.All(stages, stage => Assert.InRange(stage.Length, 1, 3));
        Assert.Equal(9, played.CountBy(type => type).Count(type => type.Value >= 3));
        Assert.Equal(9, stages.Take(13).SelectMany(stage => stage).Distinct().Count());

        played.Add(stages[^DefaultSettings.Create().gameplaySettings.repeatLastXLevels][0]);
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }
}
