/*
 * Tests the player's money, the widget that counts it up and the progress through stages and
 * levels, with the core services alone. Each test subscribes to the relevant event first, then
 * changes the state, and compares the announcements with the saved values and the reports sent.
 * The theory runs one stage completion against different level sizes.
 */
namespace TownWorks.Tests;

public sealed class BankAndProgressTests
{
    [Fact]
    public void BankSavesAnnouncesAndReportsItsChanges() => CoreOnly.Run(_ =>
    {
        var sent = Sent.Schemas("currency_transaction");
        List<long> announced = [];
        SimpleBank.MoneyValueChanged += announced.Add;

        var bank = SimpleBank.Instance;
        // Five thousand million does not fit in an int, so the balance must stay a long all the
        // way to the save.
        bank.AddMoney(5_000_000_000, "level_complete");
        bank.AddMoney(0, "level_complete");
        bank.AddMoney(7, null);
        Assert.False(bank.Purchase(bank.Money + 1));
        Assert.True(bank.Purchase(bank.Money));
        bank.OverrideMoney(3);

        // The leading 0 is announced before anything is added. Adding 0 announces the balance
        // again, while the purchase that costs one too many announces nothing.
        Assert.Equal([0, 5_000_000_000, 5_000_000_000, 5_000_000_007, 0, 3], announced);
        // The purchase is the second report, so just one of the three additions was reported
        // before it; the override makes the third.
        Assert.Equal(3, sent.Count);
        Assert.Contains(-5_000_000_007, sent[1].Values);
        Assert.Equal(3, Corvane.GetLong(BucketGameplaySubmodule.SIMPLE_BANK_MONEY, 0));
    });

    [Fact]
    public void CoinWidgetCountsInShrinkingStepsAndANewTargetFinishesTheCount() => CoreOnly.Run(run =>
    {
        var label = new Label();
        Scene.Create("Coins").With(label, new CoinWidget { m_currentMoney = label, m_currencyPrefix = "$" });
        run.Step();

        SimpleBank.Instance.AddMoney(10, null);
        List<string> shown = [];
        run.Player.Until("the count", () =>
        {
            shown.Add(label.Text);
            return label.Text == "$10";
        });
        // Distinct drops the frames in which the label stood still. The steps begin at 2 and
        // shrink to 1 as the target nears.
        Assert.Equal("$0 $2 $4 $5 $6 $7 $8 $9 $10", string.Join(' ', shown.Distinct()));

        SimpleBank.Instance.AddMoney(90, null);
        // The count towards 100 is still at its start when the target becomes 1000, so the label
        // jumps to the old target before counting on.
        SimpleBank.Instance.AddMoney(900, null);
        Assert.Equal("$100", label.Text);
    });

    /// <summary>
    /// Stages count from 0, so stage 12 is the last of 13 and starts the next level at stage 0. A
    /// level size of 0 never completes a level, and stage 12 simply becomes 13.
    /// </summary>
    [Theory]
    [InlineData(3, 13, 0, 4)]
    [InlineData(12, 13, 1, 0)]
    [InlineData(12, 0, 0, 13)]
    public void TheLastStageCompletesTheLevel(int stage, int levelSize, int nextLevel, int nextStage) => CoreOnly.Run(_ =>
    {
        int completedLevels = 0;
        GameProgressManager.LevelCompleted += () => completedLevels++;
        var progress = GameProgressManager.Instance;
        progress.OverrideStage(stage);
        progress.FailStage(-1);
        var sent = Sent.Schemas("game_level_progress");

        Assert.Equal(nextLevel == 1, progress.CompleteStage(levelSize, -1));
        Assert.Equal((nextLevel, nextStage), (GameProgressManager.CurrentLevel, GameProgressManager.CurrentStage));
        Assert.Equal(nextLevel, completedLevels);
        Assert.Equal(nextStage, Corvane.GetInt(BucketGameplaySubmodule.PROGRESS_MANAGER_STAGE, -1));
        // The one report carries the stage just finished, for example 3, although the current
        // stage is already 4.
        Assert.Contains(stage, Assert.Single(sent).Values);
    });
}
