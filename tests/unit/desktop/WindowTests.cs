namespace TownWorks.Tests;

public sealed class WindowTests
{
    // A window wider than the game, so that the click has to find its way past the bar on the left.
    private const int WIDTH = 900, HEIGHT = 640, BAR = 270, SCALE = 3;
    private const int CLICKS = 3;

    [Fact]
    public void ARealClickBuysAnUpgradeAndTerminationSavesIt()
    {
        using var data = new ScratchFolder();
        var options = new RunOptions { DataFolder = data.Path };
        var button = LeaveCoinsForOneUpgrade(options);
        var (x, y) = (BAR + (int)button.X / SCALE, HEIGHT - (int)button.Y / SCALE);

        using var display = new VirtualDisplay();
        using var game = ChildProcess.Game(display.Name, "--data", data.Path);
        game.Until("the first picture", () => display.ColorAt(512, 384) != Color.Black);
        string window = display.Do("search", "--name", "^Town Works$")!;
        display.Do("windowmove", window, 0, 0, "windowsize", window, WIDTH, HEIGHT);
        game.Until("the lit button", () => IsButton(Palette.Orange));

        // One click with no time between its halves, so that no frame sees the button held. On a busy machine the first may
        // come while the yard still comes up, and a player would click again; there are coins for one upgrade only.
        bool isBought = false;
        for (int clicks = 0; clicks < CLICKS && !isBought; clicks++)
        {
            display.Do("mousemove", x, y, "click", 1);
            isBought = game.TryUntil("the purchase", () => IsButton(Widgets.Muted.Lighter(0.15f)), TimeSpan.FromSeconds(15));
        }
        Assert.True(isBought, $"{CLICKS} clicks bought nothing.");

        game.Terminate();
        Assert.Equal((0, ""), game.Finish());
        InFresh.Game(_ => Assert.Equal(1, YardUpgradeManager.GetLevel()), options);

        bool IsButton(Color face) => Vector4.Distance(display.ColorAt(x, y).ToVector(), face.ToVector()) < 0.25f;
    }

    /// <returns>A point on the plain face of the upgrade button, which the next start shows.</returns>
    private static Vector2 LeaveCoinsForOneUpgrade(RunOptions options) => Isolated.Run(() =>
    {
        using var run = new GameRun(options).Boot();
        run.Player.ReachMap();
        run.Player.GoToYard();
        run.Player.Wait(1);
        SimpleBank.Instance.OverrideMoney(YardUpgradeManager.GetCost());
        var button = Scene.Find<UpgradeYardButton>()!.Owner.Require<UIRect>();
        run.Quit();
        return button.ScreenCenter + new Vector2(button.Width * 0.43f, 0);
    });
}
