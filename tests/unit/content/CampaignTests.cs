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
            Assert.InRange(EnvironmentsOf(type).Length, 1, plays);
            Assert.Equal(EnvironmentsOf(type).Length, MiniGamePlayer.For(type).Variants);
        }

        played.Add(stages[^DefaultSettings.Create().gameplaySettings.repeatLastXLevels][0]);
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    });

    private static Template[] EnvironmentsOf(MiniGameTypes type) => MiniGameManager.Instance.GetMiniGameFromType(type) switch
    {
        CraneMiniGame crane => crane.EnvironmentsOf(type) ?? [],
        BullDozerMiniGame bulldozer =>
            type == MiniGameTypes.BULLDOZER_FILL ? bulldozer.m_environmentBulldozerFill : bulldozer.m_environmentBulldozer,
        PouringCementMiniGame cement => cement.m_environmentFoundation,
        FillingTrucksMiniGame trucks => trucks.m_environmentFillingTrucks,
        _ => [],
    };
}
