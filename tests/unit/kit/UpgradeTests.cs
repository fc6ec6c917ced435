/*
 * Tests upgrades from the price curves up to the button a player taps, and the earnings paid for
 * time away. Register puts one upgrade named POWER into the manager, Show places a button for it
 * on the core canvas, and money or videos then move it on. State reads the button's condition from
 * its current animation. Level, decay and the time of leaving are kept in the save, so several
 * tests read them back from there. The curve test stands apart and needs no running game.
 */
namespace TownWorks.Tests;

public sealed class UpgradeTests
{
    private const string POWER = "Crane.Power";

    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    private static SimpleBank Bank => SimpleBank.Instance;

    [Fact]
    public void CostsAndValuesFollowTheirCurves()
    {
        // Halves are rounded to even before the sum is complete. Exact sums would be 197 here and
        // 199 on the next line, but the results are 196 and 200.
        Assert.Equal(196, new UpgradeCost { initialValue = 100, increaseValue = 48.5f }.At(2));
        Assert.Equal(200, new UpgradeCost { initialValue = 100, increaseValue = 49.5f }.At(2));
        // 100 × 1.5³ is 337.5, and the fraction is dropped.
        Assert.Equal(337, new UpgradeCost { exponential = true, initialValue = 100, increaseValue = 1.5f }.At(3));
        Assert.Equal(104, new UpgradeCost { quadratic = true, initialValue = 100, increaseValue = 0.5f }.At(3));
        // Manual entries win over the exponential flag. Past the end of the list the last entry
        // goes on applying, cut to a whole number.
        Assert.Equal(20, new UpgradeCost { exponential = true, manualEntry = [10, 20.9f] }.At(5));

        var data = new UpgradeData
        {
            m_value = new() { quadratic = true, initialValue = 1, increaseValue = 0.5f },
            m_levelCap = new() { isCapped = true, cappedInternal = true, maxLevel = 2 },
        };
        // Uncapped, 1 + 0.5 × 4² is 9; capped, level 2 is used instead and gives 3. With
        // cappedInternal set, level 4 does not report being at the cap.
        Assert.Equal((9, 3, false), (data.GetValue(4, capped: false), data.GetValue(4, capped: true), data.IsAtLevelCap(4)));
    }

    [Fact]
    public void CoinsThenAVideoLeadToTheCapWhereNothingIsOffered() => CoreOnly.Settled(run =>
    {
        Register(new() { initialValue = 1000, increaseValue = 500, videoRewardAdLocation = "upgrade" }, maxLevel: 2);
        var button = Show(run);
        Assert.Equal(("$1,000", "Level 1", "Disabled"), (button.m_cost.Text, button.m_level!.Text, State(button)));

        Bank.AddMoney(1200, null);
        Assert.True(button.m_FTUEUpgradeArrow!.IsActive);
        run.Player.Tap(button.m_button);
        // The remaining 200 cannot pay the next price of 1500, so the button changes to the video
        // offer that freeUpgradeAfterUpgrading allows.
        Assert.Equal((200, 1, UpgradeButton.ANIM_VIDEO_REWARD), (Bank.Money, Upgrades.GetLevel(POWER), State(button)));
        Assert.False(button.m_FTUEUpgradeArrow.IsActive);

        run.Player.Tap(button.m_button);
        run.Player.WatchVideo();
        Assert.Equal((200, 2), (Bank.Money, Corvane.GetInt(BucketGameplaySubmodule.UPGRADE_MANAGER_UPGRADE, 0, POWER)));
        Assert.Equal(("MAX", UpgradeButton.ANIM_MAX), (button.m_cost.Text, State(button)));
        var sent = run.Outside.Social.AppEvents.Last(sent => sent.Name == "upgrade_pressed").Parameters!;
        // The event carries the price of the step even though a video paid for it, and the id is
        // the upgrade's name in lower case with the dot replaced.
        Assert.Equal(("crane_power", 1500L, true), (sent["upgrade_id"], sent["upgrade_cost"], sent["reward_used"]));
    });

    [Fact]
    public void TheThirdUnaffordableStartOffersAVideoButNeverAtTheCap() => CoreOnly.Run(run =>
    {
        Register(new() { initialValue = 100, numberOfUpgradesUnaffordableBeforeFreeOffer = 3, videoRewardAdLocation = "up" });
        // Each Show counts as one more time the upgrade could not be afforded, so the third button
        // offers the video. A game start then clears the offer.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(_ => Show(run).m_button.Interactable));
        GameplayEvents.SendGameStartedEvent();
        var button = Show(run);
        Assert.False(button.m_button.Interactable);

        Bank.AddMoney(100, null);
        button.OnPressed();
        Assert.Equal((UpgradeButton.ANIM_MAX, false), (State(button), button.m_button.Interactable));
        Bank.AddMoney(100, null);
        // At the cap a direct press must neither take the money nor raise the level, even though
        // the price could be paid.
        button.OnPressed();
        Assert.Equal((100, 1), (Bank.Money, Upgrades.GetLevel(POWER)));
    });

    [Fact]
    public void AForcedHintShutsOutTheRestOfALocalisedScreenUntilThePurchase() => CoreOnly.Run(run =>
    {
        Upgrades.Register(POWER, new UpgradeData
        {
            m_name = LocalisationKeys.Generic_GameName,
            m_costFormat = RankingCell.POINTS_FORMAT_KEY,
            m_cost = new() { initialValue = 1000, attemptsWhilstAvailableBeforeUpgradeHint = -1, forceUpgradeOnHint = true },
        }, 0);
        // Has to come before Show, because the button's texts are checked right after it is built.
        Upgrades.Configure(useLocalisedStrings: true);
        var button = Show(run);
        // Attached before the money arrives, since becoming affordable is what triggers the hint.
        // The limit of -1 makes it appear without any waiting attempts.
        button.m_uiBlocker = new SceneObject { ActiveSelf = false };
        Assert.Equal(("Town Works", "1,000 pts"), (button.m_name!.Text, button.m_cost.Text));

        Bank.AddMoney(2000, null);
        Assert.True(button.m_uiBlocker.ActiveSelf);
        button.OnPressed();
        Assert.False(button.m_uiBlocker.ActiveSelf);
    });

    [Fact]
    public void AValueDecaysToItsMinimumAndNoFurther() => CoreOnly.Run(_ =>
    {
        Upgrades.Register(POWER, new UpgradeSettings
        {
            value = new() { initialValue = 10 },
            decaySettings = new() { enabled = true, decay = 2, minValue = 5, maxValue = 20 },
        }, 0);
        for (int i = 0; i < 4; i++)
            Upgrades.TryDecay(POWER);
        // Three decays of 2 would bring 10 down to 4, which is held at 5. The fourth call adds
        // nothing, so the stored decay stops at 6 and later gains need not work off a surplus.
        Assert.Equal((5, 6), (Upgrades.GetValue(POWER), Corvane.GetFloat(BucketGameplaySubmodule.UPGRADE_DECAY, 0, POWER)));
    });

    [Fact]
    public void TimeAwayPaysWholeMinutesOnceAndAVideoDoublesThem() => CoreOnly.Settled(run =>
    {
        UpgradeSettings window = new() { value = new() { initialValue = 10.5f }, minTimeAway = 60_000, maxTimeAway = 7_200_000 };
        Upgrades.RegisterOfflineEarnings(POWER, window, new() { ignoreDoubleTargetShowTriple = 9, adLocationDouble = "away" }, 0);
        Upgrades.Configure(useLocalisedStrings: false);
        // Thirty seconds is below minTimeAway, which is in milliseconds, so no pop-up appears. The
        // moment of leaving is saved all the same.
        Assert.Null(ComeBackAfter(30));
        int pausedAt = PreparedSave.Load().GetInt(BucketGameplaySubmodule.WHILE_AWAY_TIME_STAMP, null);
        Assert.InRange(TimeUtils.GetEpochTimeSeconds() - pausedAt, 30, 32);

        var popUp = ComeBackAfter(7199)!;
        // 7199 seconds is 119 whole minutes, and the rate of 10.5 counts as 10 a minute.
        Assert.Equal("$1,190", popUp.m_amountUI.Text);
        run.Player.Back();
        run.Player.Tap(popUp.m_earningsButtons!.m_collectButton.m_button);
        // These repeated calls stand for late presses while the pop-up is closing; the amount and
        // the event must not come twice.
        popUp.m_earningsButtons.OnCollectPressed();
        popUp.OnContinueButtonPressed();
        Assert.Equal((1190, 1), (Bank.Money, run.SentEvents("offline_earnings_collected").Length));

        // Lets the collected pop-up leave, so that the next search finds the new one.
        run.StepSeconds(1);
        run.Player.Tap(ComeBackAfter(3 * 3600)!.m_earningsButtons!.m_doubleButton.m_button);
        // Three hours are cut to the maximum of 120 minutes, worth 1200. That sum is paid on the
        // tap, and the video adds the same again.
        Assert.Equal(1190 + 1200, Bank.Money);
        run.Player.WatchVideo();
        Assert.Equal(1190 + 2400, Bank.Money);

        var steep = ComeBackAfter(600)!;
        steep.Configure(7200, 3e7f, null);
        // 120 minutes at 30 million would be 3.6 billion, so the amount is held at the largest int
        // instead of wrapping round.
        Assert.Equal("$2,147,483,647", steep.m_amountUI.Text);
        // Destroyed without being collected, the pop-up must still give up its showing state, or
        // later ones would be held back.
        steep.Owner.Destroy();
        run.Step();
        Assert.False(OfflineEarningsPopUp.IsShowing());

        OfflineEarningsPopUp? ComeBackAfter(int seconds)
        {
            run.GoAway(seconds);
            run.StepSeconds(1);
            return Scene.Find<OfflineEarningsPopUp>();
        }
    });

    private static void Register(UpgradeSettings.Cost cost, int maxLevel = 1) => Upgrades.Register(POWER, new UpgradeSettings
    {
        costFormat = "${0}",
        cost = cost,
        freeUpgradeAfterUpgrading = true,
        levelCapSettings = new() { isCapped = true, maxLevel = maxLevel },
    }, 0);

    private static UpgradeButton Show(GameRun run)
    {
        var button = UpgradeWidgets.Button(POWER, Icons.Upgrade, Palette.Blue);
        Scene.Add(button.Owner, Trellis.Core.GetCanvas()!.Owner);
        run.Step();
        return button;
    }

    private static string State(UpgradeButton button) => button.m_uiAnimator!.GetAnimator()!.Current.Name;
}
