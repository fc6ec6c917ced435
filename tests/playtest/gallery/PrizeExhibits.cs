/*
 * Puts the prize box, the offline earnings pop-up and a grid of upgrade buttons on show, each as a
 * named exhibit with a lambda that brings it about. Two of them also play: they step the run for a
 * second, then tap through the scripted player, which runs further frames. Money and upgrades go
 * into singletons, so they are state shared with the rest of the run.
 */
namespace TownWorks.Playtest;

internal static class PrizeExhibits
{
    private const int TWO_HOURS = 7200;

    public static Exhibit[] All =>
    [
        new("prize-box", _ => ShowPrizeBox()),
        new("prize-box-offer", run =>
        {
            var chests = ShowPrizeBox().Owner.GetAllInChildren<PrizeBoxCell>();
            run.StepSeconds(1);
            // Index 7 needs at least eight cells. Each tap waits up to 15 seconds for its button
            // to be within reach, and fails the run otherwise.
            foreach (int chest in (int[])[0, 5, 7])
                run.Player.Tap(chests[chest].Owner.Require<Button>());
        }) { Seconds = 3 },
        Exhibit.PopUp("offline-earnings", UpgradeWidgets.OfflineEarnings, popUp =>
            popUp.Configure(TWO_HOURS, 12, Corvane.GetGameSettings().townWorksSettings!.youEarnedVideoRewardButtons))
            with { Seconds = 3 },
        Exhibit.PopUp("offline-earnings-plain", UpgradeWidgets.OfflineEarnings, popUp => popUp.Configure(TWO_HOURS, 12, null)),
        new("upgrade-buttons", run =>
        {
            // 500 lies above the initial costs 120 and 80 but below 900 and 12,500. Safety's cap
            // of 2 equals the default level that Upgrade registers.
            SimpleBank.Instance.OverrideMoney(500);
            var cards = Widgets.Grid(3,
                Upgrade("Power", Icons.Upgrade, Palette.Orange, new() { initialValue = 120 }),
                Upgrade("Night shift", Icons.Clock, Palette.Blue, new() { initialValue = 12_500 }),
                Upgrade("Speed", Icons.Play, Palette.Teal, new() { initialValue = 900, videoRewardAdLocation = "upgrade" }),
                Upgrade("Safety", Icons.Shield, Palette.Red, new(), maxLevel: 2),
                Upgrade("Engine", Icons.Gear, Palette.Steel, new() { initialValue = 80, increaseValue = 20 }).As(out var bought));
            Scene.Add(Widgets.Modal(new PopUpBase(), cards).Owner);
            run.StepSeconds(1);
            run.Player.Tap(bought.m_button);
        }) { Seconds = 0.25f },
    ];

    private static PopUpPrizeBox ShowPrizeBox()
    {
        var popUp = PopUpBase.ShowPopup<PopUpPrizeBox>(PopUpPrizeBox.PREFAB_NAME)!;
        popUp.Config(PrizeManager.Instance.GetNextUnlocks());
        return popUp;
    }

    private static UpgradeButton Upgrade(string name, Sprite icon, Color color, UpgradeCost cost, int maxLevel = 9)
    {
        cost.attemptsWhilstAvailableBeforeUpgradeHint = -1;
        // The button below is given the name but none of this data, so registration comes first.
        UpgradeManager.Instance.Register(name, new UpgradeData
        {
            m_name = name,
            m_benefitFormat = "+{0}%",
            m_cost = cost,
            m_value = new() { initialValue = 10, increaseValue = 5 },
            m_levelCap = new() { isCapped = true, maxLevel = maxLevel },
        }, defaultLevel: 2);
        return UpgradeWidgets.Button(name, icon, color);
    }
}
