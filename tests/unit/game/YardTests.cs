/*
 * Covers the construction yard: buying upgrades, changing the crew's outfits and how fast the
 * economy lets a player finish the yard. The first two tests walk to the yard and tap its buttons.
 * The third runs the economy in a loop without playing the jobs, then visits the yard to see the
 * result. ShownLevels and CrewOutfits read the state from what the scene shows rather than from
 * the save.
 */
namespace TownWorks.Tests;

public sealed class YardTests
{
    private static ConstructionYard Yard => Scene.Find<ConstructionYard>()!;

    /// <summary>
    /// Lists the index of every active level object, so a level left visible under its successor
    /// shows up as an extra number.
    /// </summary>
    private static int[] ShownLevels =>
        [.. Yard.m_upgradeLevels.Index().Where(level => level.Item.IsActive).Select(level => level.Index)];

    [Fact]
    public void UpgradesFollowTheBalanceUntilNoneIsLeft() => OnTheMap.Play(player =>
    {
        // Two costs make two upgrades and three levels, 0 to 2. They are set before the yard is
        // opened.
        Corvane.GetGameSettings().townWorksSettings!.yardUpgradeCosts = [100, 250];
        SimpleBank.Instance.AddMoney(300, null);
        player.GoToYard();
        var hand = Scene.Find<StartScreen>()!.m_upgradeFtue;
        Assert.True(hand.IsActive);
        Assert.Equal([0], ShownLevels);

        player.UpgradeYard();
        Assert.False(hand.IsActive);
        Assert.False(YardVerbs.CanUpgradeYard);
        Assert.Equal("250", Scene.Find<UpgradeYardButton>()!.m_costText.Text);

        // After the first upgrade 200 is left and the next costs 250, so this attempt must change
        // neither the balance nor the level shown.
        player.UpgradeYard();
        Assert.Equal(200, SimpleBank.Instance.Money);
        Assert.Equal([1], ShownLevels);

        // Brings the balance to exactly 250, which has to be enough. The button must notice the
        // change while the yard is open, within 0.1 seconds.
        SimpleBank.Instance.AddMoney(50, null);
        player.Until("the upgrade button to light up", () => YardVerbs.CanUpgradeYard, seconds: 0.1f);
        player.UpgradeYard();
        Assert.Equal([2], ShownLevels);
        Assert.Null(Scene.Find<UpgradeYardButton>());
        // The camera's field of view must be back to normal after the last upgrade.
        Assert.Equal(Yard.m_normalFOV, Yard.m_cam.FieldOfView, 0.01f);
    });

    [Fact]
    public void TheCrewChangesIntoEachOutfitAsItIsSwappedTo() => OnTheMap.Play(player =>
    {
        // Unlocked without being equipped, so the crew still starts as builders.
        CosmeticManager.Instance.UnlockItemWithClientID("cowboy", equip: false);
        CosmeticManager.Instance.UnlockItemWithClientID("robot", equip: false);
        player.GoToYard();
        Assert.Equal(["builder", "builder"], CrewOutfits());

        var swap = Scene.Find<CosmeticButton>()!.Owner.Require<Button>();
        // Swapping follows the order of unlocking and wraps round to the default outfit after the
        // last one.
        foreach (string outfit in (string[])["cowboy", "robot", "builder"])
        {
            player.Tap(swap);
            Assert.Equal([outfit, outfit], CrewOutfits());
        }
    });

    [Fact]
    public void APlayerWhoWatchesNoVideosUpgradesAfterTwoJobsAndFinishesInTheThirdCity() => OnTheMap.Play(player =>
    {
        List<int> stagesAtUpgrade = [];
        // The bound of 100 stages stops the loop if the upgrades can never be afforded; the checks
        // below then fail instead of the test hanging.
        for (int stage = 1; YardUpgradeManager.HasUpgradesLeft() && stage < 100; stage++)
        {
            // The best job asks for a video only from the second stage on.
            SimpleBank.Instance.AddMoney(EconomyHelper.GetCostsOfJob()[stage == 1 ? 2 : 1], null);
            LevelManager.Instance.StageComplete();
            if (CityMap.HasUnlockedCity())
                SimpleBank.Instance.AddMoney(EconomyHelper.GetNewCityEarnings(), null);
            // Tried once per stage, after that stage's earnings are in, so the list holds the
            // stage number of each purchase.
            if (YardUpgradeManager.TryUpgrading())
                stagesAtUpgrade.Add(stage);
        }

        Assert.Equal(2, stagesAtUpgrade[0]);
        // Levels count from 0, so 2 is the third city.
        Assert.Equal(2, GameProgressManager.CurrentLevel);
        player.GoToYard();
        Assert.Equal([Yard.m_upgradeLevels.Length - 1], ShownLevels);
    });

    /// <summary>Which outfit each worker in the yard wears, told by its body, as a person would tell it.</summary>
    private static string[] CrewOutfits()
    {
        static Mesh? Body(SceneObject worker) => worker.Find("Torso")?.Get<MeshRenderer>()?.Mesh;

        // Single throws when a worker's body fits no outfit or more than one, so every outfit
        // needs a torso mesh of its own.
        var outfits = CosmeticManager.Instance.GetAllCosmetics().Cast<ProjectCosmeticData>();
        return [.. Yard.Owner.GetAllInChildren<Builder>().Select(worker => outfits
            .Single(outfit => outfit.builders.Any(look => Body(look.Prototype.Owner) == Body(worker.Owner))).clientID)];
    }
}
